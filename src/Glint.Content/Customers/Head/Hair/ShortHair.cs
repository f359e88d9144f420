/*
 * Grows the men's cuts in layers. Quiff, SideParting and Tousled start with Sides, the cropped
 * layer, then add longer clumps above it. TopKnot combs the hair up instead, borrowing UpFromNape
 * from TiedHair and calling Sideburns itself. The front hair is grown inside InFront callbacks.
 */
using static Glint.Content.Customers.Scalp;

namespace Glint.Content.Customers;

/// <summary>The men's straight cuts.</summary>
static class ShortHair
{
    public static void Quiff(HairBuilder hair)
    {
        Sides(hair);
        CombedBack(hair);
        // The middle guide goes from lift -0.04 to 0.22 at an unchanged elevation of 37, so the
        // hair stands straight up off the hairline before it sweeps back.
        hair.InFront(() => hair.Family(7, new(0.17f, 0.095f, 0.4f),
            [On(-40, 37, -0.04f), On(-42, 44, 0.16f), On(-30, 58, 0.24f), On(10, 72, 0.3f), On(70, 74, 0.33f)],
            [On(-10, 37, -0.04f), On(-8, 37, 0.22f), On(10, 47, 0.37f), On(38, 54, 0.37f), On(62, 55, 0.42f)],
            [On(26, 37, -0.04f), On(30, 36, 0.15f), On(44, 36, 0.24f), On(62, 38, 0.22f), On(80, 39, 0.25f)]));
    }

    public static void SideParting(HairBuilder hair)
    {
        Sides(hair);
        hair.Family(5, new(0.17f, 0.055f, 0.5f),
            [On(-36, 38, -0.02f), On(-46, 38, 0.12f), On(-62, 29, 0.12f), On(-84, 20, 0.08f), On(-106, 14, 0.04f)],
            [On(-125, 62, -0.02f), On(-135, 52, 0.11f), On(-145, 36, 0.1f), On(-155, 16, 0.07f), On(-164, -6, 0.03f)]);
        // These root along the same parting, near azimuth -36, but comb the other way. The last
        // guide steps from -170 to 160, just 30 degrees across the back, because On turns angles
        // into directions.
        hair.InFront(() => hair.Family(10, new(0.19f, 0.075f, 0.5f),
            [On(-36, 34, -0.04f), On(-24, 41, 0.2f), On(6, 34, 0.2f), On(40, 28, 0.14f), On(70, 21, 0.09f)],
            [On(-44, 50, -0.02f), On(-20, 62, 0.27f), On(36, 56, 0.26f), On(72, 40, 0.19f), On(98, 22, 0.08f)],
            [On(-120, 64, -0.02f), On(-170, 72, 0.16f), On(160, 52, 0.14f), On(165, 26, 0.09f), On(175, 0, 0.04f)]));
    }

    public static void Tousled(HairBuilder hair)
    {
        Sides(hair);
        var tuft = new Clump(0.18f, 0.07f, 0.45f);
        // A lock twists 38 degrees round the head from root to tip: azimuth 60 runs from 30 to 68.
        // An end of 12 puts the third point at (72 + 12) / 2 = 42.
        Vector4[] FromCrown(float azimuth, float end, float lift) =>
        [
            On(azimuth - 30, 88, 0.2f), On(azimuth - 14, 74, lift + 0.03f), On(azimuth - 6, (72 + end) / 2, lift),
            On(azimuth + 8, end, lift * 0.7f),
        ];

        // Eleven tufts, at 60 to 280 degrees, cover the sides and back; the next loop closes the
        // gap in front, at -54 to 42.
        for (var azimuth = 60; azimuth <= 300; azimuth += 22) hair.Lock(tuft, FromCrown(azimuth, 12, 0.16f));
        hair.InFront(() =>
        {
            for (var i = 0; i < 7; i++) hair.Lock(tuft, FromCrown(-54 + 16 * i, 17 + 6 * Falloff.Hash(i), 0.17f));
            for (var i = 0; i < 11; i++)
            {
                var guide = FromCrown(33 * i, 38 + 12 * Falloff.Hash(i), 0.21f);
                (guide[0].W, guide[^1].W) = (0.26f, 0.21f);
                // The root now starts at 0.26, above the 0.2 of the layer below, and the tip at
                // 0.21 where FromCrown gave 0.147, so this layer stands clear.
                hair.Lock(tuft, guide);
            }

            // A cowlick.
            for (var i = 0; i < 3; i++)
                hair.Lock(tuft, On(-90, 80 + 5 * i, 0.1f), On(70, 88 - 6 * i, 0.36f), On(80, 74 - 9 * i, 0.43f));
        });
    }

    public static void TopKnot(HairBuilder hair)
    {
        TiedHair.UpFromNape(hair);
        Sideburns(hair);
        hair.Pair(6, new(0.16f, 0.035f, 0.7f),
            [On(72, -8, -0.01f), On(88, 2, 0.04f), On(114, 6, 0.07f), On(144, 34, 0.07f), On(175, 60, 0.03f)],
            [On(40, 33, -0.02f), On(52, 44, 0.11f), On(90, 54, 0.12f), On(140, 60, 0.09f), On(178, 64, 0.03f)]);
        hair.InFront(() => hair.Family(7, new(0.17f, 0.065f, 0.7f),
            [On(-34, 32, -0.03f), On(-40, 44, 0.15f), On(-66, 64, 0.17f), On(-140, 70, 0.11f), On(180, 65, 0.03f)],
            [On(0, 31, -0.03f), On(0, 42, 0.19f), On(0, 70, 0.2f), On(180, 82, 0.13f), On(180, 65, 0.03f)],
            [On(34, 32, -0.03f), On(40, 44, 0.15f), On(66, 64, 0.17f), On(140, 70, 0.11f), On(180, 65, 0.03f)]));
        // The combed hair ends near here at lift 0.03. A centre 0.28 off the skin with radius 0.24
        // brings the knot down to about 0.04, just over those ends.
        hair.Knot(hair.Place(On(180, 72, 0.28f)), radius: 0.24f);
    }

    /// <summary>Close-cropped, from the sideburn round the ear to the nape.</summary>
    static void Sides(HairBuilder hair)
    {
        // The ends lie flat, at lift 0 and elevations of -44 to -36, just above the nape's
        // hairline of about -46.
        hair.Pair(9, new(0.14f, 0.02f, 0.6f, Root: 0.15f),
            [
                On(78, -14, -0.01f), On(79, 0, 0.035f), On(94, 6, 0.04f),
                On(114, 1, 0.04f), On(135, -20, 0.04f), On(156, -44, 0),
            ],
            [
                On(58, 9, -0.01f), On(68, 17, 0.05f), On(90, 24, 0.06f),
                On(118, 18, 0.055f), On(144, -6, 0.045f), On(167, -42, 0),
            ],
            [
                On(41, 35, -0.01f), On(52, 43, 0.09f), On(84, 49, 0.1f),
                On(125, 42, 0.09f), On(160, 12, 0.06f), On(180, -36, 0),
            ]);
        Sideburns(hair);
    }

    /// <summary>They lie over the roots of the clumps behind, and give the temple one clean line.</summary>
    static void Sideburns(HairBuilder hair)
    {
        hair.Pair(3, new(0.075f, 0.022f, 0.96f, Root: 0.1f),
            [On(38, 42, 0.03f), On(50, 22, 0.035f), On(62, 2, 0.03f), On(72, -12, 0.025f), On(76, -24, 0.012f)],
            [On(48, 46, 0.06f), On(61, 26, 0.06f), On(71, 7, 0.045f), On(77, -9, 0.03f), On(80, -23, 0.012f)]);
    }

    static void CombedBack(HairBuilder hair) => hair.Family(7, new(0.18f, 0.07f, 0.55f),
        [On(-40, 38, -0.02f), On(-52, 50, 0.17f), On(-90, 58, 0.17f), On(-155, 50, 0.1f), On(-172, 15, 0.04f)],
        [On(0, 50, -0.02f), On(10, 62, 0.2f), On(90, 82, 0.17f), On(170, 55, 0.12f), On(180, 15, 0.05f)],
        [On(36, 40, -0.02f), On(48, 48, 0.17f), On(88, 56, 0.16f), On(140, 45, 0.12f), On(165, 15, 0.04f)]);
}
