using Glint.Content.Screens;
using Glint.Content.Tools.Care;

namespace Glint.Content.Tools.MakeUp;

/// <summary>The tube of face mask, with the cream that it draws out behind it.</summary>
static class FaceMaskStation
{
    const double Lean = -140, Size = 0.078;

    /// <summary>A plain part of every mask, for the colour of its cream.</summary>
    static readonly Vector2 PlainCream = Chart.Face.UvOf(new(0, -0.1f));

    /// <summary>A little back from the tip, which leaves room for the cream.</summary>
    static readonly Vector3 Nozzle = new(0.1f, -0.12f, -0.2f);

    public static SceneObject Build(FaceMask tool)
    {
        var print = Finishes.New(Finish.Plastic);
        (tool.ToolMaterials, tool.creamMaterial) = ([print], Finishes.New(Finish.Plastic));
        return FaceStation(tool, "Face mask", new(0.2f, -2.6f), Tube(isCapped: true).Keep(out tool.m_ClosedTube),
                Tube(isCapped: false).Hidden().Keep(out tool.m_OpenTube), Cream(tool))
            .Holding(TutorialHand(tool));

        SceneObject Tube(bool isCapped) =>
            PaintRig.Model(tool, () => MakeUpTools.MaskTube(print, isCapped).Held(Lean, Size)).At(Nozzle);
    }

    /// <summary>The station of any tool that covers the whole face.</summary>
    public static SceneObject FaceStation(FacePainter tool, string name, Vector2 start, params SceneObject[] parts)
    {
        (tool.m_brushSize, tool.m_FaceMaskMaterial) = (0.24f, FaceOverlay.NewMaterial("No face yet"));
        var station = PaintRig.Station(
            tool, name, start, ring: 0.44f, out tool.m_FaceMaskPaintContainer, out tool.m_FaceMaskPoint, parts);
        tool.Confine(new(-0.9f, -2.8f), new(1, -0.8f));
        return station.Holding(PaintRig.Guide(tool, PaintSurfaces.Mask, strength: 0.5f, out tool.m_FaceGuide));
    }

    static SceneObject Cream(FaceMask tool)
    {
        var paint = new Paint(Finish.Plastic, 0xFFFFFF, tool.creamMaterial);
        var strand = new CreamStrand { Nozzle = Nozzle };
        return new SceneObject("Cream").Hidden().Keep(out tool.creamObject).With(strand).Holding(
            Part("Dollop", () => Ball(paint, 0.085).Scale(1, 0.85, 0.6)).Keep(out tool.creamBone).Keep(out strand.End),
            Part("Strand", () => Rod(paint, 0.028, 0.06, 1, sides: 12).FaceFront()).Keep(out strand.Strand));

        static SceneObject Part(string name, Func<Shape> shape) => new SceneObject(name).WhenFirstShown(part =>
            part.With(shape().Map(vertex => vertex with { Uv = PlainCream }).ToModel().ToRenderer()));
    }

    /// <summary>The tool slides the hand 4 units along its own x, which is laid along the pull.</summary>
    static SceneObject TutorialHand(FaceMask tool) => new SceneObject("Pull")
        .At(-0.4f, -2.35f, ToolRig.Depth).Turned(0, 0, 35).Scaled(0.33f).Holding(
            new SceneObject("Hand").Hidden().Keep(out tool.hand).WhenFirstShown(hand => hand.AddChild(
                new SceneObject("Picture").At(-0.2f, -0.7f).Turned(0, 0, -20)
                    .With(new SpriteRenderer(Sprites.Hand, width: 1.6f) { Order = 3 }))));
}

/// <summary>Stretches the cream from the nozzle to its trailing end.</summary>
public sealed class CreamStrand : Component
{
    public Vector3 Nozzle;
    public SceneObject Strand = null!, End = null!;

    protected override void OnLateUpdate()
    {
        var span = End.LocalPosition - Nozzle;
        (Strand.LocalPosition, Strand.LocalRotation) = (Nozzle, Rotations.Look(span));
        Strand.LocalScale = new(1, 1, span.Length());
    }
}
