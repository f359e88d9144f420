namespace Glint.Game.Progression;

/// <summary>The objects that together make one look of a decoration.</summary>
public sealed record DecorationVariant(params SceneObject[] Objects);

/// <summary>One kind of decoration in the room.</summary>
public sealed class SaloonDecorationObjectsForType : Component
{
    public SaloonDecorType type;
    public List<DecorationVariant> objectsList = [];

    /// <summary>Of the wallpaper: the first one's colour tints the backdrop of play.</summary>
    public List<Material> wallMaterials = [];

    /// <summary>Of the wallpaper: what its step switches on.</summary>
    public SceneObject? patternWall;

    public List<ParticleEmitter> particles = [];

    /// <summary>Where the camera turns while a bought step appears.</summary>
    public SceneObject? cameraAngleTransform;
}

/// <summary>The parts of the room that the game changes.</summary>
public sealed class SaloonWorldViewRefs : Component
{
    public SceneObject ChairParent = null!, m_FrontTable = null!, m_FrontTableProps = null!;
    public SpriteRenderer m_GameplayBackground = null!;
    public Dictionary<SaloonDecorType, SaloonDecorationObjectsForType> worldObjectsForDecorType = [];
    public bool isInitialized;

    public void Initialize()
    {
        worldObjectsForDecorType =
            Object.FindAllInTree<SaloonDecorationObjectsForType>().ToDictionary(kind => kind.type);
        isInitialized = true;
    }

    public SaloonDecorationObjectsForType GetDecorationObject(SaloonDecorType type)
    {
        if (!isInitialized) Initialize();
        return worldObjectsForDecorType[type];
    }

    public List<DecorationVariant> GetWorldsObjectsForType(SaloonDecorType type) =>
        GetDecorationObject(type).objectsList;

    public List<ParticleEmitter> GetParticles(SaloonDecorType type) => GetDecorationObject(type).particles;

    protected override void OnCreate()
    {
        if (!isInitialized) Initialize();
    }
}
