/*
 * Lays out rich text once, in the constructor, and then draws it from the stored pen positions.
 * The constructor parses and kerns the glyphs, breaks them into lines at ever smaller font sizes
 * until they fit or may shrink no further, and places each line in the box. Glyph measures are in
 * ems and become lengths through FontSize, so lines broken at one size do not hold for another.
 * Draw paints halo, outline and faces in that order, each over the last.
 */
using SkiaSharp;

namespace Glint.Engine.Graphics;

/// <summary>Text broken into lines and placed in a box. Its coordinates run y down from the box's top left.</summary>
public sealed class TextBlock
{
    const float SmallestShrink = 0.25f, ShrinkStep = 0.95f, HaloWidth = 0.08f;

    readonly TextStyle style;
    /// <summary>
    /// Pen is the left end of the glyph's baseline.
    /// </summary>
    readonly List<(Glyph Glyph, SKPoint Pen)> placed = [];

    /// <param name="box">A side of zero sets no limit.</param>
    public TextBlock(string text, TextStyle style, Vector2 box)
    {
        this.style = style;
        var glyphs = Kerned(RichText.Parse(text, style));
        var limit = new Vector2(box.X > 0 ? box.X : float.MaxValue, box.Y > 0 ? box.Y : float.MaxValue);
        List<List<Glyph>> lines;
        // Without shrinking, the first pass is final. With it, a style of 24 tries 24, 22.8, 21.66
        // and so on, and the first size below 6 is kept even if the text still overflows.
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            lines = Break(glyphs, style.Wraps ? limit.X : float.MaxValue);
            Size = new(lines.Max(Width), lines.Sum(Height));

            // The leading above the first line and below the last may spill over.
            var fits = Size.X <= limit.X && Size.Y - (style.LineHeight - 0.9f) * FontSize <= limit.Y;
            if (fits || !style.Shrinks || FontSize < style.Size * SmallestShrink) break;
        }

        LineCount = lines.Count;
        // Alignment runs upwards but these coordinates run down, hence 1 - Y. Text larger than its
        // box gives a negative corner and spills over by the same proportions.
        var corner = (box - Size) * new Vector2(style.Alignment.X, 1 - style.Alignment.Y);
        Place(lines, box.X, corner.Y);
        var reach = FontSize * (0.2f + style.OutlineWidth + style.Drop + HaloWidth);
        Ink = SKRect.Inflate(SKRect.Create(corner.X, corner.Y, Size.X, Size.Y), reach, reach);
    }

    /// <summary>The size of an em, after any shrinking.</summary>
    public float FontSize { get; }

    public Vector2 Size { get; }
    public int LineCount { get; }

    /// <summary>Holds everything that <see cref="Draw"/> touches.</summary>
    public SKRect Ink { get; }

    public void Draw(SKCanvas canvas, Colour colour)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        DrawOutline(canvas, paint, style.Halo, style.OutlineWidth + HaloWidth);
        DrawOutline(canvas, paint, style.Outline, style.OutlineWidth);
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
        // Faces wait until the outlines of the whole text are down, or a letter's outline would
        // cover its neighbour's face.
        foreach (var (glyph, pen) in placed)
        {
            var em = FontSize * glyph.Scale;
            if (glyph.Font.Symbols.TryGetValue(glyph.Character, out var symbol))
            {
                // The square is 1.2 em wide against an advance of 1.1, so it overhangs by 0.05 em
                // on either side.
                symbol.Draw(canvas, SKRect.Create(pen.X - 0.05f * em, pen.Y - 0.95f * em, 1.2f * em, 1.2f * em));
                continue;
            }

            var face = glyph.Colour ?? colour;
            // The gradient spans the 0.6 em above the baseline; clamping carries its end colours
            // on to taller letters and descenders.
            using var gradient = SKShader.CreateLinearGradient(pen - new SKPoint(0, 0.6f * em), pen,
                [face.ToSkia(), (face * style.FootTint).ToSkia()], SKShaderTileMode.Clamp);
            paint.Shader = gradient;
            DrawGlyph(canvas, glyph, pen, paint);
        }
    }

    void DrawOutline(SKCanvas canvas, SKPaint paint, Colour colour, float width)
    {
        if (colour.A == 0) return;

        (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, colour.ToSkia());
        foreach (var (glyph, pen) in placed)
        {
            if (glyph.Font.Symbols.ContainsKey(glyph.Character)) continue;

            var em = FontSize * glyph.Scale;
            // A stroke straddles the contour, so only half of it reaches outwards: 0.1 at an em of
            // 24 needs a stroke of 4.8 to reach 2.4.
            paint.StrokeWidth = 2 * width * em;
            DrawGlyph(canvas, glyph, pen, paint);
            DrawGlyph(canvas, glyph, pen + new SKPoint(0, style.Drop * em), paint);
        }
    }

    void DrawGlyph(SKCanvas canvas, Glyph glyph, SKPoint pen, SKPaint paint)
    {
        using var font = glyph.Font.AtSize(FontSize * glyph.Scale);
        canvas.DrawText(glyph.Character, pen, SKTextAlign.Left, font, paint);
    }

    /// <summary>
    /// Kerns are in ems, so one pass serves every font size tried. Pairs from different fonts keep
    /// zero.
    /// </summary>
    static List<Glyph> Kerned(List<Glyph> glyphs) => [.. glyphs.Select((glyph, i) =>
        i + 1 < glyphs.Count && glyphs[i + 1].Font == glyph.Font
            ? glyph with { Kern = glyph.Font.Kern(glyph.Character, glyphs[i + 1].Character) }
            : glyph)];

    float Advance(Glyph glyph) =>
        (glyph.Font.Advance(glyph.Character) + glyph.Kern + style.Tracking) * glyph.Scale * FontSize;

    /// <summary>
    /// Nothing follows the last glyph, so its tracking is taken off.
    /// </summary>
    float Width(List<Glyph> line) => line.Count == 0 ? 0 : line.Sum(Advance) - style.Tracking * FontSize;

    /// <summary>
    /// An empty line counts as scale 1, so that a blank line keeps its height.
    /// </summary>
    float Em(List<Glyph> line) => FontSize * (line.Count == 0 ? 1 : line.Max(glyph => glyph.Scale));

    float Height(List<Glyph> line) => Em(line) * style.LineHeight;

    List<List<Glyph>> Break(List<Glyph> glyphs, float width)
    {
        List<List<Glyph>> lines = [[]];
        var used = 0f;
        foreach (var glyph in glyphs)
        {
            var line = lines[^1];
            if (glyph.Character == "\n")
            {
                lines.Add([]);
                used = 0;
                continue;
            }

            line.Add(glyph);
            used += Advance(glyph);
            // The last space gives way to the break and what follows it moves down. A word with no
            // space before it, or only one at the line's start, stays whole and overflows.
            var space = used <= width ? -1 : line.FindLastIndex(other => other.Character == " ");
            if (space <= 0) continue;

            lines.Add(line[(space + 1)..]);
            line.RemoveRange(space, line.Count - space);
            used = lines[^1].Sum(Advance);
        }

        return lines;
    }

    /// <summary>
    /// With an em of 24, a line height of 1.2 and capitals of 0.7, the baseline is (28.8 + 16.8) /
    /// 2 = 22.8 below the top, leaving 6 above and below the capitals.
    /// </summary>
    void Place(List<List<Glyph>> lines, float boxWidth, float top)
    {
        foreach (var line in lines)
        {
            // Capitals are centred in the line, which is what looks centred on a button.
            var baseline = top + (Height(line) + Em(line) * (style.Font ?? Font.Default).CapHeight) / 2;
            var x = (boxWidth - Width(line)) * style.Alignment.X;
            foreach (var glyph in line)
            {
                placed.Add((glyph, new(x, baseline)));
                x += Advance(glyph);
            }

            top += Height(line);
        }
    }
}
