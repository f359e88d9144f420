namespace Glint.Game.Character;

/// <summary>The hidden infection spots of each side of the face.</summary>
public sealed class CharacterInfectionRefs : Component
{
    public SceneObject[] m_CharacterInfectionFrontFaceTransforms = [];
    public SceneObject[] m_CharacterInfectionRightFaceTransforms = [];
    public SceneObject[] m_CharacterInfectionLeftFaceTransforms = [];

    /// <summary>Indexed by a level's side numbers.</summary>
    public SceneObject[][] Sides =>
    [
        m_CharacterInfectionRightFaceTransforms,
        m_CharacterInfectionFrontFaceTransforms,
        m_CharacterInfectionLeftFaceTransforms,
    ];
}
