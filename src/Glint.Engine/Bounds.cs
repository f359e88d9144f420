/*
 * Keeps a box as two opposite corners and works out the rest from them; nothing sorts the corners,
 * so a caller must pass Min no greater than Max on each axis.
 */
namespace Glint.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // No points give a zero box at the origin, which Including would then take in.
        if (points.IsEmpty) return default;

        Vector3 min = points[0], max = points[0];
        foreach (var point in points) (min, max) = (Vector3.MinNative(min, point), Vector3.MaxNative(max, point));
        return new(min, max);
    }

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one after it is transformed.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        var centre = Vector3.Transform(Centre, m);
        // Absolute rows add up the farthest reach along each axis: a unit cube turned 45 degrees
        // about Z gets an X extent of 0.707, not 0.5.
        var extents = Vector3.Abs(new(m.M11, m.M12, m.M13)) * Extents.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Extents.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Extents.Z;
        return new(centre - extents, centre + extents);
    }
}
