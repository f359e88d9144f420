namespace Glint.Content.Jewellery;

/// <summary>
/// Blows a jewel up to fill its pad while it lies in a tray, where it rocks to catch the light, and lets it shrink to
/// its true size when it is taken out. A hoop swings round as it is fitted, to pass through the ear.
/// </summary>
public sealed class JewelDisplay : Component
{
    const float PadSize = 0.4f, LargestOnPad = 0.34f, LargestZoom = 2.5f, Rate = 12, Sway = 12, Threaded = 52;

    public Bounds Extent { get; set; }

    public bool IsHoop { get; set; }

    float Span => Math.Max(Extent.Size.X, Extent.Size.Y);

    /// <summary>Wraps a model, with a collider that covers the whole pad however thin the jewel is.</summary>
    public static SceneObject Around(SceneObject model, JewelDesign design)
    {
        var display = new JewelDisplay { Extent = design.Model.Mesh.Bounds };
        display.IsHoop = design.Mounting == Mounting.EarHoop;
        var tag = design.IsStud ? JewelModel.StudTag : JewelModel.EarringTag;
        var side = display.Span * PadSize / display.SizeOnPad;
        var target = Solids.Sheet(White, Rectangle(side, side, side / 20, 1))
            .At(display.Extent.Centre with { Z = display.Extent.Max.Z });
        return new SceneObject("Display").Tagged(tag).With(display, new MeshCollider(target.ToMesh())).Holding(model);
    }

    /// <summary>Solid little studs would look like buttons at the size that suits a long drop.</summary>
    float SizeOnPad => Math.Min(LargestOnPad, Math.Min(Span * LargestZoom, 0.14f + Span * 0.8f));

    protected override void OnEnable() => Settle(1);

    protected override void OnUpdate() => Settle(Time.Delta * Rate);

    void Settle(float share)
    {
        var (zoom, place, yaw) = (1f, Vector3.Zero, 0f);
        if (Object.Parent!.Parent?.Find<Slot>() is { } slot)
        {
            zoom = SizeOnPad / (Span * slot.Object.WorldScale.X);
            (place, yaw) = (-Extent.Centre * zoom, Sway * MathF.Sin(Time.Now * 1.6f + slot.Index));
        }
        else if (IsHoop && Object.Parent.Get<EarringModel>() is { adjustFace: false } fitted)
        {
            yaw = fitted.earringPlacement == PiercingPlacement.k_leftEar ? Threaded : -Threaded;
        }

        // Once it is as good as there, it is left alone, so that a worn jewel costs no redrawing.
        var turn = Rotations.Euler(0, yaw, 0);
        var isThere = Math.Abs(Object.LocalScale.X - zoom) < 0.002f
            && Rotations.Angle(Object.LocalRotation, turn) < 0.5f;
        if (isThere) return;

        Object.LocalScale = Maths.Lerp(Object.LocalScale, new(zoom), share);
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, place, share);
        Object.LocalRotation = Quaternion.Slerp(Object.LocalRotation, turn, share);
    }
}
