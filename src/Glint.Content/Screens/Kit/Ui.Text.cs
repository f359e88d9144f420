namespace Glint.Content.Screens;

public static partial class Ui
{
    /// <summary>White outlined text, which shrinks rather than exceed its width.</summary>
    public static SceneObject Title(
        string text, float x = 0, float y = 0, float size = 32, float width = 418, Colour? outline = null) =>
        Label(text, Lettering.Outlined(size, outline), width, size * 1.3f).At(x, y);

    /// <summary>A title in shining gold, for amounts and praise.</summary>
    public static SceneObject Reward(string text, float x = 0, float y = 0, float size = 44, float width = 418) =>
        Title(text, x, y, size, width).Tinted(Colour.Hex(0xFFE866))
            .Styled(style => style with { FootTint = new(1, 0.72f, 0.25f) });

    /// <summary>Plain ink for use on paper. Given a height, it wraps.</summary>
    public static SceneObject Text(
        string text, float x = 0, float y = 0, float size = 20, float width = 320, float? height = null) =>
        Label(text, Lettering.OnPaper(size) with { Wraps = height is not null }, width, height ?? size * 1.3f)
            .Tinted(Ink).At(x, y);

    public static SceneObject Label(string text, TextStyle style, float width, float height) =>
        Box("Label", width, height).With(new UiLabel(text, style));

    /// <summary>A heading on a pink, gold or violet ribbon.</summary>
    public static SceneObject Ribbon(ButtonStyle style, string text, float y = 0, float width = 320) =>
        Plate(Sprites.Named($"ribbon-{style.Name}"), width, 84,
            Title(text, y: 9, size: 33, width: width - 84, outline: style.Outline)).At(0, y).Shadowed();
}
