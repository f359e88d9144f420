/*
 * Opens and closes the settings panel and passes the haptics switch on to HapticsController.
 * SettingsActionButtonClicked picks OpenPanel or ClosePanel by isPanelOpen, and both animate
 * through Slide and FadeGear. Opening also disables the game's environment and closing enables it
 * again, so the two have to stay paired.
 */
namespace Glint.Game.Screens;

/// <summary>A small panel that slides out of a gear, with the haptics switch and the privacy button.</summary>
public sealed class MainMenuSettingsView : Component
{
    const float ClosedX = -245, HalfOpenX = -115;

    public UiImage m_GearIcon = null!, m_CrossIcon = null!;
    public UiButton m_SettingsActionButton = null!, m_PrivacyPolicyButton = null!;
    public UiRect m_SettingPanelRect = null!;
    public SwitchButton m_HapticsButton = null!;
    public float panelOpenPosition = -50;

    /// <summary>
    /// Changes as soon as a slide begins, not when it ends, so a click during the slide reverses
    /// it.
    /// </summary>
    bool isPanelOpen;

    public void SettingsActionButtonClicked()
    {
        if (isPanelOpen) ClosePanel();
        else OpenPanel();
        SoundsController.PlaySound(SoundType.ButtonClick);
    }

    public void OnHapticsStateChanged()
    {
        Acknowledge(m_HapticsButton.Object);
        HapticsController.SetHapticsState(m_HapticsButton.m_Switch);
    }

    public void OnPrivacyPolicyButtonClicked()
    {
        Acknowledge(m_PrivacyPolicyButton.Object);
        ClosePanel();
    }

    /// <summary>
    /// Moves the panel at once, without a tween and without changing isPanelOpen.
    /// </summary>
    public void ResetSettingsButtonPosition() => m_SettingPanelRect.SetAnchoredX(isPanelOpen ? HalfOpenX : ClosedX);

    protected override void OnStart() => m_HapticsButton.SetInitialState(HapticsController.HapticsState);

    protected override void OnEnable()
    {
        m_HapticsButton.OnStateChange.Add(OnHapticsStateChanged);
        m_PrivacyPolicyButton.Clicked.Add(OnPrivacyPolicyButtonClicked);
        m_SettingsActionButton.Clicked.Add(SettingsActionButtonClicked);
        // Closes a panel that was still open when the component was disabled, which also enables
        // the environment again.
        if (isPanelOpen) ClosePanel();
    }

    protected override void OnDisable()
    {
        m_HapticsButton.OnStateChange.Remove(OnHapticsStateChanged);
        m_PrivacyPolicyButton.Clicked.Remove(OnPrivacyPolicyButtonClicked);
        m_SettingsActionButton.Clicked.Remove(SettingsActionButtonClicked);
    }

    static void Acknowledge(SceneObject control)
    {
        SoundsController.PlaySound(SoundType.ButtonClick);
        control.PunchAfresh(0.1f, 0.1f);
    }

    void OpenPanel()
    {
        isPanelOpen = true;
        // The fade starts at 0.3 s and takes 0.1 s, so it ends together with the 0.4 s slide.
        Slide(panelOpenPosition, gearTurn: -180).Insert(0.3f, FadeGear(1, 0));
        GameManager.Instance.DisableEnvironment();
    }

    void ClosePanel()
    {
        isPanelOpen = false;
        // Here the fade is over by 0.15 s, so the gear is visible for most of its 0.35 s turn.
        Slide(ClosedX, gearTurn: 180).Insert(0.05f, FadeGear(0, 1));
        GameManager.Instance.EnableEnvironment();
    }

    /// <summary>
    /// Returns the sequence so that the caller can insert its fade. Killing whatever is tied to
    /// this component first keeps two slides from pulling the panel in different directions.
    /// </summary>
    Sequence Slide(float x, float gearTurn)
    {
        var gear = m_GearIcon.Object;
        Tweening.Kill(this);
        // Every turn starts upright, even after an interrupted one. Turns of -180 and 180 end in
        // the same pose and differ only in direction.
        gear.LocalRotation = Quaternion.Identity;
        return new Sequence()
            .Append(m_SettingPanelRect.TweenAnchoredPosition(Axis.X, x, 0.4f))
            .Join(gear.TweenLocalRotation(new(0, 0, gearTurn), 0.35f, Turn.ByNumbers).WithEase(Ease.Linear))
            .For(this);
    }

    /// <summary>The cross fades in as the gear fades out.</summary>
    Tween FadeGear(float from, float to) => TweenExt.DOFloat(this, from, to, 0.1f, alpha =>
    {
        m_GearIcon.Alpha = alpha;
        // The cross takes the gear's colour and the rest of the opacity: a gear at 0.3 leaves the
        // cross at 0.7.
        m_CrossIcon.Colour = m_GearIcon.Colour with { A = 1 - alpha };
    }).WithEase(Ease.Linear);
}
