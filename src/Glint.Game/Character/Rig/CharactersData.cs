namespace Glint.Game.Character;

/// <summary>A roster of customers.</summary>
public sealed class CharactersData
{
    public CharacterTone[] characterTones = [];
}

/// <summary>One customer of a roster.</summary>
public sealed class CharacterTone
{
    public Colour skinColor = Colour.White;
    public Texture skinTexture = null!;
    public Template character = null!;
    public CharacterGender gender;
}
