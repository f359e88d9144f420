namespace Glint.Content.Modelling;

/// <summary>For laying one thing on another: where a ray from within a surface comes out.</summary>
static class Facet
{
    /// <summary>Keeps a ray from slipping between two triangles.</summary>
    const float Overlap = 1e-3f;

    /// <summary>Where the ray's line leaves by a triangle's front, with the shares of its corners b and c.</summary>
    public static (float Distance, Vector2 Shares, Vector3 Normal)? Exit(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, ray.Origin - a);
        var normal = Vector3.Cross(ab, ac);
        var facing = Vector3.Dot(normal, ray.Direction);
        if (facing <= 0) return null;

        var u = Vector3.Dot(Vector3.Cross(ap, ac), ray.Direction) / facing;
        var v = Vector3.Dot(Vector3.Cross(ab, ap), ray.Direction) / facing;
        if (u < -Overlap || v < -Overlap || u + v > 1 + Overlap) return null;

        return (-Vector3.Dot(ap, normal) / facing, new(u, v), normal.Unit());
    }
}
