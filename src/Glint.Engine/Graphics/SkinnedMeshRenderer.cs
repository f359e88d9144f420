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

    /// <summary>
    /// From 0, where a bent joint pinches, to 1, where it keeps its girth but may bulge. Above 0, bones must not be
    /// scaled against this object.
    /// </summary>
    public float Roundness { get; set; }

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

    protected override void OnDestroy()
    {
        base.OnDestroy();
        skinned?.Destroy();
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
        var screws = Roundness > 0 ? Array.ConvertAll(matrices, Screw.Of) : null;
        for (var i = 0; i < positions.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, weights) = influences[i];
            var matrix = matrices[bone0] * weights.X;
            if (weights.Y > 0) matrix += matrices[bone1] * weights.Y;
            if (weights.Z > 0) matrix += matrices[bone2] * weights.Z;
            if (weights.W > 0) matrix += matrices[bone3] * weights.W;

            result.Positions[i] = Vector3.Transform(positions[i], matrix);
            if (normals.Length > 0) result.Normals[i] = Vector3.TransformNormal(normals[i], matrix).Unit();
            if (screws is null || weights.X == 1) continue;

            var screw = screws[bone0].Times(weights.X).Plus(screws[bone1], weights.Y)
                .Plus(screws[bone2], weights.Z).Plus(screws[bone3], weights.W);
            result.Positions[i] = Vector3.Lerp(result.Positions[i], screw.Move(positions[i]), Roundness);
        }

        result.MarkChanged();
    }

    /// <summary>A turn and a shift as a dual quaternion, any mix of which is again only a turn and a shift.</summary>
    readonly record struct Screw(Quaternion Turn, Quaternion Shift)
    {
        public static Screw Of(Matrix4x4 matrix)
        {
            var turn = Quaternion.CreateFromRotationMatrix(matrix);
            return new(turn, new Quaternion(matrix.Translation / 2, 0) * turn);
        }

        public Screw Times(float weight) => new(Turn * weight, Shift * weight);

        public Screw Plus(Screw other, float weight)
        {
            weight = MathF.CopySign(weight, Quaternion.Dot(Turn, other.Turn));
            return new(Turn + other.Turn * weight, Shift + other.Shift * weight);
        }

        public Vector3 Move(Vector3 point)
        {
            var (turn, shift) = Times(1 / Turn.Length());
            return turn.Rotate(point) + 2 * (shift * Quaternion.Conjugate(turn)).AsVector4().AsVector3();
        }
    }
}
