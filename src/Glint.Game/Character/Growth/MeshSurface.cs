namespace Glint.Game.Character;

/// <summary>A mesh's vertices and normals in world space, as they were when this was made.</summary>
public sealed class MeshSurface(SceneObject container, Mesh mesh)
{
    public readonly Vector3[] surfacePoints = Array.ConvertAll(mesh.Positions, container.ToWorld);
    public readonly Vector3[] surfaceNormals = Array.ConvertAll(mesh.Normals, n => container.Rotation.Rotate(n));
    public readonly MeshRenderer? renderer;

    public MeshSurface(MeshRenderer renderer) : this(renderer.Object, renderer.Mesh) => this.renderer = renderer;

    /// <summary>With no vertices, the point itself and no normal.</summary>
    public Vector3 ClosestPoint(Vector3 point, out Vector3 normal)
    {
        var nearest = Nearest(point, []);
        normal = nearest < 0 ? default : surfaceNormals[nearest];
        return nearest < 0 ? point : surfacePoints[nearest];
    }

    /// <summary>With every vertex skipped, the point itself and index 0.</summary>
    public Vector3 ClosestPoint(Vector3 point, List<Vector3> skipPoints, out int vertexIndex)
    {
        var nearest = Nearest(point, skipPoints);
        vertexIndex = Math.Max(nearest, 0);
        return nearest < 0 ? point : surfacePoints[nearest];
    }

    /// <summary>Every vertex that is nearer than the distance, and not skipped.</summary>
    public List<Vector3> ClosestPoints(
        Vector3 point, float minDistance, List<Vector3> skipPoints, out List<int> vertexIndex)
    {
        vertexIndex =
        [
            .. Enumerable.Range(0, surfacePoints.Length).Where(i =>
                Vector3.Distance(surfacePoints[i], point) < minDistance && !skipPoints.Contains(surfacePoints[i])),
        ];
        return vertexIndex.ConvertAll(i => surfacePoints[i]);
    }

    public Vector3 GetRandomVertexPosition() => Rng.Pick(surfacePoints);

    int Nearest(Vector3 point, List<Vector3> skipped)
    {
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = 0; i < surfacePoints.Length; i++)
        {
            var distance = Vector3.DistanceSquared(surfacePoints[i], point);
            if (distance < least && !skipped.Contains(surfacePoints[i])) (nearest, least) = (i, distance);
        }

        return nearest;
    }
}
