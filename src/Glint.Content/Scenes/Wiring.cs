namespace Glint.Content.Scenes;

/// <summary>
/// The screens on the main canvas, from back to front. A step's hint lies above all that the step shows, and below
/// whatever screen comes over the step.
/// </summary>
public enum ScreenOrder
{
    MainMenu, Gameplay, ToolOverlays, Hint, Accessories, LevelEnd, Decoration, DayComplete, ToolUnlock, Gift, Currency,
    LevelList, Gallery, Settings, RateUs, WordGameOffer, Debug, Notice, Cover,
}

/// <summary>
/// The components of the game scene that its parts need from one another. They exist from the start, unattached, so
/// that any builder can refer to any of them; the builder that a component belongs to fills it in and attaches it.
/// </summary>
public sealed class Wiring
{
    readonly List<(ScreenOrder Order, SceneObject Screen)> screens = [];

    public Wiring()
    {
        Manager = new()
        {
            m_Gameplay = new()
            {
                m_GameplayWorldRefs = new()
                {
                    m_CharactersContainer = new SceneObject("Customers").Turned(0, 180, 0),
                    Chairs = new("Chairs"),
                    m_EyebrowLevelsRefs = new(),
                    accessoriesView = new(),
                    initCharacterRenderTexture = new(),
                    emoticonController = new(),
                },
                m_toolProgressView = new(),
                m_requirementDialog = new(),
                m_ParticleController = new(),
            },
            m_GameData = new(),
            m_GameStart = new() { m_UICamera = new() },
            cameraController = new() { m_MainCamera = new(), m_SalonCamera = new() },
            m_toolBurshObjectPool = new(),
            m_MainMenuView = new(),
            m_LevelsMenu = new(),
            m_LevelEnd = new(),
            m_DayCompletedView = new(),
            m_SaloonView = new(),
            m_ToolsUnlock = new(),
            m_GiftPackView = new(),
            m_GamePlayView = new(),
            m_RateUsView = new(),
            m_GalleryView = new(),
            m_CashAnimation = new(),
            m_toolSkinView = new(),
        };
        Start.m_GameManager = Manager;
        Gameplay.m_GameplayView = Manager.m_GamePlayView;
        Gameplay.m_Camera = Cameras;
    }

    /// <summary>Its fields hold the screens' components.</summary>
    public GameManager Manager { get; }

    public InputManager Input { get; } = new();
    public SettingsView Settings { get; } = new();

    public GameStart Start => Manager.m_GameStart;
    public GameDataController Data => Manager.m_GameData;
    public GameplayController Gameplay => Manager.m_Gameplay;
    public GameplayWorldRefs World => Gameplay.m_GameplayWorldRefs;
    public EyebrowLevelsRefs Art => World.m_EyebrowLevelsRefs;
    public CameraController Cameras => Manager.cameraController;
    public Camera UiCamera => Start.m_UICamera;

    /// <summary>A root of the scene at the origin, for whatever stands in the world.</summary>
    public SceneObject Scenery { get; } = new("World");

    internal IEnumerable<SceneObject> Screens => screens.OrderBy(entry => entry.Order).Select(entry => entry.Screen);

    /// <summary>Puts a screen on the main canvas, which is 450 by 800.</summary>
    public void AddScreen(ScreenOrder order, SceneObject screen) => screens.Add((order, screen));

    /// <summary>Puts a level step, on an object at the origin that holds its tools, into its slot.</summary>
    public void AddProcedure(ToolType slot, AbstractProcedure procedure, params IEnumerable<SceneObject> tools)
    {
        procedure.m_ToolType = slot;
        var holder = Scenery.AddChild(new SceneObject($"{slot}").With(procedure).Holding(tools).Hidden());
        holder.FindAllInTree<AbstractTool>(includeHidden: true).ForEach(tool => tool.m_EyebrowLevelsRefs = Art);
        World.m_Tools.Add(procedure);
        World.m_Tools.Sort((a, b) => a.m_ToolType.CompareTo(b.m_ToolType));
    }
}
