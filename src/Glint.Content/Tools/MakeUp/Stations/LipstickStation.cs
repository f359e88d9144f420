/*
 * Builds the lipstick station and centres the customer for it. Build makes the tool's materials,
 * lets PaintRig.Station fill in its paint container and point, then confines it to a small area
 * and adds the lip guide. The Centring component acts each time it is enabled, on whoever is the
 * current character then.
 */
using Glint.Content.Tools.Care;

namespace Glint.Content.Tools.MakeUp;

static class LipstickStation
{
    const int Bullet = 0xE8285A;

    public static SceneObject Build(LipStick tool)
    {
        tool.m_brushSize = 0.18f;
        (tool.m_LipStickMaterial, tool.m_lipStickColorMaterial) =
            (FaceOverlay.NewMaterial("No lips yet"), Finishes.New(Finish.Plastic));

        var station = PaintRig.Station(tool, "Lipstick", start: new(0.3f, -2.32f), ring: 0.115f,
            out tool.m_LipStickPaintContainer, out tool.m_LipStickPoint,
            ToolRig.Reach(0.04f),
            PaintRig.Model(tool, () => Cosmetics.Lipstick(Bullet).Tinted(Bullet, tool.m_lipStickColorMaterial)
                .At(-0.2, -8.1).Held(lean: 30, size: 0.055)));
        tool.Confine(new(-0.22f, -2.45f), new(0.5f, -1.8f));
        // This method does not set m_Tool itself, so it is read only after PaintRig.Station has
        // run.
        tool.m_ToolRigidbody = tool.m_Tool.Get<Body>();
        return station.With(new Centring())
            .Holding(PaintRig.Guide(tool, PaintSurfaces.Lips, strength: 0.9f, out tool.m_LipsGuide));
    }
}

/// <summary>Brings the customer to the middle of the view, which a close-up needs.</summary>
public sealed class Centring : Component
{
    protected override void OnEnable() => GameConst.CurrentCharacter.SetToCenterX(0.3f);
}
