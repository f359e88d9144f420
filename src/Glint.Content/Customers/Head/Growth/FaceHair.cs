using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>The hair on the upper lip that a wax strip takes off: downy, thicker, or a moustache.</summary>
public static class FaceHair
{
    const int Size = 1024;

    /// <summary>
    /// Texels of a window are the whole texture's own, and so are their mipmaps as far as this many texels make one;
    /// as many clear ones lie around the hairs.
    /// </summary>
    const int Block = 8;

    static readonly Lazy<(Texture[] Windows, Vector4 Tiling)> Painted = new(() => Windowed(
    [
        Paint(hairs: 26, length: 0.042f, width: 0.0026f, sweep: 0.5f),
        Paint(hairs: 44, length: 0.046f, width: 0.003f, sweep: 0.7f),
        Paint(hairs: 54, length: 0.056f, width: 0.0034f, sweep: 1.15f),
    ]));

    /// <summary>
    /// Each holds only a window of a whole face texture, the same for all, around the hairs: a texture the size of the
    /// face's would be mostly clear.
    /// </summary>
    public static Texture[] Textures => Painted.Value.Windows;

    /// <summary>The scale and offset that take the face's texture coordinates to the window's.</summary>
    public static Vector4 Tiling => Painted.Value.Tiling;

    /// <summary>
    /// Cuts the one window that holds the hairs of every part out of them. Its sides are powers of two, as its copy on
    /// the device would have anyway, and its corner lies on a block.
    /// </summary>
    static (Texture[], Vector4) Windowed((Texture Part, int Left, int Bottom)[] parts)
    {
        var (low, high) = ((X: Size, Y: Size), (X: 0, Y: 0));
        foreach (var (part, left, bottom) in parts)
        {
            for (var y = 0; y < part.Height; y++)
            {
                for (var x = 0; x < part.Width; x++)
                {
                    if (part.Pixels[(y * part.Width + x) * 4 + 3] == 0) continue;

                    low = (Math.Min(low.X, left + x), Math.Min(low.Y, bottom + y));
                    high = (Math.Max(high.X, left + x + 1), Math.Max(high.Y, bottom + y + 1));
                }
            }
        }

        var (corner, width) = Span(low.X, high.X);
        var (floor, height) = Span(low.Y, high.Y);
        var windows = Array.ConvertAll(parts, painted =>
        {
            var (part, left, bottom) = painted;
            var window = new Texture(width, height);
            var (from, to) = (Math.Max(corner - left, 0), Math.Min(part.Width, corner + width - left));
            for (var y = 0; y < part.Height; y++)
            {
                var row = bottom + y - floor;
                if (row < 0 || row >= height || to <= from) continue;

                part.Pixels.AsSpan((y * part.Width + from) * 4, (to - from) * 4)
                    .CopyTo(window.Pixels.AsSpan((row * width + left + from - corner) * 4));
            }

            return window;
        });
        return (windows, new Vector4(Size / (float)width, Size / (float)height, -corner / (float)width,
            -floor / (float)height));

        static (int First, int Length) Span(int first, int end)
        {
            var start = Math.Max((first - Block) / Block * Block, 0);
            var length = (int)BitOperations.RoundUpToPowerOf2((uint)(end + Block - start));
            return (Math.Min(start, Size - length), length);
        }
    }

    static (Texture, int, int) Paint(int hairs, float length, float width, float sweep)
    {
        var (plan, ink) = (FacePlan.Female, Colour.Hex(0x4A2E22, alpha: 0));
        var strokes = Enumerable.Range(0, hairs).Select(Stroke).ToArray();
        Vector2 from = new(-0.3f, plan.MouthHeight - 0.02f), to = new(0.3f, plan.MouthHeight + 0.2f);
        return FaceMould.For(plan).Grid.Paint(Size, from, to, point =>
        {
            var (at, distance) = (new Vector3(Abs(point.X), point.Y, 0), 1f);
            foreach (var (root, tip) in strokes)
            {
                if (at.X > root.X - 0.04f && at.X < tip.X + 0.04f)
                    distance = Min(distance, Fields.Rod(at, root, width, tip, width / 4));
            }

            var shade = hairs / 220f * Ramp(0.03f, 0, distance);
            return ink with { A = Max(Ramp(0.002f, -0.001f, distance) * 0.9f, shade) * (1 - plan.Lips(at.X, at.Y)) };
        });

        (Vector3 Root, Vector3 Tip) Stroke(int index)
        {
            var x = Lerp(0.012f, 0.205f, (index + Hash(index)) / hairs);
            var lip = plan.LipLine(x) + plan.UpperLipThickness(x);
            var root = new Vector3(x, lip + 0.04f + 0.045f * Hash(index + 300), 0);
            var (sin, cos) = SinCos(sweep * Ramp(-0.05f, 0.22f, x) + 0.4f * (Hash(index + 600) - 0.5f));
            return (root, root + new Vector3(sin, -cos, 0) * length * (0.75f + 0.5f * Hash(index + 900)));
        }
    }
}
