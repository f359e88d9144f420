namespace Glint.Engine.Graphics;

/// <summary>Draws a mesh that bends with its bones. It is skinned when read, and only if the pose changed.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    // Moving the whole model leaves rounding noise in the bones' matrices, which is no reason to skin it again.
    const float Noise = 2e-5f;

    Matrix4x4[] matrices = [];
    Mesh? skinned, skinnedFrom;
    int skinnedVersion;

    public SkinnedMeshRenderer() { }

    public SkinnedMeshRenderer(Mesh mesh, params Material[] materials) : base(mesh, materials) { }

    /// <summary>One for each of the mesh's bind poses. A missing bone leaves its vertices where they are.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    public override Mesh PosedMesh
    {
        get
        {
            var source = base.PosedMesh;
            if (Bones.Length == 0 || source.BoneWeights.Length == 0) return source;

            var isNew = skinnedFrom != source || skinnedVersion != source.Version;
            if (skinned is null || isNew)
                (skinned, skinnedFrom, skinnedVersion) = (source.Copy(), source, source.Version);
            if (ReadBones(source.BindPoses) || isNew) Skin(source, skinned);
            return skinned;
        }
    }

    /// <summary>True if any bone has moved against this object.</summary>
    bool ReadBones(Matrix4x4[] bindPoses)
    {
        if (matrices.Length != bindPoses.Length) matrices = new Matrix4x4[bindPoses.Length];

        var toLocal = Object.WorldToLocal;
        var moved = false;
        for (var i = 0; i < matrices.Length; i++)
        {
            var bone = i < Bones.Length ? Bones[i] : null;
            var matrix = bone.Exists() ? bindPoses[i] * bone.LocalToWorld * toLocal : Matrix4x4.Identity;
            if (!Differ(matrix, matrices[i])) continue;

            (matrices[i], moved) = (matrix, true);
        }

        return moved;
    }

    static bool Differ(in Matrix4x4 a, in Matrix4x4 b)
    {
        var gap = a - b;
        return gap.X.LengthSquared() + gap.Y.LengthSquared() + gap.Z.LengthSquared() + gap.W.LengthSquared()
            > Noise * Noise;
    }

    void Skin(Mesh source, Mesh result)
    {
        var (positions, normals, influences) = (source.Positions, source.Normals, source.BoneWeights);
        for (var i = 0; i < positions.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, weights) = influences[i];
            var matrix = matrices[bone0] * weights.X;
            if (weights.Y > 0) matrix += matrices[bone1] * weights.Y;
            if (weights.Z > 0) matrix += matrices[bone2] * weights.Z;
            if (weights.W > 0) matrix += matrices[bone3] * weights.W;

            result.Positions[i] = Vector3.Transform(positions[i], matrix);
            if (normals.Length > 0) result.Normals[i] = Vector3.TransformNormal(normals[i], matrix).Unit();
        }

        result.MarkChanged();
    }
}
