/*
 * Opens and closes the word game around the phone's transition, and refreshes titles, lists and
 * theme when a level starts. Both ways of opening share BeginOpening, which switches the canvas on
 * and shows the phone screen, and FinishOpening, which reveals the canvas and goes home. HideUI
 * runs the other way and switches the canvas off last. OnStart fills the interface and follows the
 * screen manager's signals before it reports IsReady.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Opens and closes the word game inside the phone, and keeps its interface in step with the rules.</summary>
public sealed partial class LW_UIController : SingletonComponent<LW_UIController>
{
    /// <summary>Its object is on for as long as the word game is open.</summary>
    public UiGroup mainCanvasGroup = null!;

    public SceneObject mainBackgroudObject = null!;
    public PhoneTransitionUI phoneTransitionUI = null!;
    public List<BackgroundUI> backgroundImages = [];
    public List<UiImage> buttonsBackgroundImages = [];
    public UiImage mainScreenPlayButton = null!;
    public SceneObject letterWheelTutorial = null!;

    /// <summary>Controls that would only distract from the tutorial's one word.</summary>
    public List<SceneObject> hiddenInTutorial = [];

    /// <summary>False from the word game's creation until it has settled in its closed state.</summary>
    public bool IsReady { get; private set; }

    static LW_GameController Game => LW_GameController.Instance;
    static LW_ScreenManager Screens => LW_ScreenManager.Instance;

    /// <summary>
    /// The transition goes away one tween step after the canvas appears, and the next level is then
    /// started at once, so home is only passed through unless that level cannot start.
    /// </summary>
    public void ShowUI()
    {
        BeginOpening();
        phoneTransitionUI.ShowPhone(() =>
        {
            FinishOpening();
            OnNextTweenStep(() =>
            {
                phoneTransitionUI.Object.Active = false;
                OnMainScreenPlayClicked();
            });
        });
    }

    /// <summary>
    /// Two transitions run in a chain, and onHidePhone is called between them, after the phone is
    /// grabbed and before it is shown.
    /// </summary>
    public void ShowTutorialUI(Action? onHidePhone)
    {
        BeginOpening();
        phoneTransitionUI.GrabPhone(() =>
        {
            onHidePhone?.Invoke();
            phoneTransitionUI.ShowGrabbedPhone(() =>
            {
                FinishOpening();
                phoneTransitionUI.Object.Active = false;
                PlayOnBoardingTutorial();
                SetTutorialControls(true);
            });
        });
    }

    public void HideUI()
    {
        // The phone has to cover the canvas before the canvas is cleared in the step below.
        ShowPhoneScreen();
        phoneTransitionUI.SetTitleAlpha(1);
        // Undoes the tutorial's changes, so that an ordinary opening afterwards finds its usual
        // controls.
        SetTutorialControls(false);
        OnNextTweenStep(() =>
        {
            (mainBackgroudObject.Active, mainCanvasGroup.Alpha) = (false, 0);
            // The canvas object stays on until the phone has gone, because its being on marks the
            // word game as open.
            phoneTransitionUI.HidePhone(() => mainCanvasGroup.Object.Active = false);
        });
    }

    public void OnMainScreenPlayClicked()
    {
        // The screen changes only if the level did start; otherwise the player stays where they
        // are.
        if (Game.StartLevel(Game.LastCompletedLevelNumber + 1)) Screens.Show(LW_ScreenManager.GameId);
    }

    public void PlayOnBoardingTutorial()
    {
        Game.StartTutorialLevel();
        Screens.Show(LW_ScreenManager.GameId);
    }

    /// <summary>
    /// Needs CurrentActiveLevel to be set. The selection is taken from the level before UpdateUI,
    /// which builds the level list from it, so the list matches the level being played however it
    /// was started.
    /// </summary>
    public void OnNewLevelStarted()
    {
        var level = Game.CurrentActiveLevel!;
        (selectedPackInfo, selectedCategoryInfo) = (level.packInfo, level.categoryInfo);
        ShowLevelTitle();
        ApplyTheme(level.Theme);
        UpdateUI();
    }

    public void ApplyTheme(PackTheme theme)
    {
        backgroundImages.ForEach(background => background.ApplyTheme(theme));
        buttonsBackgroundImages.ForEach(image => image.Sprite = theme.buttonBgSprite);
        LW_CoinController.Instance.ApplyTheme(theme);
        mainScreenPlayButton.Sprite = theme.nextButtonBgSprite;
    }

    protected override void OnStart()
    {
        // The pools come first, because UpdateUI below takes its rows from them.
        CreateRowPools();
        if (Game.CurrentActiveLevel is { } level)
            (selectedPackInfo, selectedCategoryInfo) = (level.packInfo, level.categoryInfo);
        ShowPrices();
        ShowProgress();
        UpdateUI();
        Screens.OnShowingScreen.Add(OnScreenShowing);
        Screens.OnSwitchingScreens.Add(OnSwitchingScreens);
        (mainCanvasGroup.Alpha, mainCanvasGroup.Object.Active, IsReady) = (0, false, true);
    }

    void BeginOpening()
    {
        mainCanvasGroup.Object.Active = true;
        ShowPhoneScreen();
    }

    void FinishOpening()
    {
        (mainCanvasGroup.Alpha, mainBackgroudObject.Active) = (1, true);
        // Home also clears the back stack, so the back key cannot lead to the phone screen or to
        // screens of an earlier visit.
        Screens.Home();
        phoneTransitionUI.SetTitleAlpha(0);
    }

    void ShowPhoneScreen()
    {
        // Without a current category or theme, the look applied last stays.
        if (Game.GetCurrentCategoryInfo()?.theme is { } theme)
        {
            ApplyTheme(theme);
            phoneTransitionUI.ApplyTheme(theme);
        }

        phoneTransitionUI.Object.Active = true;
        Screens.Show(LW_ScreenManager.PhoneId);
    }

    /// <summary>
    /// The free hint and the wheel's tutorial get the flag and the other controls its opposite, so
    /// a call with false reverses one with true.
    /// </summary>
    void SetTutorialControls(bool isTutorial)
    {
        freeHintButton.Active = letterWheelTutorial.Active = isTutorial;
        foreach (var control in (SceneObject[])[topBarBackButton, topBarCoin, normalHintButton, .. hiddenInTutorial])
            control.Active = !isTutorial;
    }

    /// <summary>Lets the phone and the canvas overlap for a frame, so that the studio never flashes through.</summary>
    void OnNextTweenStep(Action action) => new Sequence().For(this).AppendCall(action);
}
