/*
 * On start, clears the guides before drawing them, then sets their material scrolling along x. The
 * motion is in the material, so the lines need no redrawing to keep it going.
 */
namespace Glint.Game.Character;

/// <summary>Outlines where eye make-up goes, in marching dashes.</summary>
public sealed class CharacterEyeMakeup : Component
{
    public Material m_LineMaterial = null!;
    public GuideLine[] m_MakeUpGuides = [];

    public void ClearGuides() => Array.ForEach(m_MakeUpGuides, guide => guide.ClearGuides());

    public void DrawGuides() => Array.ForEach(m_MakeUpGuides, guide => guide.DrawLine());

    public void AnimateMaterial() => MaterialLoops.Scroll(this, m_LineMaterial, Vector2.UnitX);

    protected override void OnStart()
    {
        ClearGuides();
        DrawGuides();
        AnimateMaterial();
    }
}
