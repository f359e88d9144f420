namespace Glint.Engine.Tweens;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be travelled at an even speed.</summary>
public sealed class SmoothPath
{
    const int SamplesPerSpan = 16;

    readonly Vector3[] samples;
    readonly float[] distances;

    public SmoothPath(IReadOnlyList<Vector3> points)
    {
        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Count - 1)];

        samples = new Vector3[(points.Count - 1) * SamplesPerSpan + 1];
        distances = new float[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var (span, t) = (i / SamplesPerSpan, i % SamplesPerSpan / (float)SamplesPerSpan);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            samples[i] = b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            if (i > 0) distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }
    }

    public float Length => distances[^1];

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
