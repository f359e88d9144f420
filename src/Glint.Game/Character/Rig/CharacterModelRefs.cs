namespace Glint.Game.Character;

/// <summary>Marks the root of a customer model, and holds what the screens and the face fix need of it.</summary>
public sealed class CharacterModelRefs : Component
{
    public MeshRenderer m_characterSkinRenderer = null!;

    /// <summary>A copy of the face that shows the part to fix.</summary>
    public MeshRenderer m_highlightFace = null!;

    public Animator m_characterAnimator = null!;
    public SceneObject m_characterTransform = null!, m_characterObject = null!, m_blendShapeColliders = null!;
    public FaceFixLevelData levelData = null!;
    public CharacterBodyPart[] highlightMaterialIndexForBodyPart = new CharacterBodyPart[12];
}
