namespace Glint.Engine.Tweens;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be travelled at an even speed.</summary>
public sealed class SmoothPath
{
    const int SamplesPerSpan = 16;

    readonly Vector3[] samples;
    readonly float[] distances;

    public SmoothPath(IReadOnlyList<Vector3> points)
    {
        samples = new Vector3[(points.Count - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = Between(points, i / SamplesPerSpan, i % SamplesPerSpan / (float)SamplesPerSpan);
            if (i > 0) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

    /// <summary>The curve's point part of the way from one of the points to the next.</summary>
    public static Vector3 Between(IReadOnlyList<Vector3> points, int index, float t)
    {
        Vector3 Point(int offset) => points[Math.Clamp(index + offset, 0, points.Count - 1)];

        var (a, b, c, d) = (Point(-1), Point(0), Point(1), Point(2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 At(float fraction)
    {
        var distance = Maths.Clamp01(fraction) * Length;
        var next = Array.BinarySearch(distances, distance);
        if (next >= 0) return samples[next];

        next = ~next;
        return Vector3.Lerp(
            samples[next - 1], samples[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }
}
