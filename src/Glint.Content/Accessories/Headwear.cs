/*
 * Draws tiaras, hats, bows and a butterfly for the hair. Tiara and FlowerCrown are laid out
 * straight along x, centred on 0, and OverTheCrown then bends band and ornaments together, so
 * spacing is worked out on the flat. The other pieces are built upright and tilted as a whole at
 * the end, before any final shift, so the tilt turns them about their own origin.
 */
using Glint.Content.Jewellery;
using static Glint.Content.Jewellery.Findings;
using static System.Math;

namespace Glint.Content.Accessories;

/// <summary>Things for the hair, in centimetres. They perch on the origin, so that they suit any hairdo.</summary>
static class Headwear
{
    public static Shape Tiara()
    {
        // Every part scales with the height, so a short peak keeps its proportions; only the pearl
        // has a fixed size.
        Shape Peak(double height, Paint stone) => Join(
            Rim(Gold, 0.14, Teardrop(height * 0.36, 16)).Up(height * 0.36),
            Gem(stone, Teardrop(height * 0.27)).At(0, height * 0.34, 0.1),
            Ball(Pearl, 0.33, 12).Up(height * 0.8 + 0.25));
        // The band runs from -6.2 to 6.2 and the chips from -5.4 to 5.4. Bending brings an end at
        // 6.2 in to about 5.5, down by 1.6 and back to about -1.2.
        var band = Tube(Gold, 0.26, Sample(24, t => (t * 12.4 - 6.2, 0)), 10)
            + Repeat(13, i => Chip(Diamond, 0.3).At(i * 0.9 - 5.4, 0, 0.26));
        // Heights fall from 4.4 in the middle (i = 3) to 1.85 at either end.
        var peaks = Repeat(7, i => Peak(4.4 - Abs(i - 3) * 0.85, i % 2 == 1 ? PinkGem : Diamond).At((i - 3) * 1.7, 0));
        return OverTheCrown(band + peaks);
    }

    public static Shape FlowerCrown()
    {
        // Seven blooms take the colours in turn, which puts Rose at both ends and in the middle.
        int[] petals = [Rose, Snow, Lilac];
        Shape Bloom(int i) => Join(
            Charms.Daisy(petals[i % 3]).Scale(0.56 - Abs(i - 3) * 0.04).TurnZ(i * 25).At(0, 0.7, 0.9 + i % 2 * 0.3),
            Puff(Plastic(Leaf), Oval(0.35, 0.8, 10), 0.2, 4).Up(0.9).TurnZ(-35).At(0.5, 0.6));
        var vine = Tube(Matte(Fern), 0.2, Sample(20, t => (t * 13.4 - 6.7, 0.3)));
        return OverTheCrown(vine + Repeat(7, i => Bloom(i).At((i - 3) * 2.1, 0)));
    }

    /// <summary>
    /// The band's inner radius equals that of the cap, 2.9, so the fabric fills it without a gap.
    /// One point with its pearl and sapphire is repeated eight times round y.
    /// </summary>
    public static Shape Crown() => Join(
        Lathe(Gold, 28, (2.9, -0.8), (3.3, -0.8), (3.3, 0.9), (2.9, 0.9), (2.9, -0.8)),
        Ball(Fabric(Berry), 2.9, 20).Scale(1, 0.75, 1).Up(0.9),
        Join(
            Extrude(Gold, RoundLoop(0.2, [(-1.3, 0), (1.3, 0), (0, 2.6)]), 0.4, 0.12).TurnX(12).At(0, 0.7, 3.05),
            Ball(Pearl, 0.42, 12).At(0, 3.3, 3.6),
            Chip(Sapphire, 0.5).At(0, 0.1, 3.35)).AroundY(8)).TurnZ(10).At(0, -0.3, -1.5);

    /// <summary>
    /// The felt's profile starts and ends on the axis, which closes the hat at top and bottom. The
    /// ribbon stands about 0.13 outside the felt, so the two surfaces don't flicker through each
    /// other.
    /// </summary>
    public static Shape TopHat(int felt, int band) => Join(
        Lathe(Fabric(felt), 32, RoundPath(0.35,
            [(0, -0.2), (4.9, -0.2), (5.1, 0.35), (3, 0.3), (3.4, 5.2), (0, 5.4)])),
        Lathe(Plastic(band), 32, (3, 0.3), (3.14, 0.35), (3.24, 1.7), (3.1, 1.75)),
        Charms.Bow(band).Scale(0.45).At(0, 1.1, 3.3)).TurnZ(14).TurnX(12).At(-1.4, -0.2, -1);

    /// <summary>
    /// Only one wing and one feeler are drawn, and Pair adds their partners. The body swells from
    /// 0.16 at its tips to 0.32 halfway.
    /// </summary>
    public static Shape Butterfly() => Join(
        Wing().TurnY(-22).Pair(),
        Sweep(Gold, [(0, -1.2), (0, 0), (0, 1.1)], t => 0.16 + 0.16 * Sin(t * PI), 8).Forward(0.2),
        Tube(Gold, 0.06, Spline(3, (0.1, 1.1), (0.3, 1.8), (0.7, 2.1))).Pair()).TurnZ(20).Forward(0.5);

    public static Shape SatinBow() => (Charms.Bow(Berry) + Solitaire(Gold, Diamond, 0.7, 6).Forward(1.3))
        .Scale(0.85).TurnZ(25).Forward(0.4);

    static Shape Wing() => Join(
        Bezel(Gold, Stone(0x58D0F0), Teardrop(1.2), 0.13).TurnZ(125).At(1.55, 1),
        Bezel(Gold, Amethyst, Teardrop(0.8), 0.13).TurnZ(48).At(1.05, -0.85));

    /// <summary>Bends a straight band back and down at its ends, the way that a head falls away.</summary>
    static Shape OverTheCrown(Shape band) =>
        band.Warp(p => (p.X * (1 - 0.003 * p.X * p.X), p.Y - 0.042 * p.X * p.X, p.Z - 0.04 * p.X * p.X + 0.3));
}
