namespace Glint.Engine.Graphics;

/// <summary>
/// How some of a mesh's vertices move when a named shape is at its full weight of 100. The shifts are kept in 16-bit
/// steps of the largest one, since expressions are most of a face's memory: on a face, a step is under a thousandth
/// of a millimetre. The normals' shifts may be empty, for a mesh whose shading ignores them.
/// </summary>
public sealed class BlendShape
{
    readonly Steps positions, normals;

    public BlendShape(string name, int[] vertices, Vector3[] positionShifts, Vector3[] normalShifts)
    {
        var hasNormals = normalShifts.Length != 0;
        if (positionShifts.Length != vertices.Length || hasNormals && normalShifts.Length != vertices.Length)
            throw new ArgumentException($"The blend shape {name} does not have one shift for each of its vertices.");

        (Name, Vertices) = (name, vertices);
        (positions, normals) = (new(positionShifts), new(normalShifts));
    }

    public string Name { get; }

    /// <summary>The vertices that move, each once.</summary>
    public int[] Vertices { get; }

    /// <summary>Unpacks the shifts into a new array, in the order of <see cref="Vertices"/>.</summary>
    public Vector3[] PositionShifts() => positions.Unpacked();

    public Vector3[] NormalShifts() => normals.Unpacked();

    /// <summary>Moves the vertices by this shape at a weight, where 1 is full. With no normals, moves positions alone.</summary>
    public void AddTo(Vector3[] meshPositions, Vector3[] meshNormals, float weight)
    {
        positions.AddTo(Vertices, meshPositions, weight);
        if (meshNormals.Length != 0) normals.AddTo(Vertices, meshNormals, weight);
    }

    /// <summary>Vectors as whole numbers of one step, which is the largest component over the largest short.</summary>
    readonly struct Steps
    {
        readonly short[] counts;
        readonly float step;

        public Steps(Vector3[] vectors)
        {
            var largest = vectors.Aggregate(0f, (most, vector) =>
                MathF.Max(most, MathF.Max(MathF.Abs(vector.X), MathF.Max(MathF.Abs(vector.Y), MathF.Abs(vector.Z)))));
            step = largest > 0 ? largest / short.MaxValue : 0;
            counts = new short[vectors.Length * 3];
            for (var i = 0; i < vectors.Length; i++)
            {
                var scaled = step > 0 ? vectors[i] / step : Vector3.Zero;
                (counts[3 * i], counts[3 * i + 1], counts[3 * i + 2]) =
                    ((short)MathF.Round(scaled.X), (short)MathF.Round(scaled.Y), (short)MathF.Round(scaled.Z));
            }
        }

        Vector3 this[int i] => new(counts[3 * i], counts[3 * i + 1], counts[3 * i + 2]);

        public Vector3[] Unpacked()
        {
            var vectors = new Vector3[counts.Length / 3];
            for (var i = 0; i < vectors.Length; i++) vectors[i] = this[i] * step;
            return vectors;
        }

        public void AddTo(int[] vertices, Vector3[] vectors, float weight)
        {
            var scale = step * weight;
            for (var i = 0; i < counts.Length / 3; i++) vectors[vertices[i]] += this[i] * scale;
        }
    }
}

/// <summary>The four bones that move a vertex; the weights add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights);

/// <summary>
/// Triangles, wound so that cross(b - a, c - a) points outwards. Apart from the positions, a vertex array may be
/// empty. Meshes are shared freely: change only one of your own, and then call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh
{
    Bounds? bounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];

    /// <summary>Texture coordinates, with v up.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Paint or baked light, as the shader reads it; white where empty.</summary>
    public Vector4[] Colours { get; set; } = [];

    /// <summary>Anything else that the shader needs, such as wood grain or the direction of hair.</summary>
    public Vector4[] Extras { get; set; } = [];

    /// <summary>Lists of vertex indices, three to a triangle. Each is drawn with its own material.</summary>
    public int[][] Submeshes { get; set; } = [];

    public BlendShape[] BlendShapes { get; set; } = [];
    public BoneWeights[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's in the pose that the mesh was modelled in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Rises with every change, so that renderers and colliders know to look again.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    public int TriangleCount => Submeshes.Sum(indices => indices.Length / 3);

    /// <summary>The index of a blend shape, or -1.</summary>
    public int BlendShapeIndex(string name) => Array.FindIndex(BlendShapes, shape => shape.Name == name);

    public void MarkChanged()
    {
        Version++;
        bounds = null;
    }

    /// <summary>A mesh with positions and normals of its own, which shares all other arrays with this one.</summary>
    public Mesh Copy()
    {
        var copy = (Mesh)MemberwiseClone();
        (copy.Positions, copy.Normals) = ([.. Positions], [.. Normals]);
        return copy;
    }

    /// <summary>Smooth normals, with each triangle counting by its area.</summary>
    public void ComputeNormals()
    {
        Normals = new Vector3[Positions.Length];
        foreach (var indices in Submeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
                Normals[a] += normal;
                Normals[b] += normal;
                Normals[c] += normal;
            }
        }

        foreach (ref var normal in Normals.AsSpan()) normal = normal.Unit();
        MarkChanged();
    }
}
