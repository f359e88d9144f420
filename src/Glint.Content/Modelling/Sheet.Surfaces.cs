namespace Glint.Content.Modelling;

public sealed partial class Sheet
{
    /// <summary>
    /// Sweeps an ellipse along a path. Texture coordinates run from -1 to 1 across it and from 0 to 1 along it; the
    /// extras hold the path's direction and the seed.
    /// </summary>
    /// <param name="size">Half the width and half the thickness, along the path.</param>
    /// <param name="up">The direction in which the thickness lies, at a point of the path.</param>
    public Sheet Sweep(
        int segments, int sides, Func<float, Vector3> path, Func<float, Vector2> size, Func<Vector3, Vector3> up,
        float seed = 0) =>
        Sweep([.. Enumerable.Range(0, segments + 1).Select(i => i / (float)segments)], sides, path, size, up, seed);

    /// <param name="stations">Where the rings are along the path, rising from 0 to 1.</param>
    public Sheet Sweep(
        float[] stations, int sides, Func<float, Vector3> path, Func<float, Vector2> size, Func<Vector3, Vector3> up,
        float seed = 0)
    {
        foreach (var t in stations)
        {
            var centre = path(t);
            var along = (path(Math.Min(t + 0.01f, 1)) - path(Math.Max(t - 0.01f, 0))).Unit();
            var across = Vector3.Cross(up(centre), along).Unit();
            var outward = Vector3.Cross(along, across);
            var radii = Vector2.Max(size(t), new(1e-4f));
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var offset = across * (cos * radii.X) + outward * (sin * radii.Y);
                var normal = across * (cos * radii.Y) + outward * (sin * radii.X);
                Add(centre + offset, normal.Unit(), new(cos, t), new(along, seed));
            }
        }

        Stitch(stations.Length, sides + 1);
        return this;
    }

    public Sheet Ball(Vector3 centre, Vector3 radii, int rows, int columns) => Grid(rows + 1, columns + 1, at =>
    {
        var (ring, height) = MathF.SinCos(MathF.PI * at.Y);
        var direction = new Vector3(ring * MathF.Sin(MathF.Tau * at.X), -height, ring * MathF.Cos(MathF.Tau * at.X));
        Add(centre + direction * radii, (direction / radii).Unit(), at);
    });

    /// <summary>Meshes the surface of a field with one vertex to a cell. Gaps narrower than a cell crinkle.</summary>
    /// <param name="keep">Tells the places where the surface is wanted.</param>
    public Sheet Net(Field field, Bounds box, float cell, Func<Vector3, bool> keep)
    {
        var cells = box.Size / cell;
        var (width, height, depth) = ((int)cells.X + 2, (int)cells.Y + 2, (int)cells.Z + 2);
        int[] strides = [1, width, width * height];
        var distances = new float[width * height * depth];
        Parallel.For(0, height * depth, Spare.Cores, line => SampleLine(line * width));

        Dictionary<int, int> vertices = [];
        for (var index = 0; index < distances.Length; index++)
        {
            var (x, y, z) = (index % width, index / width % height, index / strides[2]);
            if (x == 0 || y == 0 || z == 0 || x == width - 1 || y == height - 1 || z == depth - 1) continue;

            for (var axis = 0; axis < 3; axis++)
            {
                var isInside = distances[index] < 0;
                if (isInside == (distances[index + strides[axis]] < 0) || !keep(Corner(index))) continue;

                var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                Quad(Vertex(index - u - v), Vertex(index - v), Vertex(index), Vertex(index - u), flip: !isInside);
            }
        }

        return this;

        Vector3 Corner(int index) =>
            box.Min + new Vector3(index % width, index / width % height, index / strides[2]) * cell;

        void SampleLine(int first)
        {
            for (var index = first; index < first + width; index++)
            {
                // Far from the surface only the sign matters, and a safe guess saves the sample.
                var previous = index > first ? distances[index - 1] : 0;
                var isFar = Math.Abs(previous) > 3.5f * cell;
                distances[index] = isFar ? previous - MathF.CopySign(1.5f * cell, previous) : field(Corner(index));
            }
        }

        int Vertex(int index)
        {
            if (vertices.TryGetValue(index, out var known)) return known;

            var point = Corner(index) + new Vector3(cell / 2);
            for (var step = 0; step < 3; step++)
            {
                var slope = Fields.Gradient(field, point, cell * 0.2f);
                point -= slope * (field(point) / Math.Max(slope.LengthSquared(), 0.4f));
            }

            return vertices[index] = Add(point, Fields.Gradient(field, point, cell * 0.5f).Unit());
        }
    }
}
