using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Lanes = System.Numerics.Vector<float>;

namespace Glint.Content.Modelling;

/// <summary>Works out how much light some triangles keep from any set of points. Back faces cast no shade.</summary>
public sealed class OcclusionBaker(IReadOnlyList<Vector3> casterPositions, IReadOnlyList<int> casterIndices)
{
    const float GoldenAngle = 2.39996f;
    const int PointsPerTask = 256;

    readonly RayTree tree = new(casterPositions, casterIndices);

    /// <summary>For each point, from 0 (enclosed) to 1 (open). Casters fade out towards the reach.</summary>
    /// <param name="lift">How far off the surface the rays start; a hundredth of the reach if left out.</param>
    public float[] Openness(
        IReadOnlyList<Vector3> positions, IReadOnlyList<Vector3> normals,
        float reach, int rays = 24, float? lift = null)
    {
        var hemisphere = Cone(rays, 1);
        return ForEach(positions.Count, i =>
            Light(positions[i] + normals[i] * (lift ?? reach / 100), normals[i], hemisphere, reach));
    }

    /// <summary>For each point, how much of a soft lamp it sees.</summary>
    /// <param name="spread">The lamp's radius, in degrees.</param>
    public float[] Visibility(
        IReadOnlyList<Vector3> positions, IReadOnlyList<Vector3> normals, Vector3 towardsLamp, float spread, float lift)
    {
        const float farAway = 1e4f;
        var cone = Cone(8, MathF.Sin(spread * Maths.DegreesToRadians));
        return ForEach(positions.Count, i =>
            Light(positions[i] + normals[i] * lift, towardsLamp.Unit(), cone, farAway));
    }

    static float[] ForEach(int count, Func<int, float> lightAt)
    {
        var light = new float[count];
        if (count == 0) return light;

        Parallel.ForEach(Partitioner.Create(0, count, PointsPerTask), Spare.Cores, range =>
        {
            for (var i = range.Item1; i < range.Item2; i++) light[i] = lightAt(i);
        });
        return light;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Light(Vector3 origin, Vector3 axis, RayBundle[] cone, float reach)
    {
        var u = Meshing.Unit(Vector3.Cross(axis, new(0.31f, 0.83f, 0.46f)));
        var v = Vector3.Cross(axis, u);
        var open = Lanes.Zero;
        foreach (var bundle in cone)
        {
            var rays = new RayBundle(
                bundle.Dot(new(u.X, v.X, axis.X)),
                bundle.Dot(new(u.Y, v.Y, axis.Y)),
                bundle.Dot(new(u.Z, v.Z, axis.Z)));
            var distance = tree.Cast(origin, rays, reach) / reach;
            open += distance * distance;
        }

        return Vector.Sum(open) / (cone.Length * Lanes.Count);
    }

    // Cosine-weighted directions about +z. Neighbours are bundled, since they visit the same boxes.
    static RayBundle[] Cone(int rays, float sine)
    {
        var count = (rays + Lanes.Count - 1) / Lanes.Count * Lanes.Count;
        Vector3 Direction(int i)
        {
            var radius = sine * MathF.Sqrt((i + 0.5f) / count);
            var (y, x) = MathF.SinCos(i * GoldenAngle);
            return new(x * radius, y * radius, MathF.Sqrt(1 - radius * radius));
        }

        return
        [
            .. Enumerable.Range(0, count).Select(Direction).OrderBy(ray => MathF.Atan2(ray.Y, ray.X))
                .Chunk(Lanes.Count).Select(bundle => new RayBundle(
                    new(Array.ConvertAll(bundle, ray => ray.X)),
                    new(Array.ConvertAll(bundle, ray => ray.Y)),
                    new(Array.ConvertAll(bundle, ray => ray.Z)))),
        ];
    }
}
