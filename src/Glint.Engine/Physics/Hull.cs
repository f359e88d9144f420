using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glint.Engine.Physics;

/// <summary>
/// A convex shape in world space, as Jitter's tests want it: a box or a cloud of points, carried by a matrix and
/// then thickened by a radius.
/// </summary>
readonly struct Hull : ISupportMappable
{
    readonly Matrix4x4 toWorld;
    readonly Vector3[]? points;
    readonly float radius;

    Hull(Matrix4x4 toWorld, Vector3[]? points, float radius) =>
        (this.toWorld, this.points, this.radius) = (toWorld, points, radius);

    public Bounds Bounds
    {
        get
        {
            var core = (points is null ? new(-Vector3.One, Vector3.One) : Bounds.Around(points)).Transformed(toWorld);
            return new(core.Min - new Vector3(radius), core.Max + new Vector3(radius));
        }
    }

    public static Hull Box(Vector3 centre, Vector3 extents, Matrix4x4 toWorld) =>
        new(Matrix4x4.CreateScale(extents) * Matrix4x4.CreateTranslation(centre) * toWorld, null, 0);

    public static Hull Ball(Vector3 centre, float radius) => Capsule(centre, default, radius);

    /// <param name="reach">From the centre to the middle of either cap.</param>
    public static Hull Capsule(Vector3 centre, Vector3 reach, float radius) =>
        new(new() { M11 = reach.X, M12 = reach.Y, M13 = reach.Z, M44 = 1, Translation = centre }, null, radius);

    public static Hull Around(Vector3[] points, Matrix4x4 toWorld) => new(toWorld, points, 0);

    public bool Overlaps(Hull other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>Where two overlapping shapes meet, and the way out of the other for this one.</summary>
    public (Vector3 Point, Vector3 Normal) Meeting(Hull other)
    {
        NarrowPhase.MprEpa(
            this, other, JQuaternion.Identity, JVector.Zero, out var own, out var theirs, out var normal, out _);
        return ((own + theirs) * 0.5f, -normal);
    }

    public (float Distance, Vector3 Normal)? Raycast(Ray ray) =>
        NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out var distance, out var normal) && distance > 0
            ? (distance, normal)
            : null;

    /// <summary>Where a moving shape first touches this one; nowhere, if it does so from the start.</summary>
    public (float Distance, Vector3 Point, Vector3 Normal)? HitBy(Hull moving, Vector3 direction) =>
        NarrowPhase.Sweep(
            this, moving, JQuaternion.Identity, JVector.Zero, direction,
            out var point, out _, out var normal, out var distance) && distance > 0
            ? (distance, point, normal)
            : null;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(toWorld));
        var furthest = points is null ? Vector3.CopySign(Vector3.One, local) : Furthest(points, local);
        result = Vector3.Transform(furthest, toWorld) + ((Vector3)direction).Unit() * radius;
    }

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in points ?? []) sum += corner / points!.Length;
        point = Vector3.Transform(sum, toWorld);
    }

    static Vector3 Furthest(Vector3[] points, Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach) (best, bestReach) = (point, reach);
        }

        return best;
    }
}
