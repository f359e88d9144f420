using SkiaSharp;

namespace Glint.Content.Screens;

/// <summary>The game's typeface and its two ways of setting text, for labels and for text in the world.</summary>
public static class Lettering
{
    static readonly Dictionary<string, Sprite> symbols = new()
    {
        ["♥"] = Sprites.Heart,
        ["✦"] = Sprites.Sparkle,
        ["✓"] = Sprites.Tick,
        ["😊"] = Sprites.Named("word-smile"),
    };

    public static Font Bold { get; } = Font.Default = new(Load("Bold")) { Symbols = symbols };

    public static Font Plain { get; } = new(Load("SemiBold")) { Bold = Bold, Symbols = symbols };

    /// <summary>Thick letters with an outline, ink by default, which read on any background.</summary>
    public static TextStyle Outlined(float size, Colour? outline = null) =>
        new() { Font = Bold, Size = size, Tracking = 0.03f, Outline = outline ?? Ui.Ink, Shrinks = true };

    /// <summary>For running text on panels and cards.</summary>
    public static TextStyle OnPaper(float size) => new() { Font = Plain, Size = size, Shrinks = true };

    static SKTypeface Load(string weight)
    {
        using var file = AssetFiles.Open($"Fonts/Fredoka-{weight}.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
