namespace Glint.Engine.Geometry;

/// <summary>Cuts a mesh in two along a plane. The cut faces are left open.</summary>
public static class MeshSlicer
{
    /// <summary>The parts on the side that the plane faces and behind it; null if the plane misses the mesh.</summary>
    public static (Mesh Positive, Mesh Negative)? Slice(Mesh mesh, Plane plane)
    {
        var heights = Array.ConvertAll(mesh.Positions, position => Plane.DotCoordinate(plane, position));
        if (!heights.Any(height => height > 0) || !heights.Any(height => height < 0)) return null;

        return (Above(mesh, heights), Above(mesh, Array.ConvertAll(heights, height => -height)));
    }

    static Mesh Above(Mesh mesh, float[] heights)
    {
        // Every vertex of the part lies between two of the mesh's; one that is kept lies between itself and itself.
        OrderedDictionary<(int From, int To), float> vertices = [];
        int[][] submeshes = [.. mesh.Submeshes.Select(indices => indices.Chunk(3).SelectMany(Clip).ToArray())];
        return new()
        {
            Name = mesh.Name,
            Submeshes = submeshes,
            Positions = Blend(mesh.Positions, Vector3.Lerp),
            Normals = Blend(mesh.Normals, (a, b, t) => Vector3.Lerp(a, b, t).Unit()),
            Uvs = Blend(mesh.Uvs, Vector2.Lerp),
            Colours = Blend(mesh.Colours, Vector4.Lerp),
            Extras = Blend(mesh.Extras, Vector4.Lerp),
        };

        IEnumerable<int> Clip(int[] triangle)
        {
            List<int> outline = [];
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
                if (heights[from] >= 0) outline.Add(Vertex(from, from));
                if (Math.Sign(heights[from]) * Math.Sign(heights[to]) < 0)
                    outline.Add(Vertex(Math.Min(from, to), Math.Max(from, to)));
            }

            return Enumerable.Range(1, Math.Max(outline.Count - 2, 0))
                .SelectMany(i => new[] { outline[0], outline[i], outline[i + 1] });
        }

        int Vertex(int from, int to)
        {
            vertices.TryAdd((from, to), from == to ? 0 : heights[from] / (heights[from] - heights[to]), out var index);
            return index;
        }

        T[] Blend<T>(T[] values, Func<T, T, float, T> lerp) => values.Length == 0
            ? []
            : [.. vertices.Select(vertex => lerp(values[vertex.Key.From], values[vertex.Key.To], vertex.Value))];
    }
}
