/*
 * Builds neck, top, sleeves and trousers by stacking rows of points and joining each to the one
 * before. Build works downwards, handing the indices of the last row to the next step, while its
 * helpers add to one shared cage. Collars and the roll neck begin with rows of their own, so they
 * are not joined to the trunk. Sleeve and Trousers go on from eight-point rims picked out of the
 * seven-point rows. Everything relies on point order: 0 is the front centre, 3 the side and 6 the
 * spine. Rows cover one side, so one sleeve and one leg are made.
 */
using static System.MathF;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>
/// Neck, top, sleeves and trousers as one shell. The clothes are the surface: there is no body under them
/// to poke through. A row is seven points from the front centre round the right side to the spine.
/// </summary>
sealed class TrunkCage(Physique body, Outfit outfit)
{
    /// <summary>
    /// Build fills and returns this same cage, so an instance serves for one Build; a second call
    /// would add the whole trunk again.
    /// </summary>
    readonly Cage cage = new();

    public Cage Build()
    {
        float neck = body.By(0.265f, 0.365f);
        int[] row = Add(Oval(body.HeadOrigin.Y - 0.15f, 0.5f, 0.45f, -0.52f));
        row = Trunk(row, Oval(body.HeadOrigin.Y - 0.62f, neck + 0.02f, neck + 0.07f, -neck - 0.03f, 0.05f), Slot.Skin);
        row = Trunk(row, Oval(body.By(10.7f, 10.9f), neck, neck - 0.02f, -neck - 0.03f, 0.14f), Slot.Skin);
        row = Trunk(row, NecklineRow(), Slot.Skin);

        if (outfit.Neckline == Neckline.Collar) Collar(neck);
        if (outfit.Has(Trimming.Blazer) || outfit.Has(Trimming.DinnerJacket)) JacketCollar(neck);
        if (outfit.Neckline == Neckline.Roll) RollNeck(neck);

        int[] shoulder = Trunk(row, ShoulderRow(), Slot.Top);
        // The extra 2 and 3 match the gaps between points 2, 3 and 4, where the armhole lies.
        int[] chest = cage.Span(shoulder, Add(ChestRow()), Slot.Top, Wrap.Trunk, 2, 3);
        int[] armpit = cage.Span(chest, Add(ArmpitRow()), Slot.Top, Wrap.Trunk, 2, 3);
        // The armhole's rim in order: up the front, over the shoulder, down the back and under the
        // arm. chest[3] is left out because it lies inside the rim. The eight points pair with the
        // eight of each ring in Sleeve.
        Sleeve([chest[2], shoulder[2], shoulder[3], shoulder[4], chest[4], armpit[4], armpit[3], armpit[2]]);

        row = Trunk(armpit, Section(8.72f), Slot.Top);
        float waist = outfit.WaistHeight;
        // Stopping 0.25 above the waist keeps a row from crowding the waist row below. A waist of
        // 7.85 gets only 8.15, one of 6.7 gets 8.15 and 7.53, and one of 7.95 gets none.
        for (float y = 8.15f; y > waist + 0.25f; y -= 0.62f)
        {
            row = Trunk(row, Section(y), Slot.Top);
        }

        row = Trunk(row, Section(waist), Slot.Top);
        if (outfit.Belt is not null)
        {
            row = Trunk(row, Section(waist - 0.2f), Slot.Belt);
        }

        if (!outfit.HasSkirt)
        {
            // Min keeps this row below the waist: 7.05 for a waist of 7.85, but 6.5 for a jacket
            // that ends at 6.7.
            Trousers(Trunk(row, Section(Min(7.05f, waist - 0.2f)), Slot.Bottom));
        }

        return cage;
    }

    /// <summary>Half width, front z and back z of the trunk between the hips and the ribs.</summary>
    public static Vector3 Girth(Physique body, float y)
    {
        (float Y, Vector3 Female, Vector3 Male)[] table =
        [
            (6.4f, new(1.19f, 0.58f, -0.84f), new(1.16f, 0.64f, -0.78f)),
            (7.05f, new(1.06f, 0.58f, -0.72f), new(1.08f, 0.68f, -0.68f)),
            (7.65f, new(0.76f, 0.53f, -0.45f), new(1.0f, 0.69f, -0.56f)),
            (8.15f, new(0.7f, 0.54f, -0.41f), new(1.02f, 0.71f, -0.56f)),
            (8.72f, new(0.84f, 0.7f, -0.49f), new(1.13f, 0.76f, -0.63f)),
        ];
        // Finds the pair of entries around y, so the table must stay in ascending order of Y. At
        // 7.85 three entries lie below, which gives 7.65 and 8.15 with t = 0.4. Beyond either end,
        // the clamps hold the last girth.
        int upper = Math.Clamp(table.Count(entry => entry.Y < y), 1, table.Length - 1);
        var (low, high) = (table[upper - 1], table[upper]);
        float t = Math.Clamp((y - low.Y) / (high.Y - low.Y), 0, 1);
        return Vector3.Lerp(Vector3.Lerp(low.Female, high.Female, t), Vector3.Lerp(low.Male, high.Male, t), body.Male);
    }

    /// <summary>
    /// Steps 30 degrees at a time from front to spine. The y given is the height at the spine;
    /// frontDrop lowers the front. A round below 1 makes the oval squarer.
    /// </summary>
    static Vector3[] Oval(float y, float width, float front, float back, float frontDrop = 0, float round = 1)
    {
        var row = new Vector3[7];
        for (int i = 0; i < row.Length; i++)
        {
            (float sin, float cos) = SinCos(PI * i / 6);
            // The side point is set to exactly 0 because the computed cosine is only nearly so; it
            // then sits midway between front and back.
            float depth = i == 3 ? 0 : CopySign(Pow(Abs(cos), round), cos);
            // The full drop applies at the front, about 18% of it at the side and none at the
            // spine.
            float drop = frontDrop * Pow(0.5f + 0.5f * cos, 2.5f);
            row[i] = new(width * Abs(sin), y - drop, Lerp(back, front, 0.5f + 0.5f * depth));
        }

        return row;
    }

    /// <summary>
    /// With 0.75 the cosine at 60 degrees grows from 0.5 to about 0.59, which fills out the corners
    /// of the trunk.
    /// </summary>
    Vector3[] Section(float y, float frontDrop = 0)
    {
        Vector3 girth = Girth(body, y);
        return Oval(y, girth.X, girth.Y, girth.Z, frontDrop, round: 0.75f);
    }

    /// <summary>
    /// The first number is the height behind and the last is the fall in front: a scoop lies at
    /// 10.44 at the nape and 9.9 at the front.
    /// </summary>
    Vector3[] NecklineRow() => outfit.Neckline switch
    {
        Neckline.Scoop => Oval(10.44f, body.By(0.62f, 0.66f), body.By(0.52f, 0.6f), body.By(-0.42f, -0.52f), 0.54f),
        Neckline.Boat => Oval(10.35f, body.By(0.86f, 1f), body.By(0.58f, 0.62f), body.By(-0.46f, -0.56f), 0.58f),
        Neckline.Collar => Oval(10.7f, body.By(0.36f, 0.46f), body.By(0.33f, 0.42f), body.By(-0.38f, -0.48f), 0.22f),
        Neckline.Roll => Oval(10.66f, body.By(0.3f, 0.4f), body.By(0.27f, 0.37f), body.By(-0.33f, -0.43f), 0.2f),
        Neckline.Vee => Plunged(Oval(10.5f, body.By(0.55f, 0.58f), body.By(0.5f, 0.55f), body.By(-0.42f, -0.5f), 0.4f)),
        _ => Oval(10.58f, body.By(0.42f, 0.52f), body.By(0.36f, 0.46f), body.By(-0.38f, -0.48f), 0.27f),
    };

    /// <summary>
    /// Moves the front centre alone, down and forward, so the neckline comes to a point there
    /// instead of a curve.
    /// </summary>
    static Vector3[] Plunged(Vector3[] row) => [row[0] + new Vector3(0, -0.36f, 0.13f), .. row[1..]];

    /// <summary>
    /// Points 2 to 4 are also the top of the armhole, so moving them moves the start of the sleeve.
    /// </summary>
    Vector3[] ShoulderRow() => Broaden(
        new(0, body.By(9.7f, 10.05f), body.By(0.65f, 0.53f)), new(0.5f, body.By(9.85f, 10.12f), 0.52f),
        new(0.9f, 10.14f, 0.26f), new(0.97f, body.By(10.29f, 10.44f), -0.03f), new(0.9f, 10.2f, -0.32f),
        new(0.5f, 10.2f, -0.5f), new(0, 10.2f, -0.5f));

    Vector3[] ChestRow() => Broaden(
        new(0, body.By(9.45f, 9.65f), body.By(0.79f, 0.65f)), new(0.5f, body.By(9.55f, 9.68f), body.By(0.74f, 0.64f)),
        new(0.9f, 9.84f, 0.35f), new(1, 9.8f, 0), new(0.91f, 9.84f, -0.41f),
        new(0.5f, 9.75f, -0.58f), new(0, 9.75f, -0.55f));

    Vector3[] ArmpitRow() => Broaden(
        new(0, 9.12f, body.By(0.92f, 0.68f)), new(0.54f, 9.12f, body.By(0.96f, 0.68f)),
        new(0.86f, 9.36f, body.By(0.44f, 0.38f)), new(0.86f, 9.46f, -0.02f), new(0.83f, 9.42f, -0.39f),
        new(0.5f, 9.3f, -0.57f), new(0, 9.3f, -0.54f));

    /// <summary>
    /// Scales width and depth but leaves heights alone, so the numbers in the rows above are sizes
    /// before broadening.
    /// </summary>
    Vector3[] Broaden(params Vector3[] row) =>
        [.. row.Select(p => p * new Vector3(body.By(1, 1.29f), 1, body.By(1, 1.2f)))];

    /// <summary>
    /// Returns the indices in the order of the points, which is what lets callers pick out single
    /// points such as chest[2].
    /// </summary>
    int[] Add(Vector3[] row) => cage.Add(row, p => WeightMap.Trunk(body, p));

    int[] Trunk(int[] above, Vector3[] row, Slot slot) => cage.Span(above, Add(row), slot, Wrap.Trunk);

    /// <summary>A band that stands against the neck, folds over and spreads into two points.</summary>
    void Collar(float neck)
    {
        Vector3[] stand = Oval(10.6f, neck + 0.03f, neck + 0.03f, -neck - 0.07f, 0.2f);
        Vector3[] fold = Oval(body.By(10.98f, 11.08f), neck + 0.08f, neck + 0.08f, -neck - 0.11f, body.By(0.32f, 0.4f));
        Vector3[] edge = Oval(10.68f, neck + 0.32f, neck + 0.32f, -neck - 0.26f, 0.3f);
        // Oval puts point 0 on the centre line; this small shift leaves the collar open at the
        // front.
        stand[0].X = fold[0].X = 0.01f;
        bool formal = outfit.Has(Trimming.DinnerJacket);
        // Raises the collar's points and brings them forward over the dinner jacket's lapels. The
        // point at index 2 gets half, to ease back into the oval.
        Vector3 overLapel = formal ? new(0, 0.08f, 0.14f) : Vector3.Zero;
        edge[0] = new Vector3(0.27f, 10.2f, neck + 0.35f) + overLapel;
        edge[1] = new Vector3(0.46f, 10.42f, neck + 0.24f) + overLapel;
        edge[2] += overLapel / 2;
        Slot slot = formal ? Slot.Shirt : Slot.Facing;
        Trunk(Trunk(Add(stand), fold, slot), edge, slot);
    }

    /// <summary>Carries the lapels on round the back of the neck.</summary>
    void JacketCollar(float neck)
    {
        // A shirt collar needs more room inside the jacket's, hence the wider start.
        float inner = neck + (outfit.Neckline == Neckline.Collar ? 0.19f : 0.08f), outer = neck + 0.44f;
        int[] row = Add(Behind(Oval(10.45f, inner, inner, -inner)));
        row = Trunk(row, Behind(Oval(body.By(10.7f, 10.78f), inner + 0.04f, inner, -inner - 0.06f, 0.4f)), Slot.Facing);
        Trunk(row, Behind(Oval(body.By(10.43f, 10.5f), outer, inner + 0.2f, -outer + 0.08f, 0.4f)), Slot.Facing);

        // Keeps points 3 to 6, from side to spine.
        static Vector3[] Behind(Vector3[] whole) => whole[3..];
    }

    void RollNeck(float neck)
    {
        // The rows climb from 10.72 to 10.86, step outwards, then come down outside to form the
        // fold.
        int[] row = Add(Band(10.72f, 0));

        // The last row ends inside the shoulders, where its piping is out of sight.
        (float, float)[] fold = [(10.86f, 0.03f), (10.86f, 0.13f), (10.56f, 0.17f), (10.36f, 0.2f), (10.25f, 0)];
        foreach ((float y, float ease) in fold)
        {
            row = cage.Span(row, Add(Band(y, ease)), Slot.Top, Wrap.Neck);
        }

        Vector3[] Band(float y, float ease) => Oval(y, neck + ease, neck + ease, -neck - ease - 0.03f, 0.22f);
    }

    void Sleeve(int[] ring)
    {
        float end = outfit.SleeveLength;
        float[] stations = [0.3f, 0.9f, 1.68f, 2.0f, 2.32f, 3.05f];
        // The cuff is always the last ring, and stations within 0.2 of it are dropped. A length of
        // 1.25 gives rings at 0.3, 0.9 and 1.25.
        foreach (float along in stations.Where(station => station < end - 0.2f).Append(end))
        {
            float puff = outfit.SleevePuff * Ramp(end, end - 0.35f, along) * Ramp(-0.3f, 0.9f, along);
            // With a skirt, Looseness is the skirt's fullness, so it must not widen the sleeves.
            float ease = outfit.HasSkirt ? 0.005f : 0.01f + outfit.Looseness * 0.055f * Ramp(0.3f, 3.2f, along);
            float radius = ArmCage.Radius(body, along) + ease + puff;
            // The first ring leans outwards to soften the turn from the armhole into the arm.
            Vector3 axis = along < 0.5f ? (Physique.ArmAxis + Physique.ArmOutward * 0.4f).Unit() : Physique.ArmAxis;
            // Shifting the centre by 0.6 of the puff puts 1.6 of it on the outer side and 0.4
            // underneath.
            Vector3 centre = body.AlongArm(along) + Physique.ArmOutward * puff * 0.6f;
            Vector3[] points = Cage.Ellipse(8, centre, axis, Physique.ArmOutward, radius, radius);
            ring = cage.Bridge(ring, cage.Add(points, p => WeightMap.Arm(body, p)), Slot.Top, Wrap.Arm);
        }
    }

    void Trousers(int[] row)
    {
        float hipHeight = Min(6.45f, outfit.WaistHeight - 0.35f);
        int[] hip = Trunk(row, Section(hipHeight, frontDrop: 0.15f), Slot.Bottom);
        int crotch = Add([new Vector3(0, 5.85f, -0.05f)])[0];
        // Six hip points, the crotch and the front centre make eight, to pair with each leg ring.
        // The crotch closes the gap between spine and front.
        int[] ring = [.. hip[1..], crotch, hip[0]];
        float end = outfit.HemHeight;
        float[] stations = [5.6f, 4.85f, 4.12f, 3.7f, 3.25f, 2.5f, 1.6f];
        // The hem replaces any station less than 0.25 above it: a hem of 1.6 follows directly on
        // 2.5.
        foreach (float y in stations.Where(station => station > end + 0.25f).Append(end))
        {
            (Vector3 centre, float radius) = LegCage.Section(body, y);
            float straight = body.By(0.39f, 0.41f) + 0.02f * (y - 1);
            // Looseness blends from close to the leg to a straight cut. Max keeps the cloth at
            // least 0.02 outside the leg even where the straight cut is narrower.
            radius = Lerp(radius + 0.02f, Max(radius + 0.02f, straight), outfit.Looseness);
            // Only the width is capped, to keep the trouser legs apart at the centre; the depth
            // still follows the full radius.
            float width = Min(radius, body.LegX * 0.91f);
            Vector3[] points = Cage.Ellipse(8, centre, -Vector3.UnitY, Vector3.UnitX, width, radius * 1.04f);
            ring = cage.Bridge(ring, cage.Add(points, WeightMap.Leg), Slot.Bottom, Wrap.Leg);
        }
    }
}
