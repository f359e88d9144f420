using Glint.Content.Screens;
using Glint.Content.Tools;

namespace Glint.Content.Piercing;

public static class PenRig
{
    /// <summary>Spots keep further apart than this, so that the pen is never on two at once.</summary>
    public const float TipRadius = 0.008f;

    const float Scale = PiercingPointer.TOOL_SCALE;

    /// <summary>Held from below, so that after one mark the barrel does not lie over the next spots up the ear.</summary>
    const float Lean = -112;

    public static Lazy<Model> Model { get; } = new(() =>
        PiercingTools.MarkerPen().Baked(1).TurnY(180).TurnX(-25).TurnZ(Lean).Scale(0.05 / Scale).ToModel());

    public static PiercingPointer Build(Camera uiCamera)
    {
        var pen = new PiercingPointer { ToolIndex = 0, m_ToolRenderer = Model.Value.ToRenderer() };
        var start = new Vector3(PiercingView.CentreX + 0.04f, -2.34f, PiercingView.ToolDepth);

        // Far off and well above, so that the pen keeps its tilt and only sways as it is moved.
        pen.Mount("Pen", start, lookAt: new(0, 3.5f, 28), reach: new(0.52f, 0.85f));
        pen.m_Tool.Scaled(Scale).Holding(
            PiercingView.Feeler(TipRadius / Scale, 3 / Scale, out pen.m_ToolRigidbody),
            new SceneObject("Sway").Keep(out pen.m_ToolObjectForRotation).Holding(
                new SceneObject("Pen").With(pen.m_ToolRenderer).Keep(out pen.piercingToolObject)));
        var ring = Ui.Image(Sprites.Ring(0.14f), 34).Tinted(Colour.White with { A = 0.85f }).Keep(out pen.fillCircle);
        pen.Object.AddChild(AimRing.Build(uiCamera, pen.m_Tool, ring));
        return pen;
    }
}
