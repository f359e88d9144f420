/*
 * Opens and closes the decoration screen and handles its close, next-day and word-game buttons.
 * Initialize loads the saved progress and applies it to the room, and Display lays out the upgrade
 * buttons and turns the camera to the room. Both ways out go through Leave, which calls Hide to
 * turn the camera back to the game. Click handlers exist only while the component is enabled.
 */
namespace Glint.Game.Progression;

/// <summary>The decoration screen. It runs routines while hidden, so it belongs on an object that stays on.</summary>
public sealed partial class SaloonView : BaseUIScreen
{
    public SaloonViewRefs m_ViewRefs = null!;
    public SaloonWorldViewRefs m_WorldViewRefs = null!;
    public GameDataController m_GameData = null!;
    public CameraController m_CamController = null!;
    public MainMenuView m_mainMenuView = null!;
    /// <summary>
    /// Indexed by the group type's value, so the entries must follow the enum's order.
    /// </summary>
    public List<SaloonDecorationGroupUpgradeData> groupUpgradeScriptables = [];

    public override void Initialize()
    {
        // Has to be first: ApplyUpgradesOnLoad walks the dictionary filled here and would
        // otherwise find nothing to show.
        LoadUpgrades();
        InitializeWallColors();
        ApplyUpgradesOnLoad();
    }

    public override void Display()
    {
        base.Display();
        UpdateView();
        m_CamController.SetSaloonView();
        // Each display goes back to the close button, so a caller that wants the next-day button
        // must ask for it afterwards.
        SetBackButtonState(true);
        m_ViewRefs.m_WordGameButton.Object.Active = m_GameData.WordGameUnlocked;
        AdsManager.Instance.HideCrossPromo();
        // Puts the requirement dialog away while this screen is up; Hide brings it back.
        GameManager.Instance.m_Gameplay.m_requirementDialog.ShowTempForUI(false, 0);
    }

    public override void Hide()
    {
        base.Hide();
        m_CamController.SaloonToGameCameraTransition(1.5f, Ease.OutCubic, null);
        GameManager.Instance.m_Gameplay.m_requirementDialog.ShowTempForUI(true, 0.75f);
    }

    /// <summary>The buttons slide in instead.</summary>
    public override void AnimateOnOpen() { }

    /// <summary>True shows the close button, false the next-day button.</summary>
    public void SetBackButtonState(bool state)
    {
        m_ViewRefs.m_CloseButton.Object.Active = state;
        m_ViewRefs.m_StartNextDayButton.Object.Active = !state;
    }

    public void ShowNotEnoughCashFloater()
    {
        HapticsController.HeavyHapticImpact();
        var label = m_ViewRefs.notEnoughCash;
        var rect = label.Object.Get<UiRect>();
        // Both tweens below are tied to the label, so this stops an earlier float whose completion
        // would hide the new message midway.
        Tweening.Kill(label);
        rect.AnchoredPosition = new(0, 200);
        label.Colour = label.Colour with { A = 1 };
        label.Object.Active = true;
        rect.TweenAnchoredPosition(new(0, 500), 1.5f).WithEase(Ease.OutCubic).For(label)
            .OnComplete(() => label.Object.Active = false);
        // The fade ends at 1.4 seconds, just before the move at 1.5 switches the label off, so it
        // doesn't vanish abruptly.
        label.TweenAlpha(0, 1.4f).WithEase(Ease.InQuart).For(label);
    }

    public void CloseButtonClicked()
    {
        Leave();
        GameManager.Instance.OnHideSaloonDecor();
        // Before the game has started, closing makes no transition sound.
        if (GameManager.Instance.m_Gameplay.isGameStarted) SoundsController.PlaySound(SoundType.SceneTransition);
    }

    public void BackToGame()
    {
        Leave();
        GameManager.Instance.BackToGame();
    }

    public void WordGameButtonClicked() => WordGameWrapper.Show(this, () => { });

    protected override void OnEnable()
    {
        foreach (var (button, action) in Controls)
        {
            button.WhenClicked(() =>
            {
                // Checked at each press, not when the handler is added, so the buttons are dead
                // just while the word game is in use.
                if (!WordGameWrapper.IsInUse) action();
            });
        }
    }

    protected override void OnDisable()
    {
        // Controls builds a new array each time, but from the same buttons, so this clears the
        // handlers that OnEnable added.
        foreach (var (button, _) in Controls) button.Clicked.Clear();
    }

    (UiButton, Action)[] Controls =>
    [
        (m_ViewRefs.m_CloseButton, CloseButtonClicked),
        (m_ViewRefs.m_StartNextDayButton, BackToGame),
        (m_ViewRefs.m_WordGameButton, WordGameButtonClicked),
    ];

    void Leave()
    {
        HapticsController.LowHapticImpact();
        Hide();
        // A VIP level has its background blur switched on again on leaving.
        if (GameManager.Instance.isVIPLevel) m_mainMenuView.SetVIPBackgroundBlur(true);
    }
}
