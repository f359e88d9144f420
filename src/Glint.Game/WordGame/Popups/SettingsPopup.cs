/*
 * Connects two switches to the sound manager, which applies and saves the choice, and opens the
 * privacy policy.
 */
namespace Glint.Game.WordGame.Lexiweave;

public sealed class SettingsPopup : Popup
{
    public SwitchButton musicToggle = null!, soundToggle = null!;
    public string privacyPolicyAddress = "";

    public void OnPrivacyButtonClicked() => App.OpenAddress(privacyPolicyAddress);

    protected override void OnStart()
    {
        var sounds = LW_SoundManager.Instance;
        Bind(musicToggle, LW_SoundManager.SoundType.Music, sounds.IsMusicOn);
        Bind(soundToggle, LW_SoundManager.SoundType.SoundEffect, sounds.IsSoundEffectsOn);

        void Bind(SwitchButton toggle, LW_SoundManager.SoundType type, bool isOn)
        {
            // Set before the handler is added, so showing the current state cannot itself count as
            // a change.
            toggle.SetInitialState(isOn);
            toggle.OnStateChange.Add(() => sounds.SetSoundTypeOnOff(type, toggle.Switch));
        }
    }
}
