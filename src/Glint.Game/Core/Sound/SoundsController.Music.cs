/*
 * Plays the background music on one looping source and fades it between a menu and a level volume,
 * each scaled by k_VolumeMultiplier. The music switch pauses or resumes the source and leaves its
 * volume alone. The running fade is kept in musicFade so that whatever sets the volume next can
 * stop it first.
 */
namespace Glint.Game.Core;

public sealed partial class SoundsController
{
    const float k_BackgroundVolume = SoundLevels.MenuMusic, MusicFadeSeconds = 0.85f;

    SoundSource m_BackgroundMusic = null!;
    Routine? musicFade;

    public static bool BackgroundMusicState => Instance.BackgroundMusic;

    /// <summary>Brings the music up, for the studio.</summary>
    public static void OnGameStart() => Instance.FadeMusic(k_BackgroundVolume);

    /// <summary>Takes the music down, for a level.</summary>
    public static void OnGameplayStart() => Instance.FadeMusic(SoundLevels.LevelMusic);

    public static void SetSoundMutiplier(float mult)
    {
        k_VolumeMultiplier = mult;
        // A running fade still heads for a volume worked out with the old multiplier and would
        // overwrite the one set below.
        Instance.musicFade?.Stop();
        // Jumps to the menu volume, even during a level: a multiplier of 5 gives 0.1.
        Instance.m_BackgroundMusic.Volume = mult * k_BackgroundVolume;
    }

    public static bool SetBackgroundMusicState(bool state)
    {
        Instance.BackgroundMusic = state;
        Instance.SaveSwitches();
        HandleBGMusic(state);
        return state;
    }

    public static void HandleBGMusic(bool play)
    {
        var music = Instance.m_BackgroundMusic;
        if (!play) music.Pause();
        else if (!music.IsPlaying) music.Play();
    }

    /// <summary>The music starts at once, but is silent until the first fade.</summary>
    void CreateMusic()
    {
        m_BackgroundMusic = Object.AddChild(new("BG Music"))
            .Add(new SoundSource { Clip = m_Data.ClipOf(SoundType.BackgroundMusic), Loop = true, Volume = 0 });
        // With the switch off, the source stays ready until HandleBGMusic plays it.
        if (BackgroundMusic) m_BackgroundMusic.Play();
    }

    void FadeMusic(float level)
    {
        musicFade?.Stop();
        musicFade = Fade(m_BackgroundMusic, level * k_VolumeMultiplier, MusicFadeSeconds);
    }
}
