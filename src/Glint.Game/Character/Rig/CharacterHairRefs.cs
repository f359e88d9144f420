namespace Glint.Game.Character;

/// <summary>One entry for each hair style, in the order of <see cref="CharacterControls.Hairs"/>.</summary>
public sealed class CharacterHairRefs : Component
{
    /// <summary>The main mass of hair, whose material the hair colour tool paints.</summary>
    public MeshRenderer[] m_CharacterHairMeshRenderer = [];

    public MeshRenderer[] m_CharacterHairFrontMeshRenderer = [];
    public SceneObject[] acc_HairPinContainer = [], acc_TiaraContainer = [];
}
