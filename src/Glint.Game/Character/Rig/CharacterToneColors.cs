namespace Glint.Game.Character;

/// <summary>The skin colours that a female model can be given.</summary>
public sealed class CharacterToneColors
{
    public CharactersColor[] combinations = [];

    public CharactersColor GetCombination() => Rng.Pick(combinations);

    public CharactersColor GetCombination(int index) => combinations[index % combinations.Length];
}

public sealed class CharactersColor
{
    public Colour SkinTone = Colour.White, BodyBase = Colour.White, LipTones = Colour.White;
}
