/*
 * Draws gunmetal and steel jewels with spikes, bolts and skulls, and bright green accents. A spike
 * is drawn standing up along +y, so each use turns it to the way it should point. Order matters in
 * these chains of calls: a turn made before a move tilts the part in place, and a copy made last
 * repeats all that came before it.
 */
using static Glint.Content.Jewellery.Findings;

namespace Glint.Content.Jewellery;

/// <summary>Gunmetal, spikes and acid green.</summary>
sealed class PunkStyle() : JewelStyle("Punk", Stud(Charms.Skull), Stud(Bolt), EarHoop(SpikedRing), Drop(SafetyPin))
{
    static readonly Paint Acid = Plastic(0xA8EE2A);

    public override Shape[] CraftPieces() =>
    [
        Burst().Scale(0.75) + Chain(Gunmetal, 2).Up(-1.6),
        Charms.Skull().Scale(0.85).At(0, -8.2, 0.6),
        Bone().TurnZ(32).Up(-10) + Bone().TurnZ(-32).Up(-10),
        Chain(Gunmetal, 2).Up(-10.8) + Charms.Bolt(Acid).Scale(0.75).Up(-17.2),
    ];

    /// <summary>
    /// The angles 194 and -14 mirror each other, so the lower spike points down and leans to the
    /// same side as the upper one.
    /// </summary>
    protected override Shape BrowBar() =>
        Barbell(Gunmetal, Spike(Acid, 1.5, 4.4).TurnZ(-14).Up(-0.6), Spike(Acid, 1.5, 4.4).TurnZ(194).Up(0.6));

    protected override Shape BrowRing() => Hoop(Gunmetal, 4.2, 0.7, Charms.Skull().Scale(0.55).At(0, -4.4, 0.6));

    protected override Shape NoseStud() => Burst();

    /// <summary>
    /// Horseshoe already turns a tip into line with the wire's end; the extra 25 degrees bends the
    /// spikes further towards straight down.
    /// </summary>
    protected override Shape NoseRing() => Horseshoe(Gunmetal, 4.5, 0.8, Spike(Acid, 1.3, 3.4).TurnZ(25));

    protected override Shape LipStud() => Drum(Gunmetal, 2.8, 0, 1, 0.4).FaceFront() + Spike(Acid, 2, 6).TurnX(125);

    protected override Shape LipRing() =>
        Hoop(Gunmetal, 5, 0.85, Fan(3, 5.4, 38, i => Spike(i == 1 ? Acid : Steel, 1.15, 3.4).TurnZ(180)));

    static Shape Burst() => Ball(Acid, 1.9).Forward(0.6) + Spike(Gunmetal, 1, 2.8).Up(1.2).AroundZ(7);

    /// <summary>
    /// The turn and both pairings apply to the ball alone, not to the tube. They take it from (0.5,
    /// 3.9) to two knobs at x = -3.9 and then to four, two at each end.
    /// </summary>
    static Shape Bone() => Tube(Steel, 0.55, [(-3.8, 0), (3.8, 0)]) + Ball(Steel, 0.75, 10).At(0.5, 3.9).Pair()
        .TurnZ(90).Pair();

    static Shape Bolt() => Charms.Bolt(Acid).At(0, 0.6, 0.8) + Charms.Bolt(Gunmetal).Scale(1.28, 1.16, 1).Up(0.6);

    /// <summary>
    /// The middle place of the fan gets an empty shape, to leave room for the chain and bolt.
    /// </summary>
    static Shape SpikedRing() => Hoop(Gunmetal, 5.5, 1.1,
        Chain(Steel, 2).Up(-6),
        Charms.Bolt(Acid).Scale(0.8).Up(-12.4),
        Fan(7, 6.2, 36, i => i == 3 ? new Shape() : Spike(Steel, 1, 3.2).TurnZ(180)));

    static Shape SafetyPin() => Join(
        Box(Acid, 5.2, 4.6, 2, 0.95, 3).Up(-0.8),
        Tube(Gunmetal, 0.5, [(1.8, -2), (1.7, -15)]).Pair(),
        Ring(Gunmetal, 1.8, 0.55, 20, 8).Up(-15.4),
        Repeat(3, i => Ball(i == 1 ? Acid : Onyx, 1.3, 12).At(1.75, -6.2 - i * 2.5)));
}
