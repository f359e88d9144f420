namespace Glint.Engine;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180, RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds: the lower wins.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped; float.Lerp and Vector3.Lerp do not clamp.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, Clamp01(t));

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>Rises smoothly from 0 at <paramref name="a"/> to 1 at <paramref name="b"/>.</summary>
    public static float Ramp(float a, float b, float value)
    {
        var t = InverseLerp(a, b, value);
        return t * t * (3 - 2 * t);
    }

    /// <summary>Wraps into [0, length), also from below.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The same angle in [-180, 180).</summary>
    public static float Signed(float degrees) => Repeat(degrees + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float step) =>
        Math.Abs(to - from) <= step ? to : from + Math.Sign(to - from) * step;

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Unit() * step;

    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Acos(Clamp(Vector3.Dot(a.Unit(), b.Unit()), -1, 1)) * RadiansToDegrees;

    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * (Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -1 : 1);

    /// <summary>The direction of a vector, or zero where it has none.</summary>
    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : default;

    public static Vector2 Unit(this Vector2 v) => v.LengthSquared() > 1e-20f ? Vector2.Normalize(v) : default;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);
}
