namespace Glint.Engine.Canvas;

/// <summary>
/// Places the active children that have rectangles. It only acts when they, their sizes or its settings change, so in
/// between they can be moved by tweens.
/// </summary>
public abstract class UiLayout : UiElement
{
    int? arrangedState;

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when they leave room over. See <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Keeps the rectangle as wide as its content.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    protected override void OnEnable() => arrangedState = null;

    /// <summary>Changes whenever a setting of the derived class does.</summary>
    private protected abstract int Settings { get; }

    /// <summary>The room that the children need.</summary>
    private protected abstract Vector2 Measure(List<UiRect> items);

    private protected abstract void Arrange(List<UiRect> items, Rect area);

    /// <summary>The room that one child takes.</summary>
    private protected static Vector2 SizeOf(UiRect item)
    {
        var wish = item.Object.Find<UiLayoutItem>()?.MinSize ?? default;
        return new(wish.X > 0 ? wish.X : item.Width, wish.Y > 0 ? wish.Y : item.Height);
    }

    private protected static void Put(UiRect item, Rect place)
    {
        item.AnchorTo(Anchor.Centre);
        item.Size = place.Size;
        item.Object.LocalPosition = new(place.At(item.Pivot), item.Object.LocalPosition.Z);
    }

    internal bool ArrangeIfChanged()
    {
        List<UiRect> items = [.. Object.Children
            .Where(child => child.Active && child.Find<UiLayoutItem>() is not { IsIgnored: true })
            .Select(child => child.Find<UiRect>())
            .OfType<UiRect>()];
        if (arrangedState == State(items)) return false;

        var needed = Measure(items) + Padding.Total;
        if (FitsWidth) Rect.Width = needed.X;
        if (FitsHeight) Rect.Height = needed.Y;
        if (items.Count > 0) Arrange(items, Rect.Rect.Inside(Padding));
        arrangedState = State(items);
        return true;
    }

    int State(List<UiRect> items) => items.Aggregate(
        HashCode.Combine(Rect.Rect, Padding, Alignment, FitsWidth, FitsHeight, Settings),
        (state, item) => HashCode.Combine(state, item, SizeOf(item)));
}

/// <summary>A child's wishes towards the layout on its parent.</summary>
public sealed class UiLayoutItem : UiElement
{
    /// <summary>The size that the layout gives the child; a side of zero is left as it is.</summary>
    public Vector2 MinSize { get; set; }

    public bool IsIgnored { get; set; }
}
