/*
 * Lofts the arm as rings of ten points, bridged from the sleeve through the wrist and palm to the
 * knuckles, then grows the thumb from a gap in the palm's side and the fingers from the last ring.
 * Every step adds to the one cage that Build returns, so call Build once per instance. Matching
 * indices must lie at matching places round successive rings, or the skin twists.
 */
using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>The bare right arm, from just inside the sleeve to the finger tips, as one surface.</summary>
sealed class ArmCage(Physique body, Outfit outfit)
{
    /// <summary>
    /// PalmRing and the corner indices in Build rely on ten: five points on the back and five on
    /// the palm leave four spaces for fingers.
    /// </summary>
    const int Sides = 10;

    /// <summary>
    /// Distance from the shoulder joint, then the radius for each body. Radius needs the rows in
    /// ascending order.
    /// </summary>
    static readonly (float Along, float Female, float Male)[] Profile =
    [
        (0.3f, 0.265f, 0.35f), (0.85f, 0.265f, 0.35f), (1.3f, 0.255f, 0.34f), (1.7f, 0.228f, 0.3f),
        (1.9f, 0.213f, 0.28f), (2.1f, 0.215f, 0.283f), (2.35f, 0.232f, 0.305f), (2.7f, 0.22f, 0.293f),
        (3.15f, 0.172f, 0.235f), (3.55f, 0.135f, 0.185f), (3.75f, 0.128f, 0.17f),
    ];

    readonly Cage cage = new();

    public static float Radius(Physique body, float along)
    {
        // Clamping leaves a row on either side, even beyond the ends. At 2.0, five rows lie below,
        // so rows 1.9 and 2.1 are blended halfway, giving a woman 0.214.
        int next = Math.Clamp(Profile.Count(entry => entry.Along < along), 1, Profile.Length - 1);
        var (a, b) = (Profile[next - 1], Profile[next]);
        return Lerp(body.By(a.Female, a.Male), body.By(b.Female, b.Male), (along - a.Along) / (b.Along - a.Along));
    }

    public Cage Build()
    {
        float start = outfit.SleeveLength - 0.22f;
        int[] ring = ArmRing(start, 0.85f);
        // Rows less than 0.1 past the start are dropped to avoid a sliver of a band: a start of
        // 1.28 skips 1.3 and goes on to 1.7.
        foreach (float along in Profile.Select(entry => entry.Along).Where(along => along > start + 0.1f))
        {
            ring = Skin(ring, ArmRing(along, 1));
        }

        int[] heel = Skin(ring, PalmRing(0.14f, 0.205f, 0.115f));
        // The last column, between points 9 and 0, is left open on the thumb side; Thumb starts
        // from the four corners of that hole.
        int[] middle = cage.Bridge(heel, PalmRing(0.4f, 0.265f, 0.1f), Slot.Skin, Wrap.Arm, Sides - 1);
        int[] knuckles = Skin(middle, PalmRing(0.65f, 0.28f, 0.078f));
        Thumb([heel[0], middle[0], middle[9], heel[9]]);
        for (int finger = 0; finger < 4; finger++)
        {
            // Corners run across the back and return along the palm, in the order of Digit's
            // rings. Finger 1 takes 1, 2, 7 and 8, and shares 2 and 7 with finger 2.
            Finger(finger, [knuckles[finger], knuckles[finger + 1], knuckles[8 - finger], knuckles[9 - finger]]);
        }

        return cage;
    }

    int[] Skin(int[] from, int[] to) => cage.Bridge(from, to, Slot.Skin, Wrap.Arm);

    int[] ArmRing(float along, float scale)
    {
        float radius = Radius(body, along) * scale;
        float flat = 0.14f * Ramp(2.6f, Physique.ArmLength, along);
        // Half a step of phase puts points 0 to 4 on the back and 5 to 9 on the palm, in line with
        // PalmRing. Towards the wrist the section flattens to 0.86 by 1.14 of the radius.
        Vector3[] points = Cage.Ellipse(
            Sides, body.AlongArm(along), Physique.ArmAxis, Physique.ArmOutward,
            radius * (1 - flat), radius * (1 + flat), phase: 0.5f);
        return cage.Add(points, p => WeightMap.Arm(body, p));
    }

    /// <summary>Five points across the back of the hand from the thumb side, then five across the palm.</summary>
    int[] PalmRing(float along, float halfWidth, float halfThickness)
    {
        var ring = new int[Sides];
        for (int i = 0; i < Sides; i++)
        {
            // Palm points count back, so 9 lies under 0 and 5 under 4; across then runs from 1 at
            // the thumb side to -1.
            int column = i < 5 ? i : 9 - i;
            float across = 1 - column / 2f;
            float back = (i < 5 ? halfThickness : -halfThickness) * (1 - 0.25f * across * across);
            Vector3 p = body.InHand(along * (1 - 0.05f * Pow(across - 0.3f, 2)), across * halfWidth, back);
            // An inner column lies between two fingers and follows both equally, column 2 fingers
            // 1 and 2; the clamps give the outer columns one finger each.
            Weights fingers = Weights.Of(Bones.Finger(Math.Max(column - 1, 0)))
                .Toward(Bones.Finger(Math.Min(column, 3)), 0.5f);
            ring[i] = cage.Add(p, WeightMap.Arm(body, p)
                .Toward(fingers, along > 0.6f ? 0.45f : 0)
                .Toward(Bone.Thumb, along < 0.6f && i >= 8 ? 0.2f * (i - 7) : 0));
        }

        return ring;
    }

    void Finger(int finger, int[] ring)
    {
        float length = body.FingerLength(finger);
        // The tip bone's share reaches a half at half the length, where Physique places the tip
        // joint, so the bend is centred there.
        Digit(ring, Bones.Finger(finger), Physique.FingerAxis(finger), finger == 3 ? 0.062f : 0.07f,
            [(0.2f * length, 1, 0), (0.5f * length, 0.97f, 0.5f), (0.78f * length, 0.88f, 1), (length, 0.72f, 1)]);
    }

    void Thumb(int[] ring)
    {
        float size = body.HandScale;
        Digit(ring, Bone.Thumb, Physique.ThumbAxis, 0.082f,
            [(0.3f * size, 1.2f, 0), (0.46f * size, 1, 0.5f), (0.62f * size, 0.95f, 1), (0.76f * size, 0.72f, 1)]);
    }

    void Digit(int[] ring, Bone bone, Vector3 axis, float radius, (float Along, float Size, float Tip)[] rows)
    {
        foreach ((float along, float size, float tip) in rows)
        {
            float r = radius * size * body.HandScale * 0.92f;
            Vector3[] points = Cage.Ellipse(4, body[bone] + axis * along, axis, Physique.ArmOutward, r, r, 0.5f);
            // Adding 1 relies on Bone listing each tip straight after its base.
            ring = Skin(ring, cage.Add(points, _ => Weights.Of(bone).Toward(bone + 1, tip)));
        }

        cage.Cap(ring, Slot.Skin, Wrap.Arm);
    }
}
