namespace Glint.Game.Core;

/// <summary>The things in the world that a level is played with.</summary>
public sealed class GameplayWorldRefs : Component
{
    public SceneObject m_CharactersContainer = null!;

    /// <summary>Turns with the customer.</summary>
    public SceneObject Chairs = null!;

    /// <summary>The customer of the loaded level.</summary>
    public SceneObject currentCharacter = null!;

    /// <summary>A procedure for each <see cref="ToolType"/>, in its order.</summary>
    public List<AbstractProcedure> m_Tools = [];

    /// <summary>Takes the place of the eye make-up when do-it-yourself make-up is switched on.</summary>
    public AbstractProcedure m_DiyEyeMakeUp = null!;

    public EyebrowLevelsRefs m_EyebrowLevelsRefs = null!;
    public SkinUnlocks m_skins = null!;
    public RenderCharacterImage initCharacterRenderTexture = null!;
    public HandView m_HandView = null!;
    public SceneObject m_NailContainer = null!;
    public SceneObject m_LikeBurstParticle = null!, m_VipBurstParticle = null!;
    public Material imageBackgroundMaterial = null!;
    public BackgroundColors imageBackgroundColor = null!;
    public AccessoriesView accessoriesView = null!;
    public EmoticonController emoticonController = null!;
}
