namespace Glint.Game.Character;

/// <summary>One hair of a beard: its root in the beard's space, the way it grows, and its relative measures.</summary>
public readonly record struct BeardHair(Vector3 position, Vector3 normal, float diameter, float length);

/// <summary>A beard style.</summary>
public sealed class BeardData
{
    public BeardHair[] m_Hairs = [];
}

/// <summary>The styles that a male customer may arrive with.</summary>
public sealed class BeardStyleRefs
{
    public BeardData[] m_TrimmerStyles = [];
}
