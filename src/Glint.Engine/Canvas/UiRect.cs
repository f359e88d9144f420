namespace Glint.Engine.Canvas;

/// <summary>
/// Gives an object on a canvas a rectangle, tied by its anchors to the nearest rectangle above it. The object's local
/// position is where the pivot lies, so moving the object and setting <see cref="AnchoredPosition"/> are one thing.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>The point in the parent's space that the anchored position is measured from.</summary>
    [Copied] Vector2 origin;

    public UiRect() { }

    public UiRect(float width, float height) => Size = new(width, height);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Centre;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Centre;
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>Where the anchors are apart, this is added to the span between them. See <see cref="Rect"/>.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.XY() - origin;
        set => Object.LocalPosition = new(origin + value, Object.LocalPosition.Z);
    }

    /// <summary>The rectangle as it comes out, in the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size + Span;
            return new(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    public float Width
    {
        get => Rect.Width;
        set => Size = Size with { X = value - Span.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => Size = Size with { Y = value - Span.Y };
    }

    public UiCanvas? Canvas => Object.FindAbove<UiCanvas>()?.Root;

    /// <summary>Where the middle of the rectangle shows, in <see cref="GameScreen"/> pixels.</summary>
    public Vector2 ScreenCentre => ToScreen(Rect.Centre);

    Vector2 Span => AnchorMin == AnchorMax ? default : (AnchorMax - AnchorMin) * ParentRect.Size;

    /// <summary>A plain object in between passes on the size of the rectangle above it, centred on itself.</summary>
    Rect ParentRect => Object?.Parent?.FindAbove<UiRect>() switch
    {
        null => default,
        var above when above.Object == Object.Parent => above.Rect,
        var above => Rect.Around(default, above.Rect.Size),
    };

    Vector2 CurrentOrigin => ParentRect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Ties the rectangle to one point of its parent.</summary>
    public void AnchorTo(Vector2 anchor) => AnchorMin = AnchorMax = anchor;

    /// <summary>Makes the rectangle cover its parent, but for the margins.</summary>
    public void Stretch(Insets margins = default)
    {
        (AnchorMin, AnchorMax, Size) = (Vector2.Zero, Vector2.One, -margins.Total);
        AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * Pivot;
    }

    public Vector2 ToScreen(Vector2 localPoint) => Vector2.Transform(localPoint, UiCanvas.LocalToScreen(Object));

    /// <summary>Not a number while the rectangle is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(UiCanvas.LocalToScreen(Object), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Covers(Vector2 screenPoint, float margin = 0) => Rect.Grown(margin).Contains(FromScreen(screenPoint));

    protected override void OnEnable() => FollowAnchors();

    internal override void OnReparented(bool keptWorldPose)
    {
        if (keptWorldPose) origin = CurrentOrigin;
        FollowAnchors(Object);
    }

    internal void FollowAnchors()
    {
        var current = CurrentOrigin;
        if (current == origin) return;

        Object.LocalPosition += new Vector3(current - origin, 0);
        origin = current;
    }

    static void FollowAnchors(SceneObject node)
    {
        node.Find<UiRect>()?.FollowAnchors();
        for (var i = 0; i < node.Children.Count; i++) FollowAnchors(node.Children[i]);
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;

        setting = value;
        if (Object is not null) FollowAnchors(Object);
    }
}
