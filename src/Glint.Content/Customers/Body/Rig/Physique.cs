using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>Proportions and rest joints of one body. Ten units to the metre, origin between the soles.</summary>
sealed class Physique
{
    public const float Metres = 0.1f;
    public const float UpperArmLength = 2.0f;
    public const float ForearmLength = 1.75f;
    public const float ArmLength = UpperArmLength + ForearmLength;
    public const float HipHeight = 6.55f;
    public const float KneeHeight = 3.7f;
    public const float AnkleHeight = 0.72f;

    const float WomansEyes = 11.77f, SeatedEyes = 9.505f;

    /// <summary>The right arm rests 40 degrees from the body, thumb forward, the back of the hand outward.</summary>
    public static readonly Vector3 ArmAxis = Rotations.Euler(0, 0, 40).Rotate(-Vector3.UnitY);
    public static readonly Vector3 ArmOutward = Rotations.Euler(0, 0, 40).Rotate(Vector3.UnitX);
    public static readonly Vector3 ThumbAxis =
        (ArmAxis * 0.74f + Vector3.UnitZ * 0.6f - ArmOutward * 0.3f).Unit();

    public static readonly Physique Woman = new(0), Man = new(1);

    readonly Vector3[] joints = new Vector3[Bones.Count];

    /// <param name="male">0 is the female body, 1 the male; values between are valid.</param>
    Physique(float male)
    {
        Male = male;
        Place(Bone.Pelvis, new(0, HipHeight, 0));
        Place(Bone.Spine, new(0, 7.6f, -0.05f));
        Place(Bone.Chest, new(0, 8.7f, -0.08f));
        Place(Bone.Neck, new(0, 10.55f, -0.06f));
        Place(Bone.Head, new(0, HeadOrigin.Y - 0.55f, 0));
        Place(Bone.Collar, new(0.2f, 10.15f, 0));
        Place(Bone.Shoulder, AlongArm(0));
        Place(Bone.UpperArm, AlongArm(0));
        Place(Bone.Forearm, AlongArm(UpperArmLength));
        Place(Bone.Wrist, AlongArm(ArmLength));
        Place(Bone.Hand, AlongArm(ArmLength));
        Place(Bone.Thumb, InHand(0.16f, 0.1f, -0.03f));
        Place(Bone.ThumbTip, this[Bone.Thumb] + ThumbAxis * 0.44f * HandScale);
        for (int finger = 0; finger < 4; finger++)
        {
            Vector3 knuckle = InHand(0.64f - 0.018f * (finger - 1) * (finger - 1), 0.205f - 0.137f * finger, 0);
            Place(Bones.Finger(finger), knuckle);
            Place(Bones.Finger(finger) + 1, knuckle + FingerAxis(finger) * FingerLength(finger) * 0.5f);
        }

        Place(Bone.Thigh, new(LegX, HipHeight, 0));
        Place(Bone.Shin, new(LegX, KneeHeight, 0));
        Place(Bone.Foot, new(LegX, AnkleHeight, 0));
        Place(Bone.Toe, new(LegX, 0, BallZ));
    }

    public float Male { get; }

    /// <summary>Where the head model's origin, the middle of its eye line, sits on the resting body.</summary>
    public Vector3 HeadOrigin => new(0, By(WomansEyes, 11.9f), 0.12f);

    /// <summary>How much further than a woman's the hips sink, so that all seated heads are at one height.</summary>
    public float Crouch => (HeadOrigin.Y - SeatedEyes) / (WomansEyes - SeatedEyes);

    public float ShoulderX => By(0.97f, 1.24f);
    public float LegX => By(0.57f, 0.58f);
    public float FootScale => By(1.0f, 1.12f);
    public float HeelZ => -0.36f * FootScale;
    public float BallZ => 0.76f * FootScale;
    public float HandScale => By(1.0f, 1.17f);

    public Vector3 this[Bone bone] => joints[(int)bone];

    public float By(float female, float male) => Lerp(female, male, Male);

    public Vector3 AlongArm(float distance) => new Vector3(ShoulderX, By(9.98f, 10.04f), -0.03f) + ArmAxis * distance;

    /// <summary>A point of the right hand, measured from the wrist.</summary>
    public Vector3 InHand(float toFingers, float toThumb, float toBack) =>
        AlongArm(ArmLength) + (ArmAxis * toFingers + Vector3.UnitZ * toThumb + ArmOutward * toBack) * HandScale;

    public static Vector3 FingerAxis(int finger) => (ArmAxis + Vector3.UnitZ * 0.035f * (1.4f - finger)).Unit();

    public float FingerLength(int finger) => HandScale * finger switch { 1 => 0.66f, 3 => 0.5f, _ => 0.61f };

    void Place(Bone right, Vector3 joint)
    {
        joints[(int)right] = joint;
        joints[(int)right.On(Side.Left)] = joint.On(Side.Left);
    }
}
