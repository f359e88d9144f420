/*
 * Holds a colour as four floats, converts it to and from hue, saturation and value, and does its
 * arithmetic through Vector4, so alpha is added, scaled and blended like the other channels.
 */
namespace Glint.Engine;

/// <summary>An sRGB colour with straight alpha. Channels normally run from 0 to 1, but are never clamped.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);
    public static readonly Colour Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    public static readonly Colour Yellow = new(1, 0.92f, 0.016f), Grey = new(0.5f, 0.5f, 0.5f);

    public Vector4 Vector => new(R, G, B, A);

    public static Colour From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>A colour written 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The hue is a fraction of a full turn.</summary>
    public static Colour FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            // For a hue of 1/3, k is 1 for red, 5 for green and 3 for blue. Only green's min(5,
            // -1) clamps to 0 and keeps the full value; the others lose the saturation's share.
            var k = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(Math.Min(k, 4 - k)));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = Math.Max(R, Math.Max(G, B));
        var range = max - Math.Min(R, Math.Min(G, B));
        // Greys have no hue. Leaving here also keeps black from dividing by a max of zero below.
        if (range == 0) return (0, 0, max);

        // Red's branch can be negative: (1, 0, 0.5) gives -0.5, which Repeat wraps to a hue of
        // about 0.917.
        var sextant = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Repeat(sextant / 6, 1), range / max, max);
    }

    /// <summary>
    /// A t outside 0 to 1 runs past the ends.
    /// </summary>
    public static Colour Lerp(Colour a, Colour b, float t) => From(Vector4.Lerp(a.Vector, b.Vector, t));

    public static Colour operator +(Colour a, Colour b) => From(a.Vector + b.Vector);
    public static Colour operator *(Colour a, Colour b) => From(a.Vector * b.Vector);
    public static Colour operator *(Colour a, float factor) => From(a.Vector * factor);
}
