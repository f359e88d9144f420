namespace Glint.Content.Modelling;

/// <summary>
/// A cubic curve that passes through its end points and near the others. Its curvature is continuous, so surfaces
/// made from it shade without ripples.
/// </summary>
public static class BSpline
{
    /// <param name="t">From 0 at the first point to 1 at the last.</param>
    public static Vector4 At(Vector4[] points, float t)
    {
        var last = points.Length - 1;
        var span = Math.Min((int)(Maths.Clamp01(t) * last), last - 1);
        var along = Maths.Clamp01(t) * last - span;
        var before = span > 0 ? points[span - 1] : 2 * points[0] - points[1];
        var after = span + 2 <= last ? points[span + 2] : 2 * points[last] - points[last - 1];
        return before * Outer(1 - along) + points[span] * Inner(along)
            + points[span + 1] * Inner(1 - along) + after * Outer(along);

        static float Outer(float x) => x * x * x / 6;
        static float Inner(float x) => (3 * x * x * x - 6 * x * x + 4) / 6;
    }

    public static Vector4[] Sample(int count, params Vector4[] points) =>
        [.. Enumerable.Range(0, count).Select(i => At(points, i / (count - 1f)))];
}
