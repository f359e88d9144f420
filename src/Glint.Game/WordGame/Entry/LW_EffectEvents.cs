namespace Glint.Game.WordGame;

public sealed class StringEvent : Signal<string>;

/// <summary>The word game asks its host for sounds through these.</summary>
public static class LW_EffectEvents
{
    /// <summary>Carries the id of one of the word game's own clips.</summary>
    public static readonly StringEvent OnPlaySoundEffect = new();

    /// <summary>These carry the name of one of the host's sounds.</summary>
    public static readonly StringEvent OnPlayEnumSoundEffect = new(), OnPlayMultiSoundEffect = new();
}
