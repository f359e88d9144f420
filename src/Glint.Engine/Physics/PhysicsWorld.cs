namespace Glint.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The texture coordinates where a ray met a mesh collider.</summary>
    public Vector2 Uv { get; init; }

    public SceneObject Object => Collider.Object;
}

/// <summary>Questions about the colliders on the stage. Triggers answer them like any other collider.</summary>
public static class PhysicsWorld
{
    public const int DefaultMask = ~(1 << Layers.IgnoreRays);

    const float FarEnough = 1000;

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>The nearest hit, if there is one.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = FarEnough, int layerMask = DefaultMask) =>
        RaycastAll(ray, maxDistance, layerMask) is [var nearest, ..] ? nearest : null;

    /// <summary>One hit for each collider on the ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = FarEnough, int layerMask = DefaultMask)
    {
        ray = ray with { Direction = ray.Direction.Unit() };
        return
        [
            .. Candidates(ray, 0, layerMask)
                .Select(collider => collider.Raycast(ray, maxDistance))
                .OfType<RayHit>()
                .OrderBy(hit => hit.Distance),
        ];
    }

    /// <summary>What a ball that moves along the ray touches first. The point is on that thing's surface.</summary>
    public static RayHit? SphereCast(Ray ray, float radius, float maxDistance = FarEnough, int layerMask = DefaultMask)
    {
        ray = ray with { Direction = ray.Direction.Unit() };
        var ball = Hull.Ball(ray.Origin, radius);
        var path = ball.Bounds.Including(Hull.Ball(ray.At(Math.Min(maxDistance, FarEnough)), radius).Bounds);
        RayHit? nearest = null;
        foreach (var collider in Candidates(ray, radius, layerMask))
        {
            // A long path's box would take in most of a turned mesh, so only the stretch that matters is asked about.
            var (within, margin) = (collider.Bounds, new Vector3(radius));
            var region = new Bounds(
                Vector3.Max(path.Min, within.Min - margin), Vector3.Min(path.Max, within.Max + margin));
            foreach (var piece in collider.PiecesNear(region).Where(piece => Passes(ray, piece.Bounds, radius)))
            {
                if (piece.HitBy(ball, ray.Direction) is var (distance, point, normal)
                    && distance <= (nearest?.Distance ?? maxDistance))
                    nearest = new(collider, point, normal, distance);
            }
        }

        return nearest;
    }

    internal static void Step()
    {
        foreach (var body in Body.Running) body.Advance(Time.PhysicsStep);
        Contacts.Update();
    }

    static IEnumerable<Collider> Candidates(Ray ray, float margin, int layerMask) => Collider.Running
        .Where(collider => Layers.Includes(layerMask, collider.Object.Layer) && Passes(ray, collider.Bounds, margin));

    static bool Passes(Ray ray, Bounds box, float margin)
    {
        var padding = new Vector3(margin + 1e-4f);
        var toMin = (box.Min - padding - ray.Origin) / ray.Direction;
        var toMax = (box.Max + padding - ray.Origin) / ray.Direction;
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        var (entry, exit) = (Math.Max(near.X, Math.Max(near.Y, near.Z)), Math.Min(far.X, Math.Min(far.Y, far.Z)));
        return exit >= Math.Max(entry, 0);
    }
}
