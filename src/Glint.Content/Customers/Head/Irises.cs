/*
 * Paints a square eye texture for an iris colour, which Of fetches through a memo keyed by that
 * colour.
 */
using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

public static class Irises
{
    const int Size = 128;

    static readonly Memo<int, Texture> Painted = new(rgb => Paint(Colour.Hex(rgb).Vector.AsVector3()));

    public static Texture Of(int rgb) => Painted[rgb];

    /// <summary>Dark above and glowing below, as if lit through the cornea, inside a dark ring.</summary>
    static Texture Paint(Vector3 tint) => Texture.Paint(Size, Size, uv =>
    {
        // Radius 1 falls 0.48 from the centre, just inside the texture's edge.
        var point = (uv - new Vector2(0.5f)) / 0.48f;
        var (radius, angle) = (point.Length(), Atan2(point.Y, point.X));
        var fibres = 1 + 0.2f * Sin(angle * 23) * Sin(angle * 9 + 1);
        var glow = (tint / 4 + new Vector3(0.1f, 0.08f, 0.01f)) * Ramp(0, -0.7f, point.Y) * Ramp(0.9f, 0.6f, radius);

        var light = tint * tint * (0.3f + 1.5f * Ramp(0.45f, -0.8f, point.Y)) * fibres + glow * tint.Length();
        light = Lerp(light, tint * tint * 0.07f, Ramp(0.74f, 0.97f, radius));
        // The pupil comes last, so neither glow nor ring shows in it.
        light = Lerp(new(0.004f), light, Ramp(0.44f, 0.5f, radius));
        // The root undoes the squaring of tint: 0.5 became 0.25 and returns to 0.5.
        return Colour.From(new(Vector3.SquareRoot(light), 1));
    });
}
