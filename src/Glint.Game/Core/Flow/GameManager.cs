namespace Glint.Game.Core;

/// <summary>Owns the flow of the game: from the studio into a level, through its rewards, and back.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public GameplayController m_Gameplay = null!;
    public GameDataController m_GameData = null!;
    public GameStart m_GameStart = null!;
    public CameraController cameraController = null!;
    public CharactersData m_CharacterInfo = null!, m_VIPCharacterInfo = null!;
    public ToolBurshObjectPool m_toolBurshObjectPool = null!;

    /// <summary>The picture stand, out of everyone's sight, where copies of the customer are photographed.</summary>
    public SceneObject m_InitialCharacterImgContainer = null!;

    public SceneObject m_LoadingScreen = null!;
    public MainMenuView m_MainMenuView = null!;
    public LevelsMenu m_LevelsMenu = null!;
    public LevelEndView m_LevelEnd = null!;
    public DayCompletedView m_DayCompletedView = null!;
    public SaloonView m_SaloonView = null!;
    public ToolsUnlockView m_ToolsUnlock = null!;
    public GiftPackView m_GiftPackView = null!;
    public GameplayView m_GamePlayView = null!;
    public RateUsView m_RateUsView = null!;
    public GalleryView m_GalleryView = null!;
    public CashAnimation m_CashAnimation = null!;
    public ToolSkinView m_toolSkinView = null!;
    public WordGameTutorialView m_WordGameTutorialView = null!;

    /// <summary>The customer of the loaded level.</summary>
    public SceneObject m_Character = null!;

    public bool isVIPLevel;

    /// <summary>True from a level's completion until the next one loads.</summary>
    public bool isLevelEnd;

    GameplayWorldRefs World => m_Gameplay.m_GameplayWorldRefs;

    public void Initialize()
    {
        m_GameData.Initialize();
        LoadDataToObject();
        m_Gameplay.Initialize();
        RegisterListeners();

        // The player's skins go into a copy, so that the catalogue itself stays as it was made.
        m_toolSkinView.toolSkinDataObject = m_toolSkinView.toolSkinDataObject.Copy();
        m_toolSkinView.toolSkinDataObject.LoadPrefsData();

        m_ToolsUnlock.Initialize();
        m_SaloonView.Initialize();
        m_GiftPackView.Initialize();
        m_DayCompletedView.Initialize();
        UpdateCash();
        UpdateDiamonds(forceUpdate: false);
        AnalyticsHelper.LogRetention();
    }

    /// <summary>The first level is loaded.</summary>
    public void LoadingCompleted()
    {
        m_MainMenuView.ToolsUnlocked = m_ToolsUnlock.ToolsUnlocked;

        // The game was closed at the end of a day, before the player took its tip.
        if (Preferences.Has(DayEndKey))
        {
            m_MainMenuView.DayCompleted = true;
            ShowDayEnd();
        }
        else
        {
            m_MainMenuView.Display();
        }
    }

    /// <summary>The loading screen is fading out.</summary>
    public void OnGameLaunch()
    {
        SoundsController.PlaySound(SoundType.GameLaunch);
        SoundsController.OnGameStart();
    }

    public void ReloadGame()
    {
        m_LoadingScreen.Active = true;
        Stage.Load(Stage.Current.Index);
    }

    public void UpdateCash() => m_CashAnimation.UpdateCoins(m_GameData.LoadCash());

    public void UpdateDiamonds(bool forceUpdate) => m_CashAnimation.UpdateDiamonds(m_GameData.Diamonds, forceUpdate);

    public void SetCommentsData(List<CommentsModel> comments) => m_LevelEnd.SetCommentsData(comments);

    public void SetCharacterData(List<CharacterInfoModel> names) => m_LevelEnd.m_CharacterNames = names;

    public void SetShopData(List<ShopModel> prices) => m_MainMenuView.m_ShopUpgrades = prices;

    /// <summary>Nothing on screen needs the level rows: the game data hands each level to whoever plays it.</summary>
    public void SetLevelData(List<LevelData> levels)
    {
    }

    void LoadDataToObject()
    {
        SetCommentsData(m_GameData.m_CommentsModel);
        SetCharacterData(m_GameData.m_CharacterInfoModel);
        SetShopData(m_GameData.m_ShopUpgrade);
    }

    void RegisterListeners()
    {
        Answer(m_MainMenuView.StartButtonClicked, StartGame);
        Answer(m_MainMenuView.StartVIPCustomerButtonClicked, StartGame);
        Answer(m_MainMenuView.UpgradeButtonClicked, UpdateShopLevel);
        Answer(m_MainMenuView.LevelScreenButtonClicked, ShowLevelScreen);
        Answer(m_MainMenuView.DecorateButtonClicked, ShowSaloonDecor);
        Answer(m_MainMenuView.SkipVIPCustomerButtonClicked, OnSkipVIPCustomerButtonClicked);
        Answer(m_LevelsMenu.LevelCloseButtonClicked, HideLevelScreen);
        Answer(m_LevelEnd.OnDoneButtonClickEvent, OnLevelEndDoneButtonClicked);
        Answer(m_DayCompletedView.OnCollectButtonClickEvent, CollectCoins);
        Answer(m_DayCompletedView.OnAdsButtonClickEvent, ShowRewardedAds);
        Answer(m_GiftPackView.OnCloseButtonClickEvent, OnCloseGiftPackView);
        Answer(m_GiftPackView.OnGetSkinButtonClickEvent, ShowRewardedAdOnSkin);
        m_LevelEnd.OnCollectButtonClickEvent.Clear();
    }

    /// <summary>Makes the manager the only listener of a screen's signal.</summary>
    static void Answer(Signal signal, Action listener)
    {
        signal.Clear();
        signal.Add(listener);
    }
}
