namespace Glint.Game.Screens;

/// <summary>The parts of the level-end screen.</summary>
public sealed class LevelEndRefs : Component
{
    public GameDataController m_GameData = null!;
    public ToolsUnlockView m_ToolsUnlock = null!;

    public UiImage m_Flash = null!;
    public ScreenBlur m_BlurScreen = null!;
    public SceneObject m_NonBlurScreen = null!;
    public ParticleEmitter m_ConffetiParticle = null!, m_MoneyShowerParticle = null!;
    public UiLabel m_DayText = null!;
    public CashAnimation m_CashAnimation = null!;

    // The customer's post.
    public SceneObject m_InstaPost = null!, m_CashTag = null!, m_VIPCashTag = null!, magazineCoverContainer = null!;
    public UiImage initialImage = null!, finalImage = null!;
    public UiLabel m_InstaName = null!, m_InstaComment = null!, m_TotalLikes = null!;
    public UiLabel m_EarneCashText = null!, m_VIPEarnedCashText = null!, m_VIPCustomerBonusCashText = null!;
    public Animator m_Smiley = null!;

    // What follows it, one thing at a time.
    public LevelEndBonusRewardView m_BonusRewardView = null!;
    public LevelEndToolProgressBarView m_ToolProgressView = null!;
    public LevelEndRewardsBarView m_LevelEndRewardsBarView = null!;
    public Sprite[] m_ToolIcons = [];
    public SceneObject vipBonusCashContainer = null!, bonusCashBanner = null!, rays = null!;
    public UiLabel totalCashEarnedFromVIPCustomer = null!, diamondsEarnedFromVIPCustomer = null!;

    public UiButton m_DoneButton = null!, m_CollectButton = null!, m_AdsButton = null!;
    public UiLabel m_buttonText = null!, m_contextualText = null!;
}

/// <summary>What customers write, from the most pleased to the least.</summary>
public class Comments
{
    public List<string> TopComments = [], MidComments = [], WorstComments = [];
}

/// <summary>A set of comments kept apart from any screen.</summary>
public sealed class EndingComments : Comments;
