/*
 * Draws gold jewels crowded with stones, mostly by repeating one small chip round a centre or
 * along a ring. Copies are made about the origin, so a wreath of chips has to be multiplied before
 * it is moved into place. The ear designs run when their models are wanted, while the craft pieces
 * are built on each call.
 */
using static Glint.Content.Jewellery.Findings;
using static System.Math;

namespace Glint.Content.Jewellery;

/// <summary>Heavy gold and big stones.</summary>
sealed class FancyStyle() : JewelStyle("Fancy", Stud(Signet), Stud(Sunburst), EarHoop(CrownDrop), EarHoop(Pave))
{
    public override Shape[] CraftPieces() =>
    [
        Charms.Crown().Scale(0.8) + Chain(Gold, 2).Up(-2),
        Ring(Gold, 3.1, 0.85).Up(-9) + Chip(Diamond, 0.68).At(0, 3.1, 0.75).AroundZ(12).Up(-9),
        Gem(Ruby, Circle(2.3, 8)).At(0, -9, 0.4),
        Chain(Gold, 1).Up(-12.6) + Bezel(Gold, Emerald, Rectangle(4.4, 6, 1, 1), 0.5).Up(-17.6),
    ];

    protected override Shape BrowBar() => Barbell(Gold,
        Bezel(Gold, Sapphire, Rectangle(3.4, 3.4, 0.7, 1)), Bezel(Gold, Sapphire, Rectangle(3.4, 4.6, 0.7, 1)));

    protected override Shape BrowRing() =>
        Hoop(Gold, 4.2, 0.85, Bezel(Gold, Ruby, Circle(1.7, 6), 0.4).At(0, -4.2, 0.9));

    protected override Shape NoseStud() => Bezel(Gold, Sapphire, Rectangle(5, 5, 1, 1), 0.6).TurnZ(45).Forward(0.6);

    /// <summary>
    /// Even places take diamonds, so with nine stones both ends and the middle one match.
    /// </summary>
    protected override Shape NoseRing() =>
        Hoop(Gold, 4.5, 0.95, Fan(9, 4.5, 22, i => Chip(i % 2 == 0 ? Diamond : Sapphire, 0.85).Forward(0.9)));

    protected override Shape LipStud() => Charms.Crown().Scale(0.9).Forward(0.6);

    /// <summary>
    /// Two strands wind round a circle of radius 5, half a turn apart, so that one is outside where
    /// the other is inside. The 7 must stay a whole number for each loop to close. This ring is not
    /// made by Hoop, so the whole is lowered by its radius here.
    /// </summary>
    protected override Shape LipRing() => Join(
        Repeat(2, strand => Rim(Gold, 0.55, Loop(72, a => Polar(5 + 0.45 * Cos(a * 7 + strand * PI), a / Degree)
            .Vector with { Z = (float)(0.45 * Sin(a * 7 + strand * PI)) }))),
        Bezel(Gold, Emerald, Circle(1.9, 6), 0.45).At(0, -5, 1)).Up(-5);

    /// <summary>
    /// Each side places chips at x = -3.2, -1.6, 0 and 1.6 only; the corner at 3.2 is filled by the
    /// next side's first chip, which gives 16 without doubles.
    /// </summary>
    static Shape Signet() => Join(
        Extrude(Gold, Rectangle(8.4, 8.4, 1), 1.4, 0.4),
        Bezel(Gold, Emerald, Rectangle(4.2, 4.2, 0.8, 1), 0.3).Forward(1),
        Repeat(4, i => Chip(Diamond, 0.78).At(i * 1.6 - 3.2, 3.2, 0.8)).AroundZ(4)).Scale(0.9);

    static Shape Sunburst() =>
        Puff(Gold, RoundLoop(0.3, Star(10, 4.7, 3.3), 2), 2) + Bezel(Gold, Ruby, Circle(2.4, 8)).Forward(1.1);

    static Shape CrownDrop() => Hoop(Gold, 4.2, 1.15,
        Chip(Diamond, 0.85).At(0, 4.2, 1.05).AroundZ(14), Chain(Gold, 1).Up(-4.8), Charms.Crown().Up(-10.2));

    static Shape Pave() =>
        Hoop(Gold, 7, 1.5, Fan(11, 7, 22, i => Chip(i % 2 == 0 ? Diamond : Sapphire, 1.25).Forward(1.35)));
}
