using Glint.Content.Screens;
using Glint.Content.Tools;

namespace Glint.Content.Piercing;

public static class NeedleRigs
{
    const float StraightScale = 0.055f, HookScale = 0.05f, HookRadius = PiercingTools.HookRadius * HookScale;

    /// <summary>The straight needle's tip waits just outside the skin, and is through after this much more.</summary>
    const float TipGap = 0.03f, Stroke = 0.28f;

    /// <summary>Both needles feel for a spot this far round their tips, so that each settles as readily.</summary>
    const float FeelerRadius = 0.02f;

    /// <summary>On the canvas, the size of the ring round the curved needle's point.</summary>
    const float TipRing = 30;

    static readonly Vector2 Reach = new(0.52f, 0.85f);

    /// <summary>
    /// The curved needle turns about x, which its piercing poses would have edge on to the camera. This frame lies
    /// between pose and needle: it brings the handle towards the player, and sends the tip down through a brow or a
    /// nostril and sideways through the septum.
    /// </summary>
    static readonly Quaternion HookFrame =
        Frame(handle: new(0.75f, -0.35f, -0.56f), heading: new(-0.2f, -0.94f, 0.32f));

    static readonly Quaternion HookCarried = Rotations.Euler(20, 42, 0);

    public static Lazy<(Model Grip, Mesh Steel)> Straight { get; } = new(() => Models(
        PiercingTools.StraightGrip().WithSkin(SkinnedTool.PiercingNeedle), PiercingTools.StraightSteel(),
        shape => shape.TurnX(-90).Scale(StraightScale).Forward(-TipGap)));

    public static Lazy<(Model Grip, Mesh Steel)> Curved { get; } = new(() => Models(
        PiercingTools.HookGrip().WithSkin(SkinnedTool.CurvedNeedle), PiercingTools.HookSteel(),
        shape => shape.Scale(HookScale)));

    public static PiercingNeedle BuildStraight()
    {
        var needle = new PiercingNeedle { ToolIndex = 1, ToolUnlockID = (int)SkinnedTool.PiercingNeedle };
        var start = new Vector3(PiercingView.CentreX - 0.06f, -2.22f, PiercingView.ToolDepth);
        needle.Mount("Straight needle", start, lookAt: new(0, 0, 30), Reach);
        var shaft = new CapsuleCollider
        {
            Axis = Axis.Z, Radius = 0.01f, Height = Stroke, Centre = new(0, 0, -Stroke / 2), IsTrigger = true,
        };
        needle.m_Tool.Holding(
            PiercingView.Feeler(FeelerRadius, 3, out needle.m_ToolRigidbody),
            new SceneObject("Turn").Keep(out needle.m_ToolObjectForRotation).Holding(
                Visible(needle, Straight.Value).Holding(Tip(needle, shaft))));
        return needle;
    }

    /// <param name="uiCamera">Draws the ring round the hook's point, which is hard to tell from its shank.</param>
    public static PiercingNeedleCurve BuildCurved(Camera uiCamera)
    {
        var needle = new PiercingNeedleCurve { ToolIndex = 2, ToolUnlockID = (int)SkinnedTool.CurvedNeedle };
        var start = new Vector3(PiercingView.CentreX + 0.1f, -2.33f, PiercingView.ToolDepth);
        needle.Mount("Curved needle", start, start + HookCarried.Rotate(Vector3.UnitZ) * 12, Reach);
        needle.m_StartPoint.LocalRotation = Quaternion.Conjugate(HookFrame) * HookCarried;

        // The pivot is set off by the hook's radius, so that the hook's path runs through the spot itself.
        var pivot = HookFrame.Rotate(-Vector3.UnitY * HookRadius) + new Vector3(0.012f, 0.012f, 0);
        needle.m_Tool.Holding(
            PiercingView.Feeler(FeelerRadius, 3, out needle.m_ToolRigidbody).Keep(out needle.m_Colliders),
            new SceneObject("Frame") { LocalRotation = HookFrame }.At(pivot).Holding(
                new SceneObject("Turn").Keep(out needle.m_ToolObjectForRotation).Holding(
                    Visible(needle, Curved.Value).Holding(
                        Tip(needle, new SphereCollider { Radius = 0.02f, IsTrigger = true })
                            .At(-HookRadius, 0).Keep(out needle.piercingPosRef)))));
        // Yellow, and so not like the white rings round the spots.
        var ring = Ui.Image(Sprites.Ring(0.2f), TipRing).Tinted(Colour.Hex(Butter)).Shadowed();
        needle.Object.With(new TwistGuide { Needle = needle })
            .AddChild(AimRing.Build(uiCamera, needle.piercingPosRef, () => !needle.isPiercing, ring));
        return needle;
    }

    static (Model, Mesh) Models(Shape grip, Shape steel, Func<Shape, Shape> pose) =>
        (pose(grip.Baked(0.8)).ToModel(), pose(steel).ToMesh());

    static SceneObject Visible(NeedleTool needle, (Model Grip, Mesh Steel) models) =>
        new SceneObject("Needle").Keep(out needle.piercingToolObject)
            .Holding(Threading.Of(needle, models.Grip, models.Steel));

    static SceneObject Tip(NeedleTool needle, Collider trigger) =>
        new SceneObject("Tip") { Layer = Layers.IgnoreRays }.With(needle.n_RigidBody = new(), trigger);

    static Quaternion Frame(Vector3 handle, Vector3 heading) => Rotations.Look(heading, Vector3.Cross(heading, handle));
}
