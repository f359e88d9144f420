/*
 * Counts presses until a container of debug buttons appears. Its reset and cash handlers write
 * straight to preferences and then load the game scene, while the others open a panel or set the
 * sound volume.
 */
namespace Glint.Game.Progression;

/// <summary>The drastic debug actions, which appear only after many presses of a hidden button.</summary>
public sealed class DebugUI : Component
{
    const int RevealPresses = 16;

    public SceneObject m_ButtonsContainer = null!, m_AdsDebugPanel = null!, m_MetaDebugPanel = null!;
    public UiLabel m_SoundVolumeText = null!;
    public int buttonPressCount;

    public void OnButtonClicked()
    {
        // The sixteenth press reveals the buttons. Presses made while they are showing still count
        // towards the next reveal.
        if (++buttonPressCount < RevealPresses || m_ButtonsContainer.Active) return;

        buttonPressCount = 0;
        m_ButtonsContainer.Active = true;
    }

    public void OnResetButtonPress()
    {
        Preferences.SetInt(GameDataController.LevelNumberKey, 1);
        Preferences.SetInt(GameDataController.WordGameUnlockedKey, 0);
        Preferences.SetInt(GameDataController.WordGameSkippedKey, 0);
        Stage.Load(SceneLoaderBase.GameSceneIndex);
    }

    public void OnCashBtnPress()
    {
        // These replace the saved amounts; they don't add to them.
        Preferences.SetInt(GameDataController.CashKey, 500_000);
        Preferences.SetInt(GameDataController.DiamondsKey, 1000);
        Stage.Load(SceneLoaderBase.GameSceneIndex);
    }

    public void OnAdsDebugPress() => m_AdsDebugPanel.Active = true;

    public void OnMetaDebugPress() => m_MetaDebugPanel.Active = true;

    public void SetSoundVolume(UiSlider slider)
    {
        // Shows one to three decimals: 0.5 stays 0.5, and 0.125 is shown in full.
        m_SoundVolumeText.Text = slider.Value.ToString("0.0##");
        SoundsController.SetSoundMutiplier(slider.Value);
    }
}
