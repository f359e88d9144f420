namespace Glint.Engine.Canvas;

/// <summary>Lets a child that is larger than this rectangle be dragged and flung. Pair it with a mask.</summary>
public sealed class UiScrollView : UiControl
{
    const float Friction = 3.5f, SpringRate = 14, Give = 0.4f;
    const float ViewsPerNotch = 0.15f;

    bool isHeld;
    float grip, velocity;

    public UiRect Content { get; set; } = null!;

    public Axis Axis { get; set; } = Axis.Y;

    /// <summary>How far the content has been moved from its top or left end.</summary>
    public float Offset
    {
        get
        {
            var (view, content) = (Rect.Rect, Content.Rect);
            var (position, scale) = (Content.Object.LocalPosition, Content.Object.LocalScale);
            return Axis == Axis.Y
                ? position.Y + content.Max.Y * scale.Y - view.Max.Y
                : view.Min.X - position.X - content.Min.X * scale.X;
        }
        set => Content.AnchoredPosition += Forwards * (value - Offset);
    }

    /// <summary>The largest offset.</summary>
    public float Range => Math.Max((Content.Rect.Size * Content.Object.LocalScale.XY() - Rect.Rect.Size)[(int)Axis], 0);

    Vector2 Forwards => Axis == Axis.Y ? Vector2.UnitY : -Vector2.UnitX;

    float PointerPlace => Vector2.Dot(Rect.FromScreen(Pointer.Position), Forwards);

    /// <summary>Brings something in the content as near to the middle of the view as it goes.</summary>
    public void ScrollTo(SceneObject item)
    {
        UiCanvas.LayOut(Object);
        var place = Rect.FromScreen(UiCanvas.LocalToScreen(item).Translation) - Rect.Rect.Centre;
        if (float.IsNaN(place.X)) return;

        (Offset, velocity) = (Maths.Clamp(Offset - Vector2.Dot(place, Forwards), 0, Range), 0);
    }

    /// <summary>Scrolls on by so many notches of a mouse wheel.</summary>
    public void Roll(float notches)
    {
        if (!IsUsable || isHeld) return;

        (Offset, velocity) = (Maths.Clamp(Offset + notches * ViewsPerNotch * Rect.Rect.Size[(int)Axis], 0, Range), 0);
    }

    public override void OnPointerPressed() => (isHeld, grip, velocity) = (true, PointerPlace - Offset, 0);

    public override void OnPointerReleased() => isHeld = false;

    protected override void OnDisable() => (isHeld, velocity) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        UiCanvas.LayOut(Content.Object);
        var (before, step) = (Offset, 1f / Time.FrameRate);
        var wanted = isHeld ? PointerPlace - grip : before + velocity * step;
        if (float.IsNaN(wanted)) return;

        // Past either end the content drags heavily, and springs back when let go.
        var allowed = Maths.Clamp(wanted, 0, Range);
        var after = float.Lerp(allowed, wanted, isHeld ? Give : MathF.Exp(-SpringRate * step));
        if (Math.Abs(after - before) > 0.01f) Offset = after;
        velocity = isHeld ? float.Lerp(velocity, (after - before) / step, 0.6f)
            : velocity * MathF.Exp(-(allowed == wanted ? Friction : 2 * SpringRate) * step);
    }
}
