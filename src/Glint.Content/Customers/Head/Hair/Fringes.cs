using static Glint.Content.Customers.Scalp;

namespace Glint.Content.Customers;

/// <summary>The hair around the face, which many hairdos share.</summary>
static class Fringes
{
    /// <summary>Runs along the hairline and over the ear, where the bare cap would show in every close-up.</summary>
    public static void Temples(HairBuilder hair) => hair.InFront(() => hair.Pair(3, new(0.095f, 0.04f, 0.8f),
        [
            On(26, 43, 0), On(48, 25, 0.03f), On(64, 3, 0.035f), On(82, -2, 0.03f), On(106, 4, 0.04f),
            On(120, -26, 0.03f),
        ],
        [
            On(30, 50, 0), On(54, 34, 0.06f), On(72, 17, 0.075f), On(92, 9, 0.08f), On(112, 8, 0.07f),
            On(130, -10, 0.03f),
        ]));

    /// <summary>The same, but rising behind the ear with the rest of the hair instead of falling across it.</summary>
    public static void TemplesDrawnUp(HairBuilder hair) => hair.InFront(() => hair.Pair(3, new(0.1f, 0.04f, 0.8f),
        [
            On(26, 43, 0), On(48, 25, 0.03f), On(64, 3, 0.035f), On(84, -3, 0.035f), On(112, 0, 0.07f),
            On(138, 22, 0.08f), On(164, 48, 0.04f),
        ],
        [
            On(30, 50, 0), On(54, 34, 0.06f), On(70, 15, 0.07f), On(88, 7, 0.07f), On(112, 11, 0.08f),
            On(136, 30, 0.08f), On(166, 52, 0.04f),
        ]));

    /// <summary>Two loose locks across the forehead, which break up the outline of a helmet.</summary>
    public static void Swept(HairBuilder hair) => hair.InFront(() =>
    {
        var cut = new Clump(0.14f, 0.06f, 0.35f);
        hair.Lock(cut,
            On(-22, 42, 0), On(-14, 46, 0.2f), On(10, 34, 0.2f), On(36, 23, 0.15f), On(58, 14, 0.15f),
            On(74, 5, 0.13f), On(90, 1, 0.05f));
        hair.Lock(cut,
            On(-22, 44, 0), On(-12, 54, 0.25f), On(22, 43, 0.26f), On(50, 28, 0.22f), On(72, 16, 0.23f),
            On(90, 9, 0.19f), On(106, 2, 0.08f));
    });

    /// <summary>A full fringe, cut just above the brows.</summary>
    public static void Blunt(HairBuilder hair) => hair.InFront(() =>
    {
        hair.IsUnderFringe = false;
        Vector4[] Guide(float azimuth, float end) =>
        [
            On(azimuth * 0.3f, 89, 0.21f), On(azimuth * 0.7f, 68, 0.21f), On(azimuth, 48, 0.18f),
            On(azimuth * 1.06f, 18 + end * 0.7f, 0.16f), On(azimuth, end, 0.03f + azimuth * azimuth / 70000),
        ];

        Vector4[][] guides =
            [Guide(-64, 3), Guide(-42, 13), Guide(-14, 15), Guide(14, 15), Guide(42, 13), Guide(64, 3)];
        hair.Family(21, new(0.105f, 0.03f, 0.93f, Ragged: 0.07f), guides);

        // A few thicker locks on top keep it from lying like a comb.
        foreach (var guide in guides) guide[1].W = guide[2].W = 0.215f;
        hair.Family(8, new(0.16f, 0.055f, 0.5f, Ragged: 0.25f, Root: 0.2f), guides);
    });

    /// <summary>Falls away on both sides of a middle parting.</summary>
    public static void Curtains(HairBuilder hair) => hair.InFront(() => hair.Pair(2, new(0.125f, 0.055f, 0.4f),
        [
            On(0, 41, -0.01f), On(8, 45, 0.17f), On(26, 34, 0.18f),
            On(44, 21, 0.13f), On(60, 10, 0.12f), On(76, 5, 0.12f),
        ],
        [On(0, 47, 0), On(14, 54, 0.2f), On(38, 42, 0.22f), On(58, 27, 0.19f), On(74, 15, 0.17f), On(92, 9, 0.13f)]));
}
