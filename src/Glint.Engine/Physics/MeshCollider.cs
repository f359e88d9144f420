namespace Glint.Engine.Physics;

/// <summary>A mesh's surface. Rays hit only the fronts of its triangles, and report texture coordinates.</summary>
public sealed class MeshCollider : Collider
{
    public MeshCollider() { }

    public MeshCollider(Mesh? mesh) => Mesh = mesh;

    /// <summary>Without one, the collider is a point that no ray hits.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Makes contacts and sphere casts treat the mesh as a solid with its hollows filled in.</summary>
    public bool IsConvex { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Object.LocalToWorld);

    internal override Hull Hull => Hull.Around(Mesh?.Positions ?? [], Object.LocalToWorld);

    public override RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        if (Mesh is null || !Matrix4x4.Invert(Object.LocalToWorld, out var toLocal)) return null;

        // The local direction keeps its scale, so that distances along it are the world's.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (TriangleTree.Of(Mesh).Raycast(local) is not var (triangle, distance, weights)) return null;
        if (distance > maxDistance) return null;

        var uvs = Mesh.Uvs;
        var normal = Vector3.TransformNormal(triangle.Normal, Matrix4x4.Transpose(toLocal)).Unit();
        return new(this, ray.At(distance), normal, distance)
        {
            Uv = uvs.Length == 0
                ? default
                : uvs[triangle.A] * weights.X + uvs[triangle.B] * weights.Y + uvs[triangle.C] * weights.Z,
        };
    }

    internal override IEnumerable<Hull> PiecesNear(Bounds region)
    {
        if (Mesh is null) return [];
        if (IsConvex) return [Hull];

        var toWorld = Object.LocalToWorld;
        return TriangleTree.Of(Mesh).Near(region.Transformed(Object.WorldToLocal))
            .Select(triangle => Hull.Around(triangle.Corners, toWorld));
    }
}
