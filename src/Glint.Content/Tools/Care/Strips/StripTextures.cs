/*
 * Paints the undersides of used strips as textures on a plastic finish. Both public methods hand
 * Underside a ground colour, a count and a callback that draws one item at the origin; Underside
 * places the items.
 */
using SkiaSharp;

namespace Glint.Content.Tools.Care;

/// <summary>The sticky sides of the strips, with what they have pulled out: the reward of a peel.</summary>
static class StripTextures
{
    const int Width = 512, Height = 136;

    public static Material WaxedHairs() => Underside(0xFFC24A, count: 150, (canvas, paint, chance) =>
    {
        var length = 11 + 9 * chance.NextSingle();
        // The oval is centred across the origin, and only its left side is stroked, as a bent
        // hair.
        canvas.RotateDegrees(chance.Next(-50, 50));
        (paint.Color, paint.StrokeWidth) = (new(0xFF4A2A16), 2.2f);
        canvas.DrawArc(SKRect.Create(-length / 3, 0, length / 1.5f, length * 1.4f), 120, 130, false, paint);
    });

    public static Material Pores() => Underside(0xFFFDF6, count: 75, (canvas, paint, chance) =>
    {
        var size = 0.7f + 0.6f * chance.NextSingle();
        canvas.RotateDegrees(chance.Next(-35, 35));
        // This scales stroke widths too, so the dot of 8 comes out between 5.6 and 10.4 pixels
        // wide.
        canvas.Scale(size);
        (paint.Color, paint.StrokeWidth) = (new(0xFFE4BC62), 6);
        canvas.DrawLine(0, 0, 0, -12, paint);
        (paint.Color, paint.StrokeWidth) = (new(0xFF000000 | Blackheads.Grime), 8);
        canvas.DrawPoint(0, 0, paint);
    });

    static Material Underside(uint ground, int count, Action<SKCanvas, SKPaint, Random> drawOne) =>
        Finishes.New(Finish.Plastic).SetTexture(Material.MainTexture, SkiaBridge.PaintTexture(Width, Height, canvas =>
        {
            // A fixed seed gives the same picture each time; adding or reordering draws from it
            // changes the layout.
            var chance = new Random(count);
            using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
            canvas.Clear(new SKColor(0xFF000000 | ground));
            for (var i = 0; i < count; i++)
            {
                // Undoes the item's transforms before the next one.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(Width * (0.06f + 0.88f * i / count), Height * chance.NextSingle());
                drawOne(canvas, paint, chance);
            }
        }));
}
