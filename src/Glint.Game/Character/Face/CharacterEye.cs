namespace Glint.Game.Character;

public sealed class CharacterEye : Component
{
    const float GazeDegrees = 10, SquintDegrees = 15;

    public SceneObject m_Eyeball = null!, m_EyeLid = null!, lookPointTransform = null!;

    /// <summary>The lid's local x angle when it is open.</summary>
    public float m_EyeLidMaxAngle;

    /// <summary>Turns the eyeball; each way runs from -1 to 1.</summary>
    public void Look(float horizontal, float vertical, float squint) =>
        m_Eyeball.LocalEuler = new Vector3(horizontal, 0, vertical) * GazeDegrees;

    /// <summary>For an eye whose lid is an object of its own: faces the look point, and sets the lid.</summary>
    public void Look(float lid, float squint)
    {
        m_Eyeball.LookAt(lookPointTransform.Position, -Vector3.UnitZ);
        m_EyeLid.LocalEuler = m_EyeLid.LocalEuler with { X = m_EyeLidMaxAngle * lid + SquintDegrees * (squint - 1) };
    }
}
