/*
 * Draws the game's name once into a sprite of 360 by 180, as two rows of lettered tiles, and keeps
 * it for later use. Row centres a word on x 180 and gives its tiles alternating tilts and heights.
 */
using Glint.Content.Screens;
using SkiaSharp;

namespace Glint.Content.WordGame;

/// <summary>The word game's name in tiles, for its home screen and the phone.</summary>
static class WordLogo
{
    const float Pitch = 68, Side = 64;

    public static Sprite Sprite { get; } = Sprite.Drawn(new(360, 180), canvas =>
    {
        Row(canvas, "LEXI", 54, Sprites.TileCross, ButtonStyle.Gold);
        Row(canvas, "WEAVE", 126, Sprites.TileFound, ButtonStyle.Pink);
    });

    static void Row(SKCanvas canvas, string word, float y, Sprite tile, ButtonStyle style)
    {
        foreach (var (i, letter) in word.Index())
        {
            // Undoes the moves and the turn when the letter is done; without it they would add up
            // from tile to tile.
            using var restore = new SKAutoCanvasRestore(canvas);
            // The five tiles of WEAVE centre on 44, 112, 180, 248 and 316, so they span 12 to 348.
            // A sixth letter would run off the sprite.
            canvas.Translate(180 + (i - (word.Length - 1) / 2f) * Pitch, y + (i % 2 == 0 ? -3 : 3));
            canvas.RotateDegrees(i % 2 == 0 ? -5 : 4);
            tile.Draw(canvas, SKRect.Create(-Side / 2, -Side / 2, Side, Side));
            canvas.Translate(0, -4);
            new TextBlock($"{letter}", Lettering.Outlined(40, style.Outline), default).Draw(canvas, Colour.White);
        }
    }
}
