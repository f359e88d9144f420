/*
 * Draws rounded, brightly coloured jewels, chiefly by puffing up flat outlines in plastic paints
 * and adding shared charms. Rings and bars carry those charms in the same way as in the other
 * styles, while the craft pieces form a stack of their own. Charms on rings are pushed forward a
 * little, to sit in front of the wire.
 */
using static Glint.Content.Jewellery.Findings;

namespace Glint.Content.Jewellery;

/// <summary>Candy-coloured enamel.</summary>
sealed class KawaiiStyle() : JewelStyle("Kawaii", Stud(Charms.Kitten), Stud(Daisy), Drop(Strawberry), Drop(Rainbow))
{
    /// <summary>
    /// Neighbouring pieces overlap in height: the mint one reaches down to about -10.9 and the pink
    /// one up to about -8.4, and the pink one's foot sinks into the cone, whose top is at -13.8.
    /// </summary>
    public override Shape[] CraftPieces() =>
    [
        Charms.Bow(Rose).Scale(0.95) + Chain(Gold, 2).Up(-0.6),
        Puff(Plastic(0xFF4468), Heart(1.3), 1.6).At(0, -5, 1.2) + Puff(Plastic(Mint), Flower(7, 2.9, 0.07), 4.2).Up(-8),
        Puff(Plastic(Blush), Flower(7, 3.2, 0.07), 4.6).At(0, -11.6, 0.2),
        Lathe(Matte(0xEDB066), 16, (0, -7), (2.8, -0.6), (3.1, -0.5), (3.1, 0.2), (0, 0.2)).Scale(1, 1, 0.7).Up(-14),
    ];

    protected override Shape BrowBar() =>
        Barbell(Plastic(Lilac), Charms.PlumpStar(Butter).Scale(0.8), Puff(Plastic(Rose), Heart(2.3), 2.4));

    protected override Shape BrowRing() =>
        Hoop(Plastic(Azure), 4.2, 0.6, Charms.PlumpStar(Butter).Scale(0.75).At(0, -4.2, 0.6));

    protected override Shape NoseStud() => Puff(Plastic(Rose), Heart(3.1), 3).Forward(0.6);

    protected override Shape NoseRing() =>
        Hoop(Plastic(Mint), 4.5, 0.6, Charms.Daisy(Rose).Scale(0.9).At(0, -4.5, 0.7));

    protected override Shape LipStud() => Charms.PlumpStar(Azure).Scale(1.15).Forward(0.6);

    protected override Shape LipRing() => Hoop(Plastic(Blush), 5, 0.65,
        Charms.Bow(Azure).Scale(0.8).At(0, -5, 0.6), Fan(2, 5, 100, _ => Ball(Plastic(Butter), 1.1, 12)));

    static Shape Daisy() => Charms.Daisy(Rose).Scale(1.45).Forward(0.5);

    static Shape Strawberry() =>
        Join(Charms.Bow(Rose), Chain(Gold, 3).Up(-0.6), Charms.Strawberry().TurnX(10).Up(-8.6));

    static Shape Rainbow()
    {
        // Listed from the outermost band inwards. Each is 1.1 smaller than the last, giving radii
        // of 5.6, 4.5, 3.4 and 2.3, and a further colour would add a band inside them. The paired
        // white puffs sit over the feet of the bands.
        int[] bands = [Rose, Butter, Mint, Azure];
        return Join(
            Charms.PlumpStar(Butter).Scale(0.8),
            Chain(Gold, 2).Up(-1.4),
            Repeat(bands.Length, i => Tube(Plastic(bands[i]), 0.62, Arc(5.6 - i * 1.1, 0, 180))).Up(-10.8),
            Puff(White, Flower(6, 2.3, 0.12), 2.4).Scale(1.2, 0.85, 1).At(4, -11.2, 0.5).Pair());
    }
}
