using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>A horizontal slice of the skull.</summary>
public readonly record struct SkullRing(float Height, float HalfWidth, float Front, float Back)
{
    /// <summary>The face is flatter than an ellipse at the eyes, and round at the jaw and the crown.</summary>
    public float Squareness => 2 + 0.45f * Ramp(-1, -0.3f, Height) * Ramp(1.1f, 0.3f, Height);

    public float Middle => (Front + Back) / 2;
    public float HalfDepth => (Front - Back) / 2;

    public float FrontAt(float x) => Middle + HalfDepth * Bulge(x, Squareness);

    public float BackAt(float x) => Middle - HalfDepth * Bulge(x, 2);

    internal static SkullRing From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    float Bulge(float x, float exponent) =>
        Pow(1 - Pow(Clamp01(Abs(x) / Max(HalfWidth, 1e-6f)), exponent), 1 / exponent);
}

/// <summary>The featureless head: rings lofted along a drawn outline, in the units of <see cref="FacePlan"/>.</summary>
public sealed class Skull
{
    // Height, half width, front and back, from under the chin to the crown.
    static readonly Vector4[] FemaleOutline =
    [
        new(-0.935f, 0, 0.46f, 0.46f), new(-0.935f, 0.1f, 0.6f, 0.31f), new(-0.875f, 0.235f, 0.7f, 0.1f),
        new(-0.74f, 0.425f, 0.69f, -0.18f), new(-0.56f, 0.595f, 0.74f, -0.42f), new(-0.32f, 0.712f, 0.745f, -0.66f),
        new(-0.05f, 0.735f, 0.7f, -0.84f), new(0.28f, 0.765f, 0.745f, -0.93f), new(0.62f, 0.735f, 0.68f, -0.9f),
        new(0.93f, 0.53f, 0.44f, -0.68f), new(1.07f, 0.22f, 0.12f, -0.34f), new(1.07f, 0, -0.1f, -0.1f),
    ];

    static readonly Vector4[] MaleOutline =
    [
        new(-1.02f, 0, 0.46f, 0.46f), new(-1.02f, 0.17f, 0.66f, 0.26f), new(-0.96f, 0.285f, 0.75f, 0.04f),
        new(-0.79f, 0.49f, 0.74f, -0.24f), new(-0.6f, 0.645f, 0.755f, -0.48f), new(-0.33f, 0.7f, 0.745f, -0.68f),
        new(-0.05f, 0.745f, 0.7f, -0.84f), new(0.28f, 0.755f, 0.785f, -0.93f), new(0.62f, 0.735f, 0.7f, -0.9f),
        new(0.93f, 0.55f, 0.48f, -0.68f), new(1.07f, 0.22f, 0.12f, -0.34f), new(1.07f, 0, -0.1f, -0.1f),
    ];

    readonly Vector4[] rings;
    readonly float[] heights;

    public Skull(bool isMale)
    {
        rings = BSpline.Sample(1500, isMale ? MaleOutline : FemaleOutline);
        heights = [.. rings.Select(ring => ring.X)];
    }

    /// <summary>Finely spaced, from the chin up.</summary>
    public IEnumerable<SkullRing> Rings => rings.Select(SkullRing.From);

    public float Chin => heights[0];

    public SkullRing RingAt(float height)
    {
        var found = Array.BinarySearch(heights, height);
        var above = Math.Clamp(found < 0 ? ~found : found, 1, rings.Length - 1);
        var between = InverseLerp(heights[above - 1], heights[above], height);
        return SkullRing.From(Vector4.Lerp(rings[above - 1], rings[above], between));
    }

    /// <summary>Approximate, but good enough to attach ears and hair.</summary>
    public float Distance(Vector3 point)
    {
        var height = Math.Clamp(point.Y, heights[0] + 0.004f, heights[^1] - 0.004f);
        var ring = RingAt(height);
        var forward = point.Z - ring.Middle;
        var exponent = forward > 0 ? ring.Squareness : 2;
        var sum = Pow(Abs(point.X) / ring.HalfWidth, exponent) + Pow(Abs(forward) / ring.HalfDepth, exponent);
        return (Pow(sum, 1 / exponent) - 1) * ring.HalfWidth + Abs(point.Y - height) * 8;
    }
}
