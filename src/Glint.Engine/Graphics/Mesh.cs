namespace Glint.Engine.Graphics;

/// <summary>How some of a mesh's vertices move when a named shape is at its full weight of 100.</summary>
public sealed record BlendShape(string Name, int[] Vertices, Vector3[] PositionShifts, Vector3[] NormalShifts);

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
