using System.Runtime.InteropServices;

namespace Glint.Engine.Graphics;

/// <summary>A ribbon through some points, turned to face the camera. The texture's u runs along it.</summary>
public sealed class LineRenderer : Renderer
{
    readonly Mesh ribbon = new();

    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the object's space rather than the world's.</summary>
    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.02f;

    /// <summary>The length that one repeat of the texture covers; with 0 it stretches over the whole line.</summary>
    public float TileLength { get; set; }

    public override Bounds Bounds => Bounds.Around(CollectionsMarshal.AsSpan(Points)).Transformed(ToWorld);

    Matrix4x4 ToWorld => IsLocal ? Object.LocalToWorld : Matrix4x4.Identity;

    public override (Mesh? Mesh, Matrix4x4 ToWorld) ShapeFor(Camera camera)
    {
        if (Points.Count < 2) return default;

        var path = Points.ConvertAll(point => Vector3.Transform(point, ToWorld));
        var tile = TileLength > 0 ? TileLength : path.Zip(path.Skip(1), Vector3.Distance).Sum();
        if (tile == 0) return default;

        var (positions, uvs) = (new Vector3[path.Count * 2], new Vector2[path.Count * 2]);
        var u = 0f;
        for (var i = 0; i < path.Count; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Count - 1)]);
            var side = Vector3.Cross(camera.Object.Forward, after - before).Unit() * Width / 2;
            u += Vector3.Distance(before, path[i]) / tile;
            (positions[2 * i], positions[2 * i + 1]) = (path[i] - side, path[i] + side);
            (uvs[2 * i], uvs[2 * i + 1]) = (new(u, 0), new(u, 1));
        }

        if (!positions.SequenceEqual(ribbon.Positions) || !uvs.SequenceEqual(ribbon.Uvs))
        {
            (ribbon.Positions, ribbon.Uvs) = (positions, uvs);
            ribbon.Submeshes = [Quads.Indices(path.Count - 1, stride: 2)];
            ribbon.MarkChanged();
        }

        return (ribbon, Matrix4x4.Identity);
    }
}
