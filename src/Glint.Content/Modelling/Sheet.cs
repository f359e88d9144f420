namespace Glint.Content.Modelling;

/// <summary>A mesh in the making, built vertex by vertex: for grids and other organic surfaces.</summary>
public sealed partial class Sheet
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];
    public List<Vector2> Uvs { get; } = [];
    public List<Vector4> Extras { get; } = [];
    public List<int> Indices { get; } = [];

    public int Count => Positions.Count;

    public int Add(Vector3 position, Vector3 normal = default, Vector2 uv = default, Vector4 extra = default)
    {
        Positions.Add(position);
        Normals.Add(normal);
        Uvs.Add(uv);
        Extras.Add(extra);
        return Count - 1;
    }

    public void Quad(int a, int b, int c, int d, bool flip = false) =>
        Indices.AddRange(flip ? [a, c, b, a, d, c] : [a, b, c, a, c, d]);

    /// <summary>Joins the last vertices into a grid. It faces +z if columns run along +x and rows along +y.</summary>
    /// <param name="isSlit">Tells the rows that are not joined to the next.</param>
    public void Stitch(int rows, int columns, bool flip = false, Func<int, bool>? isSlit = null)
    {
        var first = Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            if (isSlit?.Invoke(row) == true) continue;

            for (var column = 0; column < columns - 1; column++)
            {
                var corner = first + row * columns + column;
                Quad(corner, corner + 1, corner + columns + 1, corner + columns, flip);
            }
        }
    }

    /// <summary>Adds a grid whose points are given by their place on it, from (0, 0) to (1, 1).</summary>
    public Sheet Grid(int rows, int columns, Action<Vector2> addVertex)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++) addVertex(new(column / (columns - 1f), row / (rows - 1f)));
        }

        Stitch(rows, columns);
        return this;
    }

    /// <summary>
    /// The sheets' corners and triangles one after another, as a shape that casts light or shade needs them, in arrays
    /// of their own size: for a head they are a few megabytes, made for every customer.
    /// </summary>
    public static (Vector3[] Positions, int[] Indices) Joined(params IReadOnlyList<Sheet> sheets)
    {
        var (positions, indices) = (new Vector3[sheets.Sum(sheet => sheet.Count)],
            new int[sheets.Sum(sheet => sheet.Indices.Count)]);
        var (vertex, index) = (0, 0);
        foreach (var sheet in sheets)
        {
            sheet.Positions.CopyTo(positions, vertex);
            foreach (var corner in sheet.Indices) indices[index++] = corner + vertex;
            vertex += sheet.Count;
        }

        return (positions, indices);
    }

    public Sheet Append(Sheet other)
    {
        var first = Count;
        Indices.EnsureCapacity(Indices.Count + other.Indices.Count);
        Indices.AddRange(other.Indices.Select(index => index + first));
        Positions.AddRange(other.Positions);
        Normals.AddRange(other.Normals);
        Uvs.AddRange(other.Uvs);
        Extras.AddRange(other.Extras);
        return this;
    }

    /// <summary>Turns everything so far into its mirror image, with the same texture coordinates and extras.</summary>
    public Sheet FlipX()
    {
        var mirror = new Vector3(-1, 1, 1);
        for (var i = 0; i < Count; i++) (Positions[i], Normals[i]) = (Positions[i] * mirror, Normals[i] * mirror);
        for (var i = 0; i < Indices.Count; i += 3) (Indices[i], Indices[i + 1]) = (Indices[i + 1], Indices[i]);
        return this;
    }

    /// <summary>Adds a mirror image of everything so far.</summary>
    public Sheet MirrorX() => Append(new Sheet().Append(this).FlipX());

    public Sheet ComputeNormals()
    {
        var mesh = new Mesh { Positions = [.. Positions], Submeshes = [[.. Indices]] };
        mesh.ComputeNormals();
        Normals.Clear();
        Normals.AddRange(mesh.Normals);
        return this;
    }

    /// <summary>Averages a value that each vertex has with those of its neighbours.</summary>
    public void Blur(IList<Vector3> values, int passes)
    {
        var sums = new Vector4[Count];
        for (var pass = 0; pass < passes; pass++)
        {
            Array.Clear(sums);
            for (var i = 0; i < Indices.Count; i += 3)
            {
                var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
                var triangle = new Vector4(values[a] + values[b] + values[c], 3);
                sums[a] += triangle;
                sums[b] += triangle;
                sums[c] += triangle;
            }

            for (var i = 0; i < sums.Length; i++)
            {
                if (sums[i].W > 0) values[i] = sums[i].AsVector3() / sums[i].W;
            }
        }
    }

    public Mesh ToMesh(string name = "", float scale = 1) => new()
    {
        Name = name,
        Positions = [.. Positions.Select(position => position * scale)],
        Normals = [.. Normals],
        Uvs = [.. Uvs],
        Extras = [.. Extras],
        Submeshes = [[.. Indices]],
    };
}
