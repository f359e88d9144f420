namespace Glint.Game.Screens;

/// <summary>The parts of the main menu's overlay.</summary>
public sealed class MainMenuRefs : Component
{
    public UiButton m_StartButton = null!;

    /// <summary>The start button's object, which is also where coins fly from.</summary>
    public SceneObject m_StartBtn = null!;

    public UiLabel m_StartBtnText = null!, m_StartBtnDayText = null!;

    // After a day has ended.
    public SceneObject m_DayCompleteButtons = null!;
    public UiButton m_DC_StartButton = null!, m_DC_DecorateButton = null!;
    public UiLabel m_DC_StartBtnDayText = null!;

    // The level, and how far its day has come. Each dot has a parent of its own.
    public UiLabel m_LevelText = null!, m_CurrentLevel = null!, m_NextLevel = null!;
    public SceneObject daysContainer = null!;
    public UiImage[] m_Days = [];

    // Ways to the other screens.
    public UiButton m_DecorateButton = null!, m_LevelsScreenButton = null!, m_ToolsButton = null!;
    public UiButton m_SettingsButton = null!, m_GalleryButton = null!, m_WordGameButton = null!;
    public UiButton m_UpgradeButton = null!, m_SkipThisCustomerButton = null!, m_ToolsCabinetCloseButton = null!;
    public SceneObject m_UpgradeBtn = null!;
    public UiLabel m_ShopUpdgradeCost = null!;

    /// <summary>Bounces over the decorate button.</summary>
    public UiRect m_UpgradeButtonArrow = null!;

    // The VIP's offer and entrance.
    public UiButton m_StartVIPCustomerButton = null!, m_SkipVIPCustomerButton = null!;
    public SceneObject waitSpinner = null!, m_VIPButtonShine = null!, diamondsContainer = null!;
    public UiLabel bonusCash = null!, bonusDiamonds = null!;
    public SceneObject vipBannerLeft = null!, vipBannerRight = null!, rays = null!, blur = null!;
    public UiGroup vipLogo = null!;

    public SceneObject m_FreeStyleBtn = null!, m_DialoguePopUp = null!, tutorialHand = null!;
    public SceneObject currencyContainer = null!, UIContainer = null!;

    /// <summary>Invisible. Keeps the pointer off the buttons until the next customer has sat down.</summary>
    public SceneObject BG = null!;

    /// <summary>The customer's shadow on the studio floor.</summary>
    public SceneObject m_Shadow = null!;

    public UiImage m_Flash = null!;
    public UiLabel m_FloaterText = null!, m_SpeechBubbleText = null!;
    public AdsFreeTimerUI adsFreeTimerUI = null!;
}

/// <summary>What a waiting customer might say.</summary>
public sealed class SpeechBubbleText
{
    public string[] m_Text = [];
}

/// <summary>What each studio level shows: one chair of several, and ever more of the objects.</summary>
public sealed class EnviornmentUnlocks
{
    public SceneObject[] Chairs = [], Objects = [];
}
