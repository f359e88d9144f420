using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Glint.Content.Screens;

/// <summary>The SVG files in Assets/Sprites, and a few plain shapes for tinting.</summary>
public static partial class Sprites
{
    static readonly ConcurrentDictionary<string, Sprite> made = new();

    public static Sprite Disc { get; } = Shape(new(64), (canvas, paint) => canvas.DrawCircle(32, 32, 31.5f, paint));

    /// <summary>A file by name. A title with "Nine-slice left top right bottom" gives it a border.</summary>
    public static Sprite Named(string name) => made.GetOrAdd(name, _ =>
    {
        var svg = AssetFiles.Text($"Sprites/{name}.svg");
        var sprite = Sprite.FromSvg(svg, name);
        if (NineSlice().Match(svg) is { Success: true, Groups: var sides })
        {
            int Side(int index) => int.Parse(sides[index].Value);
            sprite.Border = new(Side(1), Side(2), Side(3), Side(4));
        }

        return sprite;
    });

    /// <summary>A white box with round corners, of any size.</summary>
    public static Sprite Rounded(float radius) => made.GetOrAdd($"rounded {radius}", _ =>
    {
        var side = 2 * radius + 4;
        var sprite = Shape(new(side), (canvas, paint) => canvas.DrawRoundRect(0, 0, side, side, radius, radius, paint));
        sprite.Border = new(radius + 1);
        return sprite;
    });

    /// <summary>A white ring, whose thickness is a fraction of its radius.</summary>
    public static Sprite Ring(float thickness) => made.GetOrAdd($"ring {thickness}", _ =>
        Shape(new(64), (canvas, paint) =>
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 31.5f * thickness);
            canvas.DrawCircle(32, 32, 31.5f - paint.StrokeWidth / 2, paint);
        }));

    /// <summary>Colours blended evenly from top to bottom.</summary>
    public static Sprite Gradient(params Colour[] colours) => made.GetOrAdd(string.Concat(colours), _ =>
        Sprite.FromTexture(Texture.Paint(2, 128, uv =>
        {
            var place = (1 - uv.Y) * (colours.Length - 1);
            return Colour.Lerp(colours[(int)place], colours[Math.Min((int)place + 1, colours.Length - 1)], place % 1);
        })));

    [GeneratedRegex(@"Nine-slice (\d+) (\d+) (\d+) (\d+)")]
    private static partial Regex NineSlice();

    static Sprite Shape(Vector2 size, Action<SKCanvas, SKPaint> draw) => Sprite.Drawn(size, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        draw(canvas, paint);
    });
}
