/*
 * Shows the settings and passes each change on to the sound, haptics and consent services. Display
 * loads the current states through SetInitialState, which raises no signal, so opening the screen
 * does not run the switch handlers. OnEnable and OnDisable wire and unwire the same Controls
 * table. The debug button counts its presses, and the seventh in one showing opens the debug
 * tools.
 */
namespace Glint.Game.Progression;

public sealed class SettingsViewRefs : Component
{
    public SwitchButton m_MusicButton = null!, m_SoundsButton = null!, m_HapticsButton = null!;
    public UiButton m_PrivacyPolicyButton = null!, m_CloseButton = null!;
    public SceneObject debugView = null!;
    public UiButton debugViewButton = null!;
    public UiLabel buildVersion = null!;
    public DebugConsole console = null!;
}

/// <summary>The switches for music, sound and haptics, and the hidden way into the debug tools.</summary>
public sealed class SettingsView : BaseUIScreen
{
    const int DebugTaps = 7;

    public SettingsViewRefs m_Refs = null!;
    public int debugBtnTapCount;

    (Signal, Action)[] Controls =>
    [
        (m_Refs.m_MusicButton.OnStateChange, SwitchMusic),
        (m_Refs.m_SoundsButton.OnStateChange, SwitchSounds),
        (m_Refs.m_HapticsButton.OnStateChange, SwitchHaptics),
        (m_Refs.m_PrivacyPolicyButton.Clicked, ShowPrivacy),
        (m_Refs.debugViewButton.Clicked, CountDebugTap),
        (m_Refs.m_CloseButton.Clicked, Close),
    ];

    public override void Display()
    {
        base.Display();
        m_Refs.m_MusicButton.SetInitialState(SoundsController.BackgroundMusicState);
        m_Refs.m_SoundsButton.SetInitialState(SoundsController.SoundEffectsState);
        m_Refs.m_HapticsButton.SetInitialState(HapticsController.HapticsState);
        m_Refs.m_PrivacyPolicyButton.Object.Active = Sdks.Consent.Status == ConsentStatus.Applies;
        m_Refs.buildVersion.Text = "Version: " + App.Version;
    }

    protected override void OnEnable()
    {
        debugBtnTapCount = 0;
        foreach (var (signal, action) in Controls) signal.Add(action);
    }

    protected override void OnDisable()
    {
        // Controls builds a new array at each read, yet this matches what OnEnable added, because
        // delegates to the same method of the same object are equal.
        foreach (var (signal, action) in Controls) signal.Remove(action);
    }

    static void Click() => SoundsController.PlaySound(SoundType.ButtonClick);

    static void Punch(Component control) => control.Object.PunchAfresh(0.1f, 0.1f);

    /// <summary>
    /// SwitchButton changes its value before it raises the signal, so Switch already holds the new
    /// state here.
    /// </summary>
    void SwitchMusic()
    {
        SoundsController.SetBackgroundMusicState(m_Refs.m_MusicButton.Switch);
        Click();
        Punch(m_Refs.m_MusicButton);
    }

    void SwitchSounds()
    {
        SoundsController.SetSoundEffectsState(m_Refs.m_SoundsButton.Switch);
        Click();
        Punch(m_Refs.m_SoundsButton);
    }

    void SwitchHaptics()
    {
        Click();
        HapticsController.SetHapticsState(m_Refs.m_HapticsButton.Switch);
        Punch(m_Refs.m_HapticsButton);
    }

    void ShowPrivacy()
    {
        Click();
        Sdks.Consent.ShowDialog();
        Punch(m_Refs.m_PrivacyPolicyButton);
    }

    /// <summary>
    /// The debug path ends here too, so it also resets the count and shows the cross-promotion.
    /// </summary>
    void Close()
    {
        debugBtnTapCount = 0;
        Hide();
        AdsManager.Instance.ShowCrossPromo();
    }

    void CountDebugTap()
    {
        // Presses 1 to 6 return here and the 7th goes on.
        if (++debugBtnTapCount < DebugTaps) return;

        m_Refs.debugView.Active = true;
        Close();
        m_Refs.console.Initialize();
    }
}
