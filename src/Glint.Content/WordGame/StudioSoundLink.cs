using Glint.Game.WordGame.Lexiweave;

namespace Glint.Content.WordGame;

/// <summary>The studio plays all that is heard in the word game, so its switches work the studio's too.</summary>
sealed class StudioSoundLink : Component
{
    public SettingsPopup Settings = null!;

    protected override void OnStart()
    {
        var (music, sound) = (Settings.musicToggle, Settings.soundToggle);
        ShowStudioSwitches();
        music.OnStateChange.Add(() => SoundsController.SetBackgroundMusicState(music.Switch));
        sound.OnStateChange.Add(() => SoundsController.SetSoundEffectsState(sound.Switch));
    }

    protected override void OnEnable() => ShowStudioSwitches();

    void ShowStudioSwitches()
    {
        Settings.musicToggle.SetInitialState(SoundsController.BackgroundMusicState);
        Settings.soundToggle.SetInitialState(SoundsController.SoundEffectsState);
    }
}
