/*
 * Grows hair that hangs free. A public style passes a Fall to SideParted or MiddleParted, which
 * lays guides over the scalp from the parting to the ear or nape and appends the falling points to
 * them. The styles differ in that Fall, in their fringe and in whether Lining fills in behind the
 * neck.
 */
using static Glint.Content.Customers.Scalp;

namespace Glint.Content.Customers;

/// <summary>Hair worn down, and tucked behind the ears.</summary>
static class LooseHair
{
    /// <summary>The hanging part of a guide, from the ear down, at an azimuth and with some extra fullness.</summary>
    delegate Vector4[] Fall(float azimuth, float flare);

    /// <summary>
    /// The falls need Hangs: Hang(azimuth, -1, lift) stores y as (-1 - 0.2) / 0.8 = -1.5, which
    /// Scalp.Place turns into a straight drop of 1.2 below the centre, back to height -1. Otherwise
    /// the point would be read as a steep direction from the centre.
    /// </summary>
    static readonly Clump Heavy = new(0.19f, 0.075f, 0.76f, Hangs: true, Ragged: 0.25f);

    public static void Long(HairBuilder hair)
    {
        // Azimuths are scaled about the back of the head, so the nape barely moves while the sides
        // swing. The third point takes 116 forward to 107.9 but 175 only to 174; the last takes
        // 116 back to 128.8, and its negative lift turns the ends in.
        SideParted(hair, (azimuth, flare) =>
        [
            Hang(azimuth, -0.15f, 0.1f + flare * 0.7f), Hang(azimuth * 0.96f + 7, -0.55f, 0.03f + flare),
            Hang(azimuth * 1.12f - 22, -0.95f, 0.2f + flare), Hang(azimuth, -1.35f, 0.27f + flare),
            Hang(azimuth * 0.8f + 36, -1.75f, -0.08f),
        ]);
        Lining(hair, length: 1.8f);
    }

    public static void Waves(HairBuilder hair)
    {
        // The waves come from the lift, which swings in and out on the way down: 0.16, 0.02, 0.36,
        // 0.06, 0.46, 0.14 before flare.
        MiddleParted(hair, (azimuth, flare) =>
        [
            Hang(azimuth, -0.1f, 0.16f + flare), Hang(azimuth + 3, -0.42f, 0.02f + flare),
            Hang(azimuth * 1.1f - 18, -0.76f, 0.36f + flare), Hang(azimuth + 3, -1.1f, 0.06f + flare),
            Hang(azimuth * 1.1f - 16, -1.46f, 0.46f + flare), Hang(azimuth, -1.85f, 0.14f),
        ]);
        Fringes.Curtains(hair);
        Lining(hair, length: 1.8f);
    }

    public static void Sleek(HairBuilder hair)
    {
        hair.IsUnderFringe = true;
        MiddleParted(hair, (azimuth, flare) =>
        [
            Hang(azimuth, -0.15f, 0.1f + flare * 0.7f), Hang(azimuth, -0.6f, 0.09f + flare * 0.7f),
            Hang(azimuth, -1.05f, 0.08f + flare * 0.7f), Hang(azimuth, -1.5f, 0.07f + flare * 0.7f),
            Hang(azimuth * 0.9f + 18, -2, 0.04f),
        ]);
        Fringes.Blunt(hair);
        Lining(hair, length: 1.9f);
    }

    public static void Bob(HairBuilder hair)
    {
        hair.IsUnderFringe = true;
        // The last lift ignores flare, so the ends turn under equally however full the hair is
        // above.
        MiddleParted(hair, (azimuth, flare) =>
        [
            Hang(azimuth, -0.15f, 0.14f + flare), Hang(azimuth * 1.03f - 5, -0.5f, 0.2f + flare),
            Hang(azimuth * 1.08f - 14, -0.88f, 0.17f + flare), Hang(azimuth * 1.15f - 27, -1.08f, -0.2f),
        ]);
        Fringes.Blunt(hair);
        Lining(hair, length: 1.05f);
    }

    public static void Pixie(HairBuilder hair)
    {
        SideParted(hair, (azimuth, flare) =>
            [Hang(azimuth + 2, -0.12f, 0.07f + flare / 2), Hang(azimuth * 0.85f + 27, -0.52f, -0.13f + flare / 2)]);
        hair.InFront(() => hair.Family(3, new(0.11f, 0.05f, 0.3f),
            [On(-24, 43, 0), On(-20, 44, 0.17f), On(-8, 33, 0.19f), On(2, 23, 0.12f), On(14, 17, 0.06f)],
            [On(-22, 44, 0), On(-10, 47, 0.22f), On(14, 37, 0.25f), On(32, 26, 0.2f), On(48, 18, 0.16f)]));
    }

    /// <summary>The heavy side sweeps across the forehead.</summary>
    static void SideParted(HairBuilder hair, Fall fall)
    {
        hair.Family(12, Heavy,
            [
                On(-23, 38, -0.05f), On(-8, 46, 0.15f), On(30, 32, 0.13f),
                On(66, 14, 0.11f), On(100, 8, 0.08f), .. fall(116, 0),
            ],
            [
                On(-27, 52, -0.02f), On(-2, 62, 0.23f), On(48, 46, 0.23f),
                On(84, 26, 0.22f), On(108, 10, 0.2f), .. fall(120, 0.1f),
            ],
            [
                On(-75, 77, -0.02f), On(40, 86, 0.19f), On(100, 60, 0.18f),
                On(118, 34, 0.16f), On(132, 12, 0.14f), .. fall(138, 0.08f),
            ],
            Nape(fall));
        // Written as if for her right, then mirrored by Flip. The first root, 19, becomes -19,
        // which is 4 degrees across the heavy side's -23, so the roots overlap along the parting.
        hair.Family(11, Heavy with { Width = 0.18f, Thickness = 0.07f },
            Flip(
            [
                On(19, 38, -0.05f), On(31, 42, 0.14f), On(52, 27, 0.12f),
                On(74, 12, 0.1f), On(102, 8, 0.08f), .. fall(116, 0),
            ]),
            Flip(
            [
                On(25, 52, -0.02f), On(44, 56, 0.2f), On(72, 40, 0.21f),
                On(94, 24, 0.2f), On(110, 10, 0.19f), .. fall(120, 0.1f),
            ]),
            Flip(
            [
                On(65, 78, -0.02f), On(95, 66, 0.15f), On(115, 50, 0.16f),
                On(124, 30, 0.15f), On(132, 12, 0.14f), .. fall(138, 0.08f),
            ]),
            Flip(Nape(fall)));
        Fringes.Swept(hair);
        Fringes.Temples(hair);
    }

    static void MiddleParted(HairBuilder hair, Fall fall)
    {
        hair.Pair(11, Heavy,
            [
                On(-1, 39, -0.04f), On(14, 45, 0.14f), On(44, 30, 0.12f),
                On(72, 13, 0.1f), On(102, 8, 0.08f), .. fall(116, 0),
            ],
            [
                On(-2, 55, 0.05f), On(28, 60, 0.2f), On(64, 43, 0.21f),
                On(90, 25, 0.2f), On(110, 10, 0.18f), .. fall(120, 0.1f),
            ],
            [
                On(-20, 86, 0.1f), On(85, 76, 0.2f), On(108, 55, 0.17f),
                On(121, 32, 0.15f), On(132, 12, 0.14f), .. fall(138, 0.08f),
            ],
            Nape(fall));
        Fringes.Temples(hair);
    }

    /// <summary>
    /// Five scalp points come before the fall, as in the other guides, so the guides of one style
    /// are equally long.
    /// </summary>
    static Vector4[] Nape(Fall fall) =>
        [
            On(180, 74, 0.06f), On(180, 58, 0.1f), On(180, 40, 0.12f),
            On(180, 22, 0.1f), On(180, 8, 0.08f), .. fall(175, -0.04f),
        ];

    /// <summary>An inner layer behind the neck, so that no background shows between the clumps.</summary>
    static void Lining(HairBuilder hair, float length)
    {
        // Heights after the first scale with the length: 1.8 gives -0.59, -1.10, -1.44 and -1.8.
        // The tips draw together, 56 degrees aside becoming 39, and sink 0.3 inwards.
        Vector4[] Guide(float aside) =>
        [
            Hang(180 + aside, -0.1f, -0.1f), Hang(180 + aside, -0.33f * length, -0.16f),
            Hang(180 + aside * 1.1f, -0.61f * length, 0.02f), Hang(180 + aside, -0.8f * length, -0.02f),
            Hang(180 + aside * 0.7f, -length, -0.3f),
        ];
        hair.Family(9, new(0.17f, 0.07f, 0.75f, Hangs: true), Guide(-56), Guide(-28), Guide(0), Guide(28), Guide(56));
    }
}
