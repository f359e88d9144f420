using System.Runtime.InteropServices;

namespace Glint.Engine.Graphics;

/// <summary>
/// How some of a mesh's vertices move when a named shape is at its full weight of 100. The shifts are kept in
/// <see cref="Steps"/>, since expressions are most of a face's memory: on a face, a step is under a thousandth of a
/// millimetre. The normals' shifts may be empty, for a mesh whose shading ignores them.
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
        positions = new(MemoryMarshal.Cast<Vector3, float>(positionShifts));
        normals = new(MemoryMarshal.Cast<Vector3, float>(normalShifts));
    }

    public string Name { get; }

    /// <summary>The vertices that move, each once.</summary>
    public int[] Vertices { get; }

    /// <summary>
    /// Unpacks the shifts into a new array, in the order of <see cref="Vertices"/>, or only those at some places in
    /// it: a part cut from a face needs a few of each shape's shifts, and unpacking them all is megabytes a face.
    /// </summary>
    public Vector3[] PositionShifts(int[]? places = null) => Vectors(positions, places);

    /// <summary>Empty if the shape leaves the normals alone.</summary>
    public Vector3[] NormalShifts(int[]? places = null) => Vectors(normals, places);

    /// <summary>Moves the vertices by this shape at a weight, where 1 is full. Empty normals are left alone.</summary>
    public void AddTo(Vector3[] meshPositions, Vector3[] meshNormals, float weight)
    {
        Add(positions, meshPositions, weight);
        if (meshNormals.Length != 0) Add(normals, meshNormals, weight);
    }

    static Vector3[] Vectors(in Steps steps, int[]? places)
    {
        if (steps.Length == 0) return [];

        var vectors = new Vector3[places?.Length ?? steps.Length / 3];
        for (var i = 0; i < vectors.Length; i++)
        {
            var first = 3 * (places?[i] ?? i);
            vectors[i] = new(steps[first], steps[first + 1], steps[first + 2]);
        }

        return vectors;
    }

    void Add(in Steps shifts, Vector3[] vectors, float weight)
    {
        for (var i = 0; i < shifts.Length / 3; i++)
            vectors[Vertices[i]] += new Vector3(shifts[3 * i], shifts[3 * i + 1], shifts[3 * i + 2]) * weight;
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

    /// <summary>Set once nothing is to draw the mesh again, so that the graphics device lets go of its copy.</summary>
    public bool IsDestroyed { get; private set; }

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    public int TriangleCount => Submeshes.Sum(indices => indices.Length / 3);

    /// <summary>For a mesh of one's own: it may still be read, but drawing it puts it on the device again.</summary>
    public void Destroy() => IsDestroyed = true;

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
        (copy.Positions, copy.Normals, copy.IsDestroyed) = ([.. Positions], [.. Normals], false);
        return copy;
    }

    /// <summary>Smooth normals, with each triangle counting by its area.</summary>
    public void ComputeNormals()
    {
        Normals = new Vector3[Positions.Length];
        ComputeNormals(Positions, Submeshes, Normals);
        MarkChanged();
    }

    /// <summary>
    /// The smooth normals of triangles, into an array of one's own: one that is filled again and again leaves no
    /// garbage behind. Vertices that no triangle uses are given none.
    /// </summary>
    public static void ComputeNormals(ReadOnlySpan<Vector3> positions, IEnumerable<int[]> submeshes, Span<Vector3> normals)
    {
        normals.Clear();
        foreach (var indices in submeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
                normals[a] += normal;
                normals[b] += normal;
                normals[c] += normal;
            }
        }

        foreach (ref var normal in normals) normal = normal.Unit();
    }
}
