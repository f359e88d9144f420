using System.Collections.Concurrent;
using SkiaSharp;

namespace Glint.Engine.Graphics;

public sealed class Font(SKTypeface typeface)
{
    // Measured large, so that rounding inside the font scaler does not show.
    const float MeasuringSize = 256;
    const float SymbolAdvance = 1.1f;

    readonly ConcurrentDictionary<string, float> advances = new();
    readonly ConcurrentDictionary<(string, string), float> kerns = new();
    readonly Kerning kerning = new(typeface);

    /// <summary>For styles that name no font. Content supplies it.</summary>
    public static Font Default { get; set; } = new(SKTypeface.Default);

    /// <summary>What &lt;b&gt; switches to, if there is a heavier face.</summary>
    public Font? Bold { get; init; }

    /// <summary>Pictures that stand in for characters which the typeface lacks.</summary>
    public Dictionary<string, Sprite> Symbols { get; init; } = [];

    /// <summary>The height of capitals, in ems.</summary>
    internal float CapHeight { get; } = MeasureCapitals(typeface);

    /// <summary>How far one character moves the pen, in ems.</summary>
    internal float Advance(string character) => advances.GetOrAdd(character, _ =>
    {
        if (Symbols.ContainsKey(character)) return SymbolAdvance;

        using var font = AtSize(MeasuringSize);
        return font.MeasureText(character) / MeasuringSize;
    });

    /// <summary>How much further the pen moves between two characters, in ems; mostly less.</summary>
    internal float Kern(string first, string second) => kerns.GetOrAdd((first, second), _ =>
    {
        // Outlines already eat into the spaces between words.
        if (first == " " || second == " ") return 0;

        using var font = AtSize(MeasuringSize);
        return font.GetGlyphs(first + second) is [var left, var right] ? kerning.Between(left, right) : 0;
    });

    public SKFont AtSize(float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static float MeasureCapitals(SKTypeface typeface)
    {
        using var font = new SKFont(typeface, MeasuringSize);
        return font.Metrics.CapHeight > 0 ? font.Metrics.CapHeight / MeasuringSize : 0.7f;
    }
}
