/*
 * Draws jewels in gold alone, so shape has to tell them apart: balls, puffed outlines and swept or
 * plain rings. The constructor's order is that of the ear ids, and the overrides supply the other
 * body parts. The craft pieces hang one below another, each with the links that join it to its
 * neighbour.
 */
using static Glint.Content.Jewellery.Findings;
using static System.Math;

namespace Glint.Content.Jewellery;

/// <summary>Plain polished gold.</summary>
sealed class SimpleStyle() : JewelStyle("Simple", Stud(GoldHeart), Stud(GoldStar), EarHoop(Crescent), Drop(Leaves))
{
    /// <summary>
    /// The heart's notch lies at about -5.46, where the first chain ends at -5.5, and its point at
    /// about -10.2, where the next link hangs. Resizing the heart means moving what is below it.
    /// </summary>
    public override Shape[] CraftPieces() =>
    [
        Ball(Gold, 2.1, 20) + Chain(Gold, 2).Up(-1.6),
        Rim(Gold, 0.6, Heart(3.4)).Up(-7.2),
        Chain(Gold, 1).Up(-10.2) + Puff(Gold, RoundLoop(0.4, Star(5, 3, 1.5)), 2).Up(-14.4),
        Chain(Gold, 1).Up(-15.6) + Puff(Gold, Teardrop(2.4), 2.8).Up(-19.6),
    ];

    protected override Shape BrowBar() => Barbell(Gold, Ball(Gold, 1.7), Ball(Gold, 1.7));

    protected override Shape BrowRing() => Hoop(Gold, 4.2, 0.55, Puff(Gold, Heart(1.7), 1.8).At(0, -4.2, 0.4));

    protected override Shape NoseStud() => Puff(Gold, Oval(1.1, 1.4, 12), 1.5, 6).Up(1.9).AroundZ(5) + Ball(Gold, 1.1);

    protected override Shape NoseRing() =>
        Hoop(Gold, 4.5, 0.5, Fan(3, 4.5, 22, i => Ball(Gold, i == 1 ? 1.05 : 0.8, 12)));

    protected override Shape LipStud() => Ball(Gold, 2.6, 20).Forward(1);

    protected override Shape LipRing() => Hoop(Gold, 5, 0.65, Ball(Gold, 1.6).Up(-5));

    static Shape GoldHeart() => Puff(Gold, Heart(3.6), 3.6, 12);

    static Shape GoldStar() => Puff(Gold, RoundLoop(0.6, Star(5, 4.8, 2.3)), 3.4, 10);

    /// <summary>
    /// The arc covers 350 degrees and leaves a gap of 10 at the top, which the lift of -9 brings to
    /// the piercing. The thickness grows from 0.5 at the ends to 1.6 at the bottom.
    /// </summary>
    static Shape Crescent() => Sweep(Gold, Arc(9, 95, 445, 40), t => 0.5 + 1.1 * Sin(t * PI), 12).Up(-9);

    static Shape Leaves() => Join(
        Ball(Gold, 1.8),
        Chain(Gold, 3).Up(-1.4),
        Puff(Gold, Teardrop(3.4), 2).Up(-12.4),
        Puff(Gold, Teardrop(2), 1.4).Up(-3.4).TurnZ(42).At(0.3, -5.4, -0.4).Pair());
}
