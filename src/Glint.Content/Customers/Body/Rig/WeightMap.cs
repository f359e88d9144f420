/*
 * Works out which bones carry a vertex from where it lies on the resting body. Each blend starts
 * from one bone and lays others over it with Toward, which scales down what is already there, so a
 * later bone at full strength replaces the earlier ones. Ramp runs from 0 at its first bound to 1
 * at its second, and reversed bounds make a weight grow as the coordinate falls.
 */
using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>Skin weights as functions of the rest position (right half). Layers that share one move together.</summary>
static class WeightMap
{
    public static Weights Trunk(Physique body, Vector3 p)
    {
        float outward = p.X / body.ShoulderX;
        float onNeck = Ramp(0.75f, 0.45f, p.X);
        // Cage.Mirror shares points on the centre plane, so they must weigh left and right alike:
        // at x = 0 both arm ramps are 0 and BothLegs splits evenly.
        return Weights.Of(Bone.Pelvis)
            .Toward(Bone.Spine, Ramp(7.1f, 8.1f, p.Y))
            .Toward(Bone.Chest, Ramp(8.1f, 9.2f, p.Y))
            .Toward(Bone.Collar, Ramp(0.3f, 1.05f, outward) * Ramp(9f, 10.2f, p.Y))
            .Toward(Bone.Shoulder, 0.2f * Ramp(0.7f, 1.05f, outward) * Ramp(9.3f, 9.9f, p.Y))
            .Toward(Bone.Neck, Ramp(10.35f, 10.8f, p.Y) * onNeck)
            .Toward(Bone.Head, Ramp(-1.15f, -0.65f, p.Y - body.HeadOrigin.Y))
            .Toward(BothLegs(p, 0.3f), OnLegs(p));
    }

    public static Weights Leg(Vector3 p) => Weights.Of(Bone.Pelvis).Toward(RightLeg(p), OnLegs(p));

    public static Weights Shoe(Physique body, Vector3 p) =>
        Leg(p).Toward(Bone.Toe, Ramp(body.BallZ - 0.2f, body.BallZ + 0.1f, p.Z));

    /// <summary>Each half of a skirt rides on its own leg, and the panels between them stretch.</summary>
    public static Weights Skirt(Vector3 p) => Weights.Of(Bone.Pelvis)
        .Toward(Bone.Spine, Ramp(7.1f, 8.1f, p.Y))
        .Toward(BothLegs(p with { Y = Max(p.Y, 1.5f) }, 0.75f), OnLegs(p));

    public static Weights Arm(Physique body, Vector3 p)
    {
        const float elbow = Physique.UpperArmLength;
        const float wrist = Physique.ArmLength;
        // Distance down the arm from the shoulder joint, with the elbow at 2 and the wrist at
        // 3.75. The forearm takes over within 0.24 of the elbow, but the wrist bone fades in all
        // the way from 2.1 to 3.75.
        float along = Vector3.Dot(p - body[Bone.UpperArm], Physique.ArmAxis);
        return Weights.Of(Bone.Collar)
            .Toward(Bone.Shoulder, Ramp(-0.5f, 0.4f, along))
            .Toward(Bone.UpperArm, Ramp(0f, 1.3f, along))
            .Toward(Bone.Forearm, Ramp(elbow - 0.24f, elbow + 0.24f, along))
            .Toward(Bone.Wrist, Ramp(elbow + 0.1f, wrist, along))
            .Toward(Bone.Hand, Ramp(wrist - 0.16f, wrist + 0.16f, along));
    }

    /// <summary>The seat stays with the pelvis lower down than the lap does, so sitting keeps its volume.</summary>
    static float OnLegs(Vector3 p)
    {
        // At z = 0 the legs' share grows from 0 at y 7.25 to 1 at y 5.75; at z = -0.8 both bounds
        // lie 0.24 lower.
        float middle = Physique.HipHeight - 0.05f + 0.3f * Math.Clamp(p.Z, -0.8f, 0.3f);
        return Ramp(middle + 0.75f, middle - 0.75f, p.Y);
    }

    static Weights BothLegs(Vector3 p, float shared)
    {
        Weights right = RightLeg(p);
        return right.Mirrored().Toward(right, Ramp(-shared, shared, p.X));
    }

    /// <summary>
    /// The z term lets the foot claim higher points in front: its share starts below y 1.07 at z =
    /// 0, but below 1.37 at z = 1.
    /// </summary>
    static Weights RightLeg(Vector3 p) => Weights.Of(Bone.Thigh)
        .Toward(Bone.Shin, Ramp(Physique.KneeHeight + 0.45f, Physique.KneeHeight - 0.45f, p.Y))
        .Toward(Bone.Foot, Ramp(Physique.AnkleHeight + 0.35f, Physique.AnkleHeight - 0.15f, p.Y - 0.3f * p.Z));
}
