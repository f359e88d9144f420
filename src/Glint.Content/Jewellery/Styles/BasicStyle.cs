/*
 * Draws steel jewels with onyx set into them, combining the shared findings with boxes, drums and
 * lathed profiles. The constructor hands the base class the methods for the ears, which run only
 * when a design's model is first wanted. The craft pieces are drawn on their own and reuse the
 * stud's disc.
 */
using static Glint.Content.Jewellery.Findings;

namespace Glint.Content.Jewellery;

/// <summary>Steel with a black inlay.</summary>
sealed class BasicStyle() : JewelStyle("Basic", Stud(Disc), Stud(Square), EarHoop(Band), Drop(Tag))
{
    public override Shape[] CraftPieces() =>
    [
        Disc().Scale(0.75) + Chain(Steel, 2).Up(-2.2),
        Rim(Steel, 0.7, RoundLoop(0.5, Star(2, 3.8, 3.4)), 10).Up(-9.6),
        Extrude(Onyx, Star(2, 2.9, 2.6), 1.2, 0.3).Up(-9.6),
        Chain(Steel, 1).Up(-13.4) + Box(Steel, 2.2, 6.4, 1.6, 0.5, 2).Up(-18.2),
    ];

    protected override Shape BrowBar() => Barbell(Steel, Cube(), Cube());

    protected override Shape BrowRing() => Hoop(Steel, 4.2, 0.65, Ball(Onyx, 1.5).Up(-4.2));

    protected override Shape NoseStud() => Ball(Steel, 2.6, 20).Forward(1);

    protected override Shape NoseRing() => Horseshoe(Steel, 4.5, 0.65, Ball(Steel, 1.4));

    protected override Shape LipStud() => Disc().Scale(0.9).Forward(0.6);

    protected override Shape LipRing() => Hoop(Steel, 5, 0.85, Drum(Onyx, 1.4, -1.5, 1.5, 0.4).TurnZ(90).Up(-5));

    static Shape Cube() => Box(Steel, 2.8, 2.8, 2.8, 0.5, 2).TurnY(20);

    static Shape Disc() => Join(Drum(Steel, 3.2, -1, 0.6, 0.5, 28), Drum(Onyx, 2.3, 0, 0.8, 0.3, 28)).FaceFront();

    /// <summary>
    /// The onyx is 0.1 longer and 0.2 deeper than the steel, so that it shows at the surface
    /// instead of sharing a face with it.
    /// </summary>
    static Shape Square() =>
        (Box(Steel, 6.2, 6.2, 2.2, 0.9, 3) + Box(Onyx, 1.7, 6.3, 2.4, 0.5, 2)).TurnZ(45).Forward(0.3);

    /// <summary>
    /// The added point (6.75, 1.5) repeats the first point of the shifted rectangle to close the
    /// profile, so it must follow any change to the rectangle's size or rounding.
    /// </summary>
    static Shape Band() => (Lathe(Steel, 36, [.. Rectangle(1.5, 4, 0.5).Shift(6, 0), (6.75, 1.5)])
        + Lathe(Onyx, 36, (6.7, -0.7), (6.85, -0.5), (6.85, 0.5), (6.7, 0.7))).FaceFront().Scale(1, 1, 0.8).Up(-6);

    static Shape Tag() => Join(
        Ball(Steel, 1.8),
        Chain(Steel, 2).Up(-1.4),
        Box(Steel, 5.4, 11, 1.8, 0.85, 3).Up(-10.4),
        Box(Onyx, 2.8, 8.2, 2, 0.7, 2).Up(-10.4));
}
