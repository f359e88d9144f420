using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>Posed bones in model space. Every rest rotation is the identity.</summary>
sealed class Skeleton(Physique body)
{
    readonly Quaternion[] rotations = new Quaternion[Bones.Count];
    readonly Vector3[] joints = new Vector3[Bones.Count];

    public Physique Body => body;

    /// <summary>0 while either thigh hangs down, 1 when both are level and make a lap.</summary>
    public float Lap => Ramp(0.95f, 0.35f, Max(Hang(Bone.Thigh), Hang(Bone.Thigh.On(Side.Left))));

    public Quaternion Rotation(Bone bone) => rotations[(int)bone];

    public Vector3 Joint(Bone bone) => joints[(int)bone];

    /// <summary>Where a point of the resting body goes when it is fixed to a bone.</summary>
    public Vector3 Carry(Bone bone, Vector3 rest) => Joint(bone) + Rotation(bone).Rotate(rest - body[bone]);

    public void Set(Bone bone, Vector3 joint, Quaternion rotation)
    {
        joints[(int)bone] = joint;
        rotations[(int)bone] = rotation;
    }

    public void Attach(Bone bone, Bone parent, Quaternion rotation) => Set(bone, Carry(parent, body[bone]), rotation);

    float Hang(Bone bone) => Rotation(bone).Rotate(Vector3.UnitY).Y;
}
