/*
 * Arranges captioned pictures in a grid on one sheet. All cells share the size of the widest and
 * the tallest picture and a single scale, so pictures of different sizes stay comparable. The list
 * must not be empty, as Max throws on it.
 */
using Glint.Content.Screens;
using SkiaSharp;

namespace Glint.Workbench.Shots;

/// <summary>Pictures in rows, each above its caption.</summary>
public static class ContactSheet
{
    const int Gap = 6, CaptionHeight = 24, CaptionSize = 15;

    static readonly SKColor Paper = new(0xFF2E2640);

    public static Texture Of(IReadOnlyList<(string Caption, Texture Picture)> cells, int columns, int? cellWidth = null)
    {
        var widest = cells.Max(cell => cell.Picture.Width);
        // The cell width only ever shrinks: pictures 440 wide with a cell width of 220 are halved,
        // while pictures 200 wide stay as they are.
        var width = Math.Min(widest, cellWidth ?? widest);
        var scale = (float)width / widest;
        var height = (int)(cells.Max(cell => cell.Picture.Height) * scale);
        var (stepX, stepY) = (width + Gap, height + CaptionHeight + Gap);
        columns = Math.Min(columns, cells.Count);
        // Rounds up, so 13 cells in 6 columns take 3 rows.
        var rows = (cells.Count + columns - 1) / columns;

        using var font = Lettering.Plain.AtSize(CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var sheet = SkiaBridge.Rasterise(columns * stepX + Gap, rows * stepY + Gap, canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (index, (caption, picture)) in cells.Index())
            {
                var (left, top) = (Gap + index % columns * stepX, Gap + index / columns * stepY);
                using var image = picture.ToImage();
                canvas.DrawImage(image, SKRect.Create(left, top, picture.Width * scale, picture.Height * scale),
                    new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
                // Puts the baseline 18 pixels into the caption's 24, leaving 6 for descenders.
                var baseline = top + height + CaptionSize + 3;
                canvas.DrawText(caption, left + width / 2f, baseline, SKTextAlign.Center, font, ink);
            }
        });
        return sheet.ToTexture();
    }
}
