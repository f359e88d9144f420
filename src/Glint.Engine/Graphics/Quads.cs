namespace Glint.Engine.Graphics;

/// <summary>Rectangles whose corners are listed bottom left, top left, bottom right, top right. They face -z.</summary>
public static class Quads
{
    /// <summary>One unit across, around the origin, showing a whole texture. Shared: do not change it.</summary>
    public static Mesh Unit { get; } = new()
    {
        Name = "Quad",
        Positions = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0)],
        Normals = [.. Enumerable.Repeat(-Vector3.UnitZ, 4)],
        Uvs = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)],
        Submeshes = [Indices(1)],
    };

    /// <param name="stride">Vertices from one rectangle to the next: 4 for separate ones, 2 for a strip.</param>
    public static int[] Indices(int count, int stride = 4)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 2, 1, 3];
        var indices = new int[count * corners.Length];
        for (var i = 0; i < indices.Length; i++) indices[i] = i / corners.Length * stride + corners[i % corners.Length];
        return indices;
    }
}
