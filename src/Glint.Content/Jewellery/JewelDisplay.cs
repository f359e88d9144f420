namespace Glint.Content.Jewellery;

/// <summary>
/// Blows a jewel up to fill its pad while it lies in a tray, where it rocks to catch the light, and lets it shrink to
/// its true size when it is taken out.
/// </summary>
public sealed class JewelDisplay : Component
{
    const float PadSize = 0.4f, LargestOnPad = 0.34f, LargestZoom = 2.5f, Rate = 12, Sway = 12;

    public Bounds Extent { get; set; }

    float Span => Math.Max(Extent.Size.X, Extent.Size.Y);

    /// <summary>Wraps a model, with a collider that covers the whole pad however thin the jewel is.</summary>
    public static SceneObject Around(SceneObject model, string tag)
    {
        var display = new JewelDisplay { Extent = model.Get<MeshRenderer>().Mesh.Bounds };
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
        var jewel = Object.Parent!;
        var slot = jewel.Parent?.Find<Slot>();
        if (slot is null && Object.LocalScale == Vector3.One) return;

        var zoom = slot is null ? 1 : SizeOnPad / (Span * slot.Object.WorldScale.X);
        var yaw = slot is null ? 0 : Sway * MathF.Sin(Time.Now * 1.6f + slot.Index);
        if (Math.Abs(Object.LocalScale.X - zoom) < 0.005f && slot is null) share = 1;

        Object.LocalScale = share >= 1 ? new(zoom) : Maths.Lerp(Object.LocalScale, new(zoom), share);
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, slot is null ? default : -Extent.Centre * zoom, share);
        Object.LocalRotation = Quaternion.Slerp(Object.LocalRotation, Rotations.Euler(0, yaw, 0), share);
    }
}
