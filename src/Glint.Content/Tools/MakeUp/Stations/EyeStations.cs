/*
 * Builds the stations where the player paints eye shadow or eyeliner. Shadow and Liner each set
 * the brush size and then call Station, which makes the paint material, has PaintRig.Station fill
 * in the tool's container and point, and confines the tool to the eyes. Each then adds its own
 * aids to the result: a lid guide for the shadow, a hidden preview and hidden glints for the
 * liner.
 */
using Glint.Content.Effects;
using Glint.Content.Tools.Care;

namespace Glint.Content.Tools.MakeUp;

/// <summary>The eye-shadow brush and the liner.</summary>
static class EyeStations
{
    /// <summary>On her cheek, a short way from either eye.</summary>
    public static readonly Vector2 Start = new(0.3f, -2.05f);

    static readonly Shader PreviewShader = Finishes.LitShader("paint-guide", "LINER");

    public static SceneObject Shadow(EyeMakeUp tool)
    {
        tool.m_brushSize = 0.15f;
        return Station(tool, "Eye shadow", ring: 0.24f,
                () => MakeUpTools.Brush(Violet, tuft: 0.95, length: 2.1).Held(lean: 32, size: 0.085))
            .Holding(PaintRig.Guide(tool, PaintSurfaces.Lids, strength: 1.3f, out tool.m_FaceGuide));
    }

    public static SceneObject Liner(EyeLiner tool)
    {
        tool.m_brushSize = 0.125f;
        tool.m_HeadOverlayMaterial = FaceOverlay.NewMaterial("Liner preview");
        // Set before the return, because the list below spreads these same objects into the scene.
        // Index 0 is the one at positive x.
        tool.masksPerSide = [Glints(0.036f), Glints(-0.036f)];
        return Station(tool, "Eyeliner", ring: 0.19f, () => MakeUpTools.Liner().Held(lean: 32, size: 0.085))
            .Holding(OnHerHead.Holding(
            [
                FaceOverlay.Build("Preview", tool.m_HeadOverlayMaterial, PaintSurfaces.Lids, PreviewShader)
                    .Hidden().Keep(out tool.m_HeadOverlayObject),
                .. tool.masksPerSide,
            ]));

        static SceneObject Glints(float x) => Fx.Sparkles(0.045f, aspect: 0.5f).At(x, 0.014f, 0.1f).Hidden();
    }

    /// <summary>
    /// Start, at (0.3, -2.05), lies only 0.1 above the lower edge, so moving either one needs a
    /// check of the other.
    /// </summary>
    public static void ConfineToEyes(this AbstractTool tool) => tool.Confine(new(-0.85f, -2.15f), new(0.95f, -1.05f));

    static SceneObject Station(EyeMakeUp tool, string name, float ring, Func<Shape> shape)
    {
        tool.m_MakeUpMaterial = FaceOverlay.NewMaterial("No face yet");
        var station = PaintRig.Station(
            tool, name, Start, ring, out tool.m_MakeUpContainer, out tool.m_MakeupPoint, PaintRig.Model(tool, shape));
        tool.ConfineToEyes();
        return station;
    }
}
