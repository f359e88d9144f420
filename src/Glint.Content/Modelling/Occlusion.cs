using static System.Math;

namespace Glint.Content.Modelling;

/// <summary>Bakes each prop by itself, so that props can be swapped without baking the room again.</summary>
public static class Occlusion
{
    const int BlobCells = 14, BlobRays = 40;
    static readonly Paint ShadowPaint = new(Finish.Shadow, 0x5A2A4E);

    /// <summary>Darkens the vertices that the shape itself hides, within the given reach.</summary>
    public static Shape Baked(this Shape shape, double reach)
    {
        var solid = Solid(shape);
        var light = new OcclusionBaker(solid.Positions, solid.Indices)
            .Openness(solid.Positions, solid.Normals, (float)reach);
        var next = 0;
        return new([.. shape.Pieces.Select(piece => piece.Paint.Finish >= Finish.Shadow
            ? piece
            : piece with { Vertices = Array.ConvertAll(piece.Vertices, v => v with { Light = light[next++] }) })]);
    }

    /// <summary>Adds a blob shadow that follows the shape's footprint, just clear of any rug on y = 0.</summary>
    public static Shape WithFloorShadow(this Shape shape) => shape + shape.FloorShadow();

    public static Shape FloorShadow(this Shape shape) => Blob(shape.TurnX(90), 2.2f, 7, 1).FaceUp().Up(0.2);

    /// <summary>Adds a blob shadow on a wall at z = 0, a little below the shape.</summary>
    public static Shape WithWallShadow(this Shape shape) => shape + Blob(shape, 1.5f, 4, 0.55f).At(0, -0.3, 0.06);

    static (List<Vector3> Positions, List<Vector3> Normals, List<int> Indices) Solid(Shape shape)
    {
        List<Vector3> positions = [], normals = [];
        List<int> indices = [];
        foreach (var piece in shape.Pieces.Where(piece => piece.Paint.Finish < Finish.Shadow))
        {
            foreach (var index in piece.Indices) indices.Add(index + positions.Count);
            positions.AddRange(piece.Vertices.Select(vertex => vertex.Position));
            normals.AddRange(piece.Vertices.Select(vertex => vertex.Normal));
        }

        return (positions, normals, indices);
    }

    static Shape Blob(Shape shape, float margin, float reach, float strength)
    {
        const int stride = BlobCells + 1;
        var (min, max) = shape.Bounds();
        Vector3 corner = min - new Vector3(margin), size = max - min + new Vector3(2 * margin);
        Vector3[] grid = [.. Enumerable.Range(0, stride * stride)
            .Select(i => (corner + size * new Vector3(i % stride, i / stride, 0) / BlobCells) with { Z = 0 })];
        var solid = Solid(shape);
        var light = new OcclusionBaker(solid.Positions, solid.Indices)
            .Openness(grid, Array.ConvertAll(grid, _ => Vector3.UnitZ), reach, BlobRays, lift: -0.35f);

        float Cover(int column, int row) => 1 - light[Clamp(row, 0, BlobCells) * stride + Clamp(column, 0, BlobCells)];
        return new(Meshing.Grid(ShadowPaint, BlobCells, BlobCells, (column, row) =>
        {
            // Averaging over the neighbouring cells hides the coarse grid.
            float Across(int line) => (Cover(column - 1, line) + 2 * Cover(column, line) + Cover(column + 1, line)) / 4;
            var cover = (Across(row - 1) + 2 * Across(row) + Across(row + 1)) / 4;
            var fade = Min(Min(Min(column, BlobCells - column), Min(row, BlobCells - row)) / 2f, 1);
            return new Vertex(grid[row * stride + column], Vector3.UnitZ, default, cover * fade * strength);
        }));
    }
}
