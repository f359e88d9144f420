namespace Glint.Engine.Geometry;

public static class MeshTriangles
{
    /// <summary>The corners of every triangle, of all submeshes.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(this Mesh mesh) => mesh.Submeshes
        .SelectMany(indices => indices.Chunk(3))
        .Select(corners => (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]));
}
