/*
 * Builds gathered hair: DrawnUp or DrawnDown first combs the scalp hair together, then knots,
 * ties, tails or plaits are added. Scalp hair is given as angles through On, while tails and
 * plaits are given as positions in the head's own space. Paired parts come from loops over 1 and
 * -1, which mirror x or the azimuth. UpFromNape also serves the men's top knot, so a change to it
 * shows there.
 */
using static Glint.Content.Customers.Scalp;

namespace Glint.Content.Customers;

/// <summary>Hair drawn back and gathered.</summary>
static class TiedHair
{
    public static void Bun(HairBuilder hair)
    {
        DrawnUp(hair);
        // The combed ends lie at lift 0.03 or so; a centre 0.27 out with radius 0.38 sinks the bun
        // past the skin and covers them.
        hair.Knot(hair.Place(On(180, 68, 0.27f)), radius: 0.38f);
    }

    public static void TwinBuns(HairBuilder hair)
    {
        DrawnUp(hair);
        Fringes.Curtains(hair);
        foreach (var side in (int[])[1, -1])
        {
            // Tie and bun sit on one ray from Centre, so they stay in line on any skull. The bun
            // reaches in to 0.38 - 0.27 = 0.11, past the tie at 0.17.
            var root = hair.Place(On(side * 108, 52, 0.17f));
            hair.Tie(root, (root - Centre).Unit(), radius: 0.22f);
            hair.Knot(hair.Place(On(side * 108, 52, 0.38f)), radius: 0.27f);
        }
    }

    public static void Ponytail(HairBuilder hair)
    {
        DrawnUp(hair);
        Fringes.Swept(hair);

        // It swings out to one side, to be seen from the front.
        hair.Tie(new(-0.02f, 1.2f, -0.56f), new(-0.1f, 0.85f, -0.5f), radius: 0.17f);
        // The tail passes through the tie: halfway between its first two points is (-0.02, 1.18,
        // -0.54), close to the tie's place. Move them together.
        hair.Tail(8,
            new(0, 1, -0.46f, 0.12f), new(-0.04f, 1.36f, -0.62f, 0.17f), new(-0.3f, 1.58f, -0.95f, 0.32f),
            new(-0.72f, 1.2f, -1.2f, 0.38f), new(-0.8f, 0.3f, -1.12f, 0.34f), new(-0.56f, -0.5f, -0.98f, 0.32f),
            new(-0.66f, -1.1f, -0.9f, 0.24f), new(-0.9f, -1.55f, -0.85f, 0.08f));
    }

    public static void Plaits(HairBuilder hair)
    {
        DrawnDown(hair);
        Fringes.Curtains(hair);
        foreach (var side in (int[])[1, -1])
        {
            // Shared by the plait's last point, the tie and the tail's first point, which keeps
            // them joined.
            var end = new Vector3(side * 0.74f, -1.36f, 0.2f);
            hair.Plait(2.6f,
                new(side * 0.5f, -0.05f, -0.56f, 0.2f), new(side * 0.6f, -0.5f, -0.5f, 0.19f),
                new(side * 0.64f, -0.95f, -0.24f, 0.17f), new(end, 0.11f));
            // The direction follows the plait's last stretch, which runs (0.1, -0.41, 0.44) on her
            // right.
            hair.Tie(end, new Vector3(side * 0.15f, -0.7f, 0.7f).Unit(), radius: 0.095f);
            hair.Tail(5,
                new(end, 0.07f), new(end + new Vector3(side * 0.03f, -0.14f, 0.17f), 0.16f),
                new(end + new Vector3(side * 0.06f, -0.46f, 0.32f), 0.06f));
        }
    }

    public static void Bunches(HairBuilder hair)
    {
        hair.IsUnderFringe = true;
        DrawnUp(hair);
        Fringes.Blunt(hair);
        foreach (var side in (int[])[1, -1])
        {
            hair.Tie(new(side * 0.7f, 0.98f, -0.4f), new Vector3(side * 0.65f, 0.7f, -0.3f).Unit(), radius: 0.14f);
            hair.Tail(6,
                new(side * 0.55f, 0.82f, -0.35f, 0.1f), new(side * 0.8f, 1.12f, -0.44f, 0.14f),
                new(side * 1.08f, 1.1f, -0.6f, 0.24f), new(side * 1.08f, 0.4f, -0.72f, 0.26f),
                new(side * 0.86f, -0.3f, -0.72f, 0.24f), new(side * 0.86f, -0.8f, -0.68f, 0.18f),
                new(side * 1.05f, -1.15f, -0.62f, 0.06f));
        }
    }

    /// <summary>Combs everything towards the back of the crown.</summary>
    public static void DrawnUp(HairBuilder hair)
    {
        Fringes.TemplesDrawnUp(hair);
        // The first guide dips to elevation 12 at azimuth 84, then climbs, which leaves the ear
        // free.
        hair.Pair(10, new(0.19f, 0.06f, 0.7f),
            [
                On(0, 40, -0.02f), On(16, 42, 0.12f), On(48, 25, 0.1f),
                On(84, 12, 0.07f), On(125, 28, 0.07f), On(170, 55, 0.03f),
            ],
            [
                On(0, 55, 0.03f), On(32, 58, 0.16f), On(66, 46, 0.16f),
                On(96, 40, 0.14f), On(130, 48, 0.1f), On(175, 62, 0.03f),
            ],
            [
                On(0, 72, 0.04f), On(30, 78, 0.13f), On(90, 80, 0.11f),
                On(140, 76, 0.1f), On(170, 70, 0.07f), On(180, 64, 0.03f),
            ]);
        UpFromNape(hair);
    }

    public static void UpFromNape(HairBuilder hair)
    {
        // Roots climb towards the ears: -44 in the middle, but -44 + 3600 / 150 = -20 at 60
        // degrees aside. The aside shrinks to nothing on the way up, so the guides meet at
        // elevation 62.
        Vector4[] Guide(float aside) =>
        [
            On(180 + aside, -44 + aside * aside / 150, -0.03f), On(180 + aside, -18 + aside * aside / 300, 0.06f),
            On(180 + aside * 0.85f, 10, 0.06f), On(180 + aside * 0.5f, 38, 0.05f), On(180, 62, 0.03f),
        ];
        hair.Family(11, new(0.2f, 0.05f, 0.7f), Guide(-60), Guide(-32), Guide(0), Guide(32), Guide(60));
    }

    /// <summary>Combs everything from a middle parting to behind each ear.</summary>
    static void DrawnDown(HairBuilder hair)
    {
        Fringes.Temples(hair);
        // Ends all four guides, so the strands converge here, behind the ear and near the plait's
        // start.
        var gathered = On(132, -32, 0.03f);
        hair.Pair(13, new(0.19f, 0.06f, 0.75f),
            [On(0, 40, -0.02f), On(16, 43, 0.12f), On(48, 27, 0.1f), On(84, 11, 0.08f), On(118, 2, 0.08f), gathered],
            [On(-8, 60, 0), On(38, 62, 0.17f), On(74, 46, 0.17f), On(102, 28, 0.15f), On(124, 4, 0.12f), gathered],
            [
                On(-140, 84, 0), On(130, 68, 0.13f), On(130, 46, 0.13f),
                On(134, 22, 0.11f), On(136, -4, 0.1f), gathered,
            ],
            [
                On(180, 10, -0.02f), On(174, 4, 0.07f), On(165, -6, 0.07f),
                On(155, -18, 0.07f), On(144, -28, 0.06f), gathered,
            ]);
    }
}
