/*
 * Builds the controls a player presses, drags or types into from this class's plates, images and
 * labels. Labelled and icon buttons both go through BlankButton, and the close and back buttons
 * through IconButton, so a change there reaches them all. The slider and the text field hand their
 * drawn parts to the component that works them.
 */
namespace Glint.Content.Screens;

public static partial class Ui
{
    /// <summary>What is written on a button sits above its middle, because the lip takes up the bottom.</summary>
    const float FaceLift = 0.06f;

    /// <summary>A button with a label, which is its first child.</summary>
    public static SceneObject Button(
        ButtonStyle style, string text, float x = 0, float y = 0, float width = 280, float height = 80) =>
        BlankButton(style, width, height,
                Title(text, y: height * FaceLift, size: Math.Min(height * 0.42f, 32), width: width - height * 0.45f,
                    outline: style.Outline))
            .Named(text).At(x, y);

    /// <summary>A square button with an icon, and perhaps a caption over its lower edge.</summary>
    public static SceneObject IconButton(
        ButtonStyle style, Sprite icon, float x = 0, float y = 0, float size = 54, string? caption = null)
    {
        // At size 54 the icon is about 35 across, or 41 with a caption, whose middle lies 29 below
        // the button's, just past the lower edge at 27.
        var iconSize = size * (caption is null ? 0.64f : 0.76f);
        var button = BlankButton(style, size, size, Image(icon, iconSize, y: size * FaceLift));
        if (caption is not null) button.AddChild(Title(caption, y: -size * 0.54f, size: 14, width: size * 1.45f));
        return button.Named(caption ?? icon.Name).At(x, y).Set<UiButton>(control => control.HitMargin = 6);
    }

    public static SceneObject CloseButton(float x = 0, float y = 0) =>
        IconButton(ButtonStyle.Pink, Sprites.Close, x, y, size: 50);

    public static SceneObject BackButton(float x = 0, float y = 0) => IconButton(ButtonStyle.Blue, Sprites.Back, x, y);

    /// <summary>
    /// The shadow lands on the plate and not on a child's picture, because Set adjusts the first
    /// image it finds and the plate's own comes first.
    /// </summary>
    public static SceneObject BlankButton(
        ButtonStyle style, float width, float height, params IEnumerable<SceneObject> children) =>
        Plate(style.Sprite, width, height, children).Shadowed().Clickable();

    /// <summary>An invisible button.</summary>
    public static SceneObject HotSpot(string name, float width, float height) =>
        Box(name, width, height).With(new UiButton { Sinks = false });

    public static SceneObject Slider(float width, float min, float max, float height = 26)
    {
        var bar = Bar(ButtonStyle.Pink, width, height, out var fill);
        // Hung on the fill, not the track, so its position is measured inside the rim: at height
        // 26 the rim is 3.9 and the handle 39 across.
        var handle = fill.Object.AddChild(Image(Sprites.Step, height * 1.5f).Named("Handle").Shadowed());
        return bar.Named("Slider").With(new UiSlider
        {
            Min = min,
            Max = max,
            Value = min,
            FillImage = fill,
            Handle = handle.Get<UiRect>(),
            HitMargin = 10,
        });
    }

    public static SceneObject TextField(string placeholder, float width, float height = 48, bool masked = false)
    {
        SceneObject Line(string text) => Text(text, size: height * 0.44f, width: width - 28).Aligned(Anchor.Left);

        // Both lines lie in the same place, 14 in from either side of the well.
        var (label, hint) = (Line(""), Line(placeholder).Named("Placeholder").Tinted(Muted with { A = 0.7f }));
        return Well(width, height, label, hint).Named(placeholder)
            .With(new UiTextField { Label = label.Get<UiLabel>(), Placeholder = hint, IsMasked = masked });
    }
}
