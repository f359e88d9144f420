namespace Glint.Game.Screens;

/// <summary>
/// The studio between levels. The customer walks in and sits down, and an overlay shows the day's progress and the
/// ways on. It never runs the game itself: it raises events, which the game manager answers.
/// </summary>
public sealed partial class MainMenuView : BaseUIScreen
{
    static readonly Colour DoneDot = Colour.Hex(0xF04EAC);

    public readonly Signal StartButtonClicked = new(), UpgradeButtonClicked = new(), DecorateButtonClicked = new();
    public readonly Signal LevelScreenButtonClicked = new();
    public readonly Signal StartVIPCustomerButtonClicked = new(), SkipVIPCustomerButtonClicked = new();

    public MainMenuRefs Refs = null!;
    public SettingsView m_SettingsView = null!;

    CameraController m_CameraController = null!;
    int currentDay;
    bool isBlurSupported = true;

    /// <summary>A level is starting. The overlay lingers for a moment, but its buttons no longer act.</summary>
    bool isLeaving;

    /// <summary>Set when a day has just ended; the next <see cref="Display"/> uses it up.</summary>
    public bool DayCompleted { get; set; }

    /// <summary>The word game has only just been unlocked.</summary>
    public bool WordGameUnlocked { get; set; }

    public int ToolsUnlocked { get; set; }

    static GameManager Manager => GameManager.Instance;
    static GameDataController m_GameData => Manager.m_GameData;
    static ToolsUnlockView m_ToolsUnlock => Manager.m_ToolsUnlock;

    public int GetDay(int levelNumber) => GameDataController.DayOf(levelNumber).Day;

    public int GetLevelsCompletedForDay(int levelNumber) => GameDataController.DayOf(levelNumber).Place - 1;

    public override void Display()
    {
        isLeaving = false;
        PlaceCustomerBesideChair();
        RefreshOverlay();
        base.Display();

        if (DayCompleted) Refs.m_StartBtnText.Text = "Start";
        Refs.m_DayCompleteButtons.Active = DayCompleted;
        DayCompleted = false;
        Refs.adsFreeTimerUI.CheckForAdsTimer();
    }

    public override void AnimateOnOpen()
    {
        if (!m_CameraController.isSaloonView)
        {
            CharacterIn();
            return;
        }

        // The overview has no walk-in, but a customer who was skipped still has to leave.
        Manager.m_LevelEnd.MoveCharacterOut();
        ShowButtons();
    }

    public override void Hide()
    {
        base.Hide();
        SetVIPBackgroundBlur(false);
    }

    /// <summary>Brings the overlay back just as it was left.</summary>
    public void DisplayUI()
    {
        AdsManager.Instance.ShowCrossPromo();
        m_UIObject.Active = true;

        // A first visit to the decoration screen ends on a view of the chair, which must not be empty.
        if (IsCustomerWaiting && !m_CameraController.isSaloonView) SeatCustomer();
    }

    /// <summary>Returns from the decoration screen to a customer who is already here.</summary>
    public void BackToGame()
    {
        RefreshOverlay();
        DayCompleted = false;
        if (!Manager.isVIPLevel) Manager.m_Gameplay.ShowRequirementDialog();
        DisplayUI();
        Refs.m_DayCompleteButtons.Active = false;
        Refs.adsFreeTimerUI.CheckForAdsTimer();
    }

    /// <summary>Clears the overlay as a level starts.</summary>
    public void StartGame()
    {
        isLeaving = true;
        walkIn?.Stop();
        if (IsCustomerWaiting) SeatCustomer();
        RotateChairBack(1);
        Refs.m_StartBtnText.Object.SetLocalPositionY(11);
        HideStartControls();
        Refs.m_UpgradeBtn.Active = false;
    }

    protected override void OnCreate()
    {
        m_CameraController = Stage.Find<CameraController>(includeHidden: true)!;
        Chairs = Manager.m_Gameplay.m_GameplayWorldRefs.Chairs;
        PerformanceOptimizationEvents.OnApplySettings.Add(ApplySettings);
        WireButtons();
    }

    protected override void OnDestroy() => PerformanceOptimizationEvents.OnApplySettings.Remove(ApplySettings);

    void ApplySettings(PerformaceSettings settings) => isBlurSupported = settings.IsBlurSupported;

    void RefreshOverlay()
    {
        var level = m_GameData.m_LevelNumber;
        currentDay = GetDay(level);
        Refs.m_GalleryButton.Object.Active = !Manager.isVIPLevel && ScreenshotHandler.HasPictures;
        Refs.m_LevelText.Text = $"LEVEL {level}";
        (Refs.m_CurrentLevel.Text, Refs.m_NextLevel.Text) = ($"{currentDay}", $"{currentDay + 1}");
        Refs.m_StartBtnDayText.Text = Refs.m_DC_StartBtnDayText.Text = $"DAY {currentDay}";

        var dayLength = GameDataController.DayLength(currentDay);
        var completed = GetLevelsCompletedForDay(level);
        foreach (var (index, dot) in Refs.m_Days.Index())
        {
            dot.Object.Parent!.Active = index < dayLength;
            dot.Colour = index < completed ? DoneDot : Colour.Grey;
        }

        StraightenChair();
        RotateChairEnabled = false;
    }

    void ShowButtons()
    {
        if (Manager.isVIPLevel) OfferVip();
        else OfferOrdinaryCustomer();

        ScreenEffects.SetActive(ToolsUnlocked > 1,
            Refs.m_ToolsButton.Object, Refs.m_SettingsButton.Object, Refs.currencyContainer);
        RefreshWordGameButton();
        if (currentDay > 1) BounceDecorateArrow();
    }

    void OfferOrdinaryCustomer()
    {
        ScreenEffects.SetActive(true, Refs.m_StartBtn, Refs.daysContainer);
        ScreenEffects.SetActive(currentDay > 1, Refs.m_DecorateButton.Object, Refs.m_DC_DecorateButton.Object);
        if (!Manager.checkDayComplete) AdsManager.Instance.ShowCrossPromo();
        if (!m_CameraController.isSaloonView) Manager.m_Gameplay.ShowRequirementDialog();
    }

    void HideStartControls()
    {
        ScreenEffects.SetActive(false, Refs.m_StartBtn, Refs.daysContainer, Refs.m_StartVIPCustomerButton.Object,
            Refs.m_SkipVIPCustomerButton.Object, Refs.waitSpinner, Refs.m_DecorateButton.Object, Refs.m_FreeStyleBtn);
        ResetVipEntrance();
    }

    void HideAllControls()
    {
        HideStartControls();
        ScreenEffects.SetActive(false, Refs.m_DialoguePopUp, Refs.m_DayCompleteButtons, Refs.m_ToolsButton.Object,
            Refs.m_SettingsButton.Object, Refs.currencyContainer);
    }
}
