/*
 * Builds one leg and its shoe as a tube of twelve-point rings, from inside the hem down to the
 * sole; Tailor mirrors it for the other leg. Build bridges rings taken from Profile, then rings
 * made from the shoe's own rows, caps the last, and adds a heel or laces as separate pieces.
 * SkirtCage also calls Section to lay a draped skirt against the legs, so a change to Profile
 * moves that skirt too.
 */
using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>The bare right leg from just inside the hem. Its rings tilt and lengthen to become the shoe.</summary>
sealed class LegCage(Physique body, Outfit outfit, Footwear footwear)
{
    const int Sides = 12;

    /// <summary>
    /// Heights must descend, because Section counts the entries above a height to find its place,
    /// and Build walks down them in order.
    /// </summary>
    static readonly (float Y, float Female, float Male, float Z)[] Profile =
    [
        (5.6f, 0.59f, 0.6f, -0.03f), (4.85f, 0.5f, 0.54f, 0.01f), (4.15f, 0.385f, 0.44f, 0.02f),
        (3.7f, 0.335f, 0.39f, 0.03f), (3.3f, 0.32f, 0.38f, -0.02f), (2.75f, 0.36f, 0.42f, -0.08f),
        (2.1f, 0.29f, 0.35f, -0.06f), (1.5f, 0.2f, 0.26f, -0.03f), (1.1f, 0.17f, 0.22f, -0.02f),
    ];

    /// <summary>
    /// Rows run from the ankle down to the underside. A row's slot colours the band between the
    /// ring before it and its own, so the first row's slot also covers the join to the leg.
    /// </summary>
    static readonly ShoeRow[] Pump =
    [
        new(Slot.Skin, 0.86f, -0.24f, 0.8f, 0.22f, 0.18f), new(Slot.Skin, 0.74f, -0.3f, 0.52f, 0.5f, 0.21f),
        new(Slot.Skin, 0.66f, -0.34f, 0.3f, 0.82f, 0.235f), new(Slot.Shoe, 0.5f, -0.39f, 0.18f, 1.2f, 0.27f),
        new(Slot.Shoe, 0.04f, -0.36f, 0.03f, 1.33f, 0.27f, 0.3f), new(Slot.Shoe, 0, -0.33f, 0, 1.3f, 0.25f, 0.3f),
        new(Slot.Sole, 0, -0.25f, 0, 1.15f, 0.16f, 0.3f),
    ];

    static readonly ShoeRow[] Trainer =
    [
        new(Slot.Skin, 0.74f, -0.27f, 0.8f, 0.25f, 0.21f), new(Slot.Shoe, 0.62f, -0.36f, 0.54f, 0.62f, 0.255f),
        new(Slot.Shoe, 0.42f, -0.39f, 0.4f, 1.14f, 0.29f), new(Slot.Shoe, 0.19f, -0.39f, 0.22f, 1.27f, 0.3f),
        new(Slot.Sole, 0.15f, -0.42f, 0.18f, 1.31f, 0.325f), new(Slot.Sole, 0, -0.42f, 0, 1.31f, 0.325f),
        new(Slot.Sole, 0, -0.34f, 0, 1.2f, 0.25f),
    ];

    static readonly ShoeRow[] Brogue =
    [
        new(Slot.Shoe, 0.74f, -0.27f, 0.8f, 0.25f, 0.21f), new(Slot.Shoe, 0.6f, -0.34f, 0.5f, 0.6f, 0.26f),
        new(Slot.Shoe, 0.36f, -0.4f, 0.3f, 1.26f, 0.3f), new(Slot.Shoe, 0.13f, -0.38f, 0.09f, 1.42f, 0.31f),
        new(Slot.Sole, 0.1f, -0.41f, 0.07f, 1.46f, 0.335f), new(Slot.Sole, 0, -0.41f, 0, 1.46f, 0.335f),
        new(Slot.Sole, 0, -0.34f, 0, 1.3f, 0.26f),
    ];

    /// <summary>
    /// Build adds to this one cage and hands it out, so each leg needs a new LegCage.
    /// </summary>
    readonly Cage cage = new();

    /// <summary>
    /// Interpolates between the two entries around y. At y = 3 five entries lie above, so it mixes
    /// those at 3.3 and 2.75 with t = 0.55. Below the last entry t stops at 1, which keeps the
    /// ankle's radius; above the first it turns negative.
    /// </summary>
    public static (Vector3 Centre, float Radius) Section(Physique body, float y)
    {
        int next = Math.Clamp(Profile.Count(entry => entry.Y > y), 1, Profile.Length - 1);
        var (a, b) = (Profile[next - 1], Profile[next]);
        float t = Min((y - a.Y) / (b.Y - a.Y), 1);
        return (new(body.LegX, y, Lerp(a.Z, b.Z, t)), Lerp(body.By(a.Female, a.Male), body.By(b.Female, b.Male), t));
    }

    public Cage Build()
    {
        float start = outfit.HemHeight + (outfit.HasSkirt ? 0.9f : 0.3f);
        int[] ring = LegRing(start, 0.85f);
        // Profile heights above the first ring, or within 0.1 below it, are passed over so that
        // rings neither double back nor crowd. A skirt's hem at 2.85 starts the leg at 3.75, which
        // skips 3.7 and goes on to 3.3.
        foreach (float y in Profile.Select(entry => entry.Y).Where(y => y < start - 0.1f))
        {
            ring = cage.Bridge(ring, LegRing(y, 1), Slot.Skin, Wrap.Leg);
        }

        ShoeRow[] shoe = footwear switch { Footwear.Pumps => Pump, Footwear.Brogues => Brogue, _ => Trainer };
        foreach (ShoeRow row in shoe)
        {
            ring = cage.Bridge(ring, cage.Add(ShoeRing(row), p => WeightMap.Shoe(body, p)), row.Slot, Wrap.Leg);
        }

        cage.Cap(ring, Slot.Sole, Wrap.Leg);
        if (footwear == Footwear.Pumps)
        {
            Heel();
        }
        else
        {
            Laces(footwear == Footwear.Trainers ? 0 : -0.06f);
        }

        return cage;
    }

    int[] LegRing(float y, float scale)
    {
        (Vector3 centre, float radius) = Section(body, y);
        radius *= scale;
        Vector3[] points = Cage.Ellipse(Sides, centre, -Vector3.UnitY, Vector3.UnitX, radius * 0.96f, radius * 1.04f);
        return cage.Add(points, WeightMap.Leg);
    }

    /// <summary>
    /// The angle starts at the toe, where forward is 1, and reaches the heel half way round, where
    /// it is 0. It yields as many points as LegRing, so the two can be bridged.
    /// </summary>
    IEnumerable<Vector3> ShoeRing(ShoeRow row)
    {
        for (int i = 0; i < Sides; i++)
        {
            (float sin, float cos) = SinCos(Tau * i / Sides);
            float forward = 0.5f + 0.5f * cos;
            float z = Lerp(row.BackZ, row.FrontZ, forward) * body.FootScale;
            float width = row.HalfWidth * body.By(1, 1.18f) * (1 + 0.14f * cos * Ramp(0.4f, 1.1f, row.FrontZ));
            float y = Lerp(row.BackY, row.FrontY, forward) + row.Arch * Ramp(0.62f, -0.15f, z);
            // A power below 1 fattens the sides: a sine of 0.5 becomes 0.57. It is taken of the
            // absolute value, as a negative base would give NaN, and the sign is put back after.
            yield return new(body.LegX + width * CopySign(Pow(Abs(sin), 0.8f), sin), y, z);
        }
    }

    void Laces(float lift)
    {
        foreach ((float y, float z) in new[] { (0.745f, 0.38f), (0.64f, 0.54f), (0.565f, 0.71f) })
        {
            int[]? ring = null;
            foreach (float across in new[] { -1, -0.6f, 0, 0.6f, 1 })
            {
                // The square leaves the middle of the lace in place and drops its ends by the full
                // 0.085, which bends it over the foot.
                float sag = 0.085f * across * across;
                var centre = new Vector3(body.LegX + 0.15f * across, y + lift - sag, z * body.FootScale - sag / 2);
                Vector3[] points = Cage.Ellipse(4, centre, Vector3.UnitX, Vector3.UnitY, 0.024f, 0.028f);
                int[] next = cage.Add(points, p => WeightMap.Shoe(body, p));
                ring = ring is null ? next : cage.Bridge(ring, next, Slot.Sole, Wrap.Leg);
            }
        }
    }

    /// <summary>
    /// The heel is a piece of its own. It starts at 0.48, above the sole's arched rear at about
    /// 0.3, so its uncapped top is hidden in the shoe. Weighting it wholly to the foot bone keeps
    /// it from bending.
    /// </summary>
    void Heel()
    {
        int[] ring = HeelRing(0.48f, 0.14f);
        foreach ((float y, float radius) in new[] { (0.24f, 0.1f), (0.03f, 0.075f), (0, 0.075f) })
        {
            ring = cage.Bridge(ring, HeelRing(y, radius), Slot.Shoe, Wrap.Leg);
        }

        cage.Cap(ring, Slot.Sole, Wrap.Leg);

        int[] HeelRing(float y, float radius) => cage.Add(
            Cage.Ellipse(6, new(body.LegX, y, -0.19f), -Vector3.UnitY, Vector3.UnitX, radius, radius), _ => Bone.Foot);
    }

    /// <summary>A ring given by its rearmost and foremost points. Arch lifts its rear onto a heel.</summary>
    readonly record struct ShoeRow(
        Slot Slot, float BackY, float BackZ, float FrontY, float FrontZ, float HalfWidth, float Arch = 0);
}
