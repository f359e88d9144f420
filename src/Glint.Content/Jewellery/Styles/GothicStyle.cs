/*
 * Draws dark jewels from onyx and steel settings, with bats, moons and crosses taken from the
 * shared charms. The coffin outline serves both the ear stud and the brow bar, so a change to its
 * proportions shows in both. Hanging designs are stacked down from the origin, and shapes are
 * turned before they are lowered, since turning afterwards would swing them round the piercing.
 */
using static Glint.Content.Jewellery.Findings;

namespace Glint.Content.Jewellery;

/// <summary>Onyx, old silver and dark stones.</summary>
sealed class GothicStyle() : JewelStyle("Gothic", Stud(Bat), Stud(Coffin), Drop(Cross), Drop(Moonrise))
{
    public override Shape[] CraftPieces() =>
    [
        Charms.Bat().Scale(0.62),
        Chain(Steel, 2).Up(-1.4) + Charms.Moon(Steel).Scale(1.15).Up(-7.8),
        Bezel(Onyx, Amethyst, Star(2, 2.4, 1.5), 0.3).At(0.3, -7.8, 0.3),
        Chain(Steel, 1).Up(-11.2) + Charms.Cross().Scale(0.68).Up(-16),
    ];

    protected override Shape BrowBar() => Barbell(Onyx, Charms.Moon(Steel).Scale(0.8).At(1, 1.6),
        Bezel(Onyx, Amethyst, CoffinOutline(1)));

    protected override Shape BrowRing() => Hoop(Onyx, 4.2, 0.55, Charms.Bat().Scale(0.6).At(0, -4.2, 0.7));

    protected override Shape NoseStud() => Bezel(Onyx, Ruby, Teardrop(2.6), 0.55).Forward(0.6);

    /// <summary>
    /// The middle place holds the stone. The teardrops are drawn tip up, and half a turn points
    /// their tips outwards, because Fan takes -y as outwards.
    /// </summary>
    protected override Shape NoseRing() => Hoop(Onyx, 4.5, 0.55, Fan(5, 4.6, 27, i => i == 2
        ? Bezel(Steel, Amethyst, Star(2, 2.3, 1.4), 0.25).At(0, -1.2, 0.6)
        : Rim(Steel, 0.22, Teardrop(1.1)).TurnZ(180).Up(-1.2)));

    protected override Shape LipStud() => Puff(Onyx, Heart(3.2), 2.6) + Chip(Amethyst, 1.2).Forward(1.4);

    /// <summary>
    /// The teardrop's tip reaches -7.4 + 2.76 = -4.64, just inside the ring's radius of 5, so the
    /// stone hangs from the wire.
    /// </summary>
    protected override Shape LipRing() => Hoop(Onyx, 5, 0.65,
        Fan(2, 5, 50, _ => Ball(Steel, 0.95, 12)), Bezel(Steel, Ruby, Teardrop(2.3), 0.3).At(0, -7.4, 0.6));

    /// <summary>
    /// Gives the right half only, from top to foot, and both end points must stay on x = 0 for the
    /// mirroring.
    /// </summary>
    static Point[] CoffinOutline(double size) =>
        Symmetric((0, 2 * size), (size, 2 * size), (1.8 * size, 0.6 * size), (0.9 * size, -3 * size), (0, -3 * size));

    static Shape Bat() => Charms.Bat().Scale(0.9).Forward(0.4);

    /// <summary>
    /// At size 1.6 the outline runs from 3.2 down to -4.8, and raising it by 0.8 centres it on the
    /// piercing.
    /// </summary>
    static Shape Coffin() => Bezel(Onyx, Amethyst, CoffinOutline(1.6), 0.6).At(0, 0.8, 0.6);

    static Shape Cross() =>
        Join(Bezel(Steel, Ruby, Circle(1.6, 8)), Chain(Steel, 2).Up(-1.6), Charms.Cross().Up(-9.6));

    static Shape Moonrise() => Join(
        Bezel(Onyx, Amethyst, Circle(1.7, 8), 0.5),
        Chain(Steel, 2).Up(-1.8),
        Charms.Moon(Steel).Scale(2).TurnZ(25).Up(-10.6),
        Bezel(Onyx, Amethyst, Star(4, 3, 1.2), 0.3).At(0.6, -10.2, 0.3));
}
