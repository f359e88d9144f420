namespace Glint.Content.Customers;

/// <summary>The trunk and the right limbs. The left limbs follow in the same order; see <see cref="Bones"/>.</summary>
enum Bone
{
    Pelvis, Spine, Chest, Neck, Head,
    Collar, Shoulder, UpperArm, Forearm, Wrist, Hand,
    Thumb, ThumbTip, Index, IndexTip, Middle, MiddleTip, Ring, RingTip, Little, LittleTip,
    Thigh, Shin, Foot, Toe,
}

/// <summary>The figure's own sides. The value is the sign of x.</summary>
enum Side { Right = 1, Left = -1 }

static class Bones
{
    public const int PerSide = Bone.Toe - Bone.Collar + 1;
    public const int Count = (int)Bone.Collar + 2 * PerSide;

    public static IEnumerable<Bone> All => Enumerable.Range(0, Count).Select(index => (Bone)index);

    public static Bone On(this Bone right, Side side) =>
        side == Side.Left && right >= Bone.Collar ? right + PerSide : right;

    public static string Name(this Bone bone) =>
        bone < Bone.Collar ? $"{bone}" : bone > Bone.Toe ? $"Left {bone.Opposite()}" : $"Right {bone}";

    public static Bone Opposite(this Bone bone) => bone > Bone.Toe ? bone - PerSide : bone.On(Side.Left);

    /// <summary>The base bone of a finger, 0 (index) to 3 (little). Its tip is the next bone.</summary>
    public static Bone Finger(int finger) => Bone.Index + 2 * finger;

    /// <summary>Mirrors a right-side point or direction onto the given side.</summary>
    public static Vector3 On(this Vector3 right, Side side) => right with { X = right.X * (int)side };
}
