namespace Glint.Game.Core;

public sealed record SoundEffect(SoundType type, SoundClip clip);

/// <summary>Several takes of one sound, played at random.</summary>
public sealed record MultiSoundEffect(SoundType type, List<SoundClip> clip);

/// <param name="toolStart">The loop, which is all that the game plays of a tool.</param>
/// <param name="toolStop">How the tool sounds as it falls silent.</param>
/// <param name="inActionClip">How it sounds at work, by itself.</param>
public sealed record ToolSoundEffect(ToolType type, SoundClip toolStart, SoundClip toolStop, SoundClip inActionClip);

public sealed record WordSoundEffect(string type, SoundClip clip);

/// <summary>The table of the game's sounds.</summary>
public sealed class SoundsData
{
    public const string ResourceName = "Data/Sounds";

    public List<SoundEffect> m_SoundEffectArray = [];
    public List<MultiSoundEffect> m_MultiSoundEffectArray = [];
    public List<ToolSoundEffect> m_ToolSoundEffects = [];
    public List<WordSoundEffect> m_WordGameSounds = [];

    public SoundClip? ClipOf(SoundType type) => m_SoundEffectArray.Find(row => row.type == type)?.clip;

    public SoundClip? ClipOf(ToolType tool) => m_ToolSoundEffects.Find(row => row.type == tool)?.toolStart;

    public SoundClip? ClipOf(string wordSoundId) => m_WordGameSounds.Find(row => row.type == wordSoundId)?.clip;

    public SoundClip? RandomTakeOf(SoundType type) =>
        m_MultiSoundEffectArray.Find(row => row.type == type) is { } takes ? Rng.Pick(takes.clip) : null;

    /// <summary>Takes over the word game's own list of sounds.</summary>
    public void LoadWordGameSounds() => m_WordGameSounds =
        [.. LW_SoundManager.Instance.soundInfos.Select(info => new WordSoundEffect(info.id, info.audioClip))];
}
