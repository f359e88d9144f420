namespace Glint.Content.Screens;

/// <summary>
/// Builds the interface in the game's style, on a canvas of 450 by 800. Every builder returns an off-stage object whose
/// position is measured from the middle of its parent, y up. See <see cref="UiBuilding"/> for adjusting it.
/// </summary>
public static partial class Ui
{
    public const float Width = 450, Height = 800;

    public static readonly Colour Ink = Colour.Hex(0x4A1D5C), Muted = Colour.Hex(0x86629A);
    public static readonly Colour Paper = Colour.Hex(0xFFF1F8), Shadow = Ink with { A = 0.31f };

    public static SceneObject Canvas(
        string name, Camera? camera, int order, params IEnumerable<SceneObject> children) =>
        Box(name, Width, Height, children).With(new UiCanvas { Camera = camera, Order = order });

    /// <summary>An invisible rectangle.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name) { Layer = Layers.UI }.With(new UiRect(width, height)).Holding(children);

    /// <summary>An invisible point that keeps things together.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) => Box(name, 0, 0, children);

    /// <summary>An invisible rectangle that covers its parent.</summary>
    public static SceneObject Screen(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).Stretched();

    /// <summary>A picture, undistorted, whose longer side is <paramref name="size"/>.</summary>
    public static SceneObject Image(Sprite? sprite, float size, float x = 0, float y = 0)
    {
        var shape = sprite is null ? Vector2.One : sprite.Size / Math.Max(sprite.Size.X, sprite.Size.Y);
        return Box(sprite?.Name ?? "Image", size * shape.X, size * shape.Y).At(x, y)
            .With(new UiImage(sprite) { KeepsAspect = true, NeedsPicture = true });
    }

    /// <summary>A sprite stretched, or nine-sliced, over a rectangle; with no sprite, a white block.</summary>
    public static SceneObject Plate(
        Sprite? sprite, float width, float height, params IEnumerable<SceneObject> children) =>
        Box(sprite?.Name ?? "Plate", width, height, children).With(new UiImage(sprite));

    /// <summary>A plate whose corners grow with its height, so that round ends stay round.</summary>
    public static SceneObject Capsule(
        Sprite sprite, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(sprite, width, height, children).Set<UiImage>(image => image.BorderScale = height / sprite.Size.Y);

    /// <summary>A frame for a photograph, which is given to its image later.</summary>
    public static SceneObject Photo(float width, float height, float cornerRadius = 12) =>
        Box("Photo frame", width, height,
                Screen("Photo").With(new UiImage { Crops = true, NeedsPicture = true }))
            .With(new UiMask { CornerRadius = cornerRadius });

    public static SceneObject Panel(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(Sprites.Panel, width, height, children).Named(name).Shadowed().Blocking();

    public static SceneObject Card(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(Sprites.Card, width, height, children).Named(name).Shadowed();

    /// <summary>A sunken area inside a panel.</summary>
    public static SceneObject Well(float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(Sprites.Well, width, height, children);

    /// <summary>A dark plate for a counter.</summary>
    public static SceneObject Pill(float width, float height, params IEnumerable<SceneObject> children) =>
        Capsule(Sprites.Pill, width, height, children);

    /// <summary>A pill with a number, and an icon over its left end.</summary>
    public static SceneObject Counter(Sprite icon, string text, float width = 112, float height = 34) =>
        Pill(width, height,
            Title(text, x: height * 0.32f, size: height * 0.59f, width: width - height * 1.25f),
            Image(icon, height * 1.45f, x: height * 0.15f - width / 2).Named("Icon"));

    /// <summary>A speech bubble, whose tail hangs at <paramref name="tailX"/> and points down and left.</summary>
    public static SceneObject Bubble(
        float width, float height, float tailX, params IEnumerable<SceneObject> children) =>
        Plate(Sprites.Bubble, width, height,
            [Image(Sprites.BubbleTail, 44).Anchored(Anchor.Bottom, tailX, -9), .. children]).Shadowed();

    /// <summary>A track and its fill, in gold, green or pink. Set the fill's amount.</summary>
    public static SceneObject Bar(ButtonStyle style, float width, float height, out UiImage fill)
    {
        var rim = height * 0.15f;
        var filler = Capsule(Sprites.Named($"bar-fill-{style.Name}"), width - 2 * rim, height - 2 * rim).Keep(out fill);
        fill.Fill = Fill.GrowRight;
        return Capsule(Sprites.BarTrack, width, height, filler.Named("Fill")).Named("Bar").Shadowed();
    }

    public static SceneObject Row(
        string name, float width, float height, float spacing, params IEnumerable<SceneObject> children) =>
        Box(name, width, height, children).With(new UiRow { Spacing = spacing });

    public static SceneObject Column(
        string name, float width, float height, float spacing, params IEnumerable<SceneObject> children) =>
        Box(name, width, height, children).With(new UiColumn { Spacing = spacing });

    /// <summary>A list that scrolls up and down. Its items go under <paramref name="content"/>.</summary>
    public static SceneObject ScrollList(
        string name, float width, float height, UiLayout layout, out SceneObject content)
    {
        (layout.FitsHeight, layout.Alignment) = (true, Anchor.Top);
        content = Box("Content", width, height).Pivoted(Anchor.Top).Anchored(Anchor.Top).With(layout);
        return Box(name, width, height, content).With(new UiMask(), new UiScrollView { Content = layout.Rect });
    }
}
