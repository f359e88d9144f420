/*
 * Draws rose gold jewels set with pearls and stones, most of them assembled from claw settings,
 * bezels and chains. Parts are stacked downwards from the piercing at the origin, so a change to
 * one part's size or height can open a gap to the next. The rings leave the lowering to Hoop and
 * give their ornaments about the ring's centre.
 */
using static Glint.Content.Jewellery.Findings;
using static System.Math;

namespace Glint.Content.Jewellery;

/// <summary>Rose gold, pearls and pale stones.</summary>
sealed class ElegantStyle() : JewelStyle("Elegant", Stud(PearlHalo), Stud(PinkHeart), Drop(Raindrop), EarHoop(Pearls))
{
    static readonly Paint Aquamarine = Stone(0x58D0F0);

    public override Shape[] CraftPieces() =>
    [
        PearlHalo().Scale(0.7),
        Chain(RoseGold, 1).Up(-2.6) + Charms.Bow(RoseGold).Scale(1.15).Up(-6),
        Chain(RoseGold, 1).Up(-6.6) + Ball(Pearl, 1.8, 20).Up(-9.9),
        Bezel(RoseGold, Aquamarine, Teardrop(3.7), 0.45).Up(-15.8),
    ];

    protected override Shape BrowBar() => Barbell(RoseGold, Ball(Pearl, 1.8), Solitaire(RoseGold, Diamond, 2.3, 6));

    protected override Shape BrowRing() =>
        Hoop(RoseGold, 4.2, 0.5, Bezel(RoseGold, Aquamarine, Circle(1.6, 8), 0.3).At(0, -4.2, 0.6));

    protected override Shape NoseStud() => Solitaire(RoseGold, Diamond, 3.1, 6).Forward(0.8);

    /// <summary>
    /// The stones shrink away from the middle one, with radii of 0.96, 1.18, 1.4, 1.18 and 0.96.
    /// </summary>
    protected override Shape NoseRing() => Hoop(RoseGold, 4.5, 0.42,
        Fan(5, 5, 28, i => Solitaire(RoseGold, Diamond, 1.4 - 0.22 * Abs(i - 2)).Forward(0.5)));

    protected override Shape LipStud() => Ball(Pearl, 2.5, 20).Forward(1) + Ring(RoseGold, 2.6, 0.5, 20, 6);

    protected override Shape LipRing() => Hoop(RoseGold, 5, 0.5,
        Ball(Pearl, 1.8).Up(-5), Fan(2, 5, 68, _ => Solitaire(RoseGold, Diamond, 1.1).Forward(0.6)));

    static Shape PearlHalo() => Ball(Pearl, 2.3, 20).Forward(0.6) + Solitaire(RoseGold, Diamond, 1).Up(3.1).AroundZ(9);

    static Shape PinkHeart() => Bezel(RoseGold, PinkGem, Heart(3.3, 12), 0.5).Forward(0.6);

    /// <summary>
    /// The drop's tip is 1.2 times its size above its own origin, at -13 + 6.24 = -6.76, which lets
    /// it meet the chain link that ends at -7.1.
    /// </summary>
    static Shape Raindrop() => Join(
        Solitaire(RoseGold, Diamond, 2.2),
        Ball(Pearl, 1.5).Up(-3.8),
        Chain(RoseGold, 1).Up(-5),
        Bezel(RoseGold, Aquamarine, Teardrop(5.2), 0.5).Up(-13));

    static Shape Pearls() => Hoop(RoseGold, 8, 0.55, Fan(7, 8, 26, i => Ball(Pearl, 2.1 - 0.27 * Abs(i - 3), 14)));
}
