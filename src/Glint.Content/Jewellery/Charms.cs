/*
 * Models the small figures that Catalogue hangs from, sets on or uses as its jewels. Each method
 * builds a new shape around the origin in millimetres, and the caller then scales and places it.
 * Symmetric outlines list only the half from x = 0 outwards, and side details are likewise built
 * once and mirrored by Pair. Small forward offsets lift details clear of the body behind them.
 */
using static System.Math;

namespace Glint.Content.Jewellery;

/// <summary>Centred motifs, about eight millimetres across.</summary>
static class Charms
{
    /// <summary>
    /// The steel tube follows the upper wing edge, repeating points of the outline such as (5, 1.6)
    /// and (6, -0.9), so a change to the wing has to be made in both lists.
    /// </summary>
    public static Shape Bat() => Join(
        Extrude(Onyx, RoundLoop(0.25, Symmetric((0, 1.2), (0.5, 1.2), (1, 2.3), (1.3, 0.7), (2.3, 0.9), (3.2, 2.6),
            (5, 1.6), (6, -0.9), (4.6, -0.2), (3.8, -1.6), (2.7, -0.8), (1.5, -1.7), (0.9, -1.4), (0, -2.8)), 2),
            0.9, 0.14),
        Tube(Steel, 0.2, Spline(3, (1.3, 0.6), (2.3, 1), (3.2, 2.5), (5, 1.6), (6, -0.9)), 6).Forward(0.4).Pair(),
        Findings.Bezel(Steel, Ruby, Oval(1, 1.35, 8), 0.22).At(0, -0.3, 0.6));

    public static Shape Cross()
    {
        Shape Arm(double length) => Extrude(Onyx, ArmOutline(length), 1, 0.2) + Rim(Steel, 0.27, ArmOutline(length));
        // Each arm starts at the centre and flares near its end: a length of 4.8 has its neck up
        // to 2.6, is widest at 3.4 and comes to a point at 4.8. Keep the length above 2.8, or the
        // neck would end below the shoulder at 0.6.
        Point[] ArmOutline(double length) =>
            RoundLoop(0.2, Symmetric((0, 0), (0.6, 0.6), (0.7, length - 2.2), (1.5, length - 1.4), (0, length)), 2);
        return Join(Arm(4.8), Arm(4.6).TurnZ(90).Pair(), Arm(7.5).TurnZ(180),
            Findings.Bezel(Steel, Ruby, Circle(1.4, 8), 0.3).Forward(0.7));
    }

    /// <summary>
    /// The sine thins the sweep towards both ends, from 1.15 at the middle to 0.1 at the tips.
    /// </summary>
    public static Shape Moon(Paint paint) => Sweep(
        paint, Arc(2.6, 60, 330, 20), t => 0.1 + 1.05 * Sin(t * PI), 10);

    /// <summary>
    /// Each ear is joined to its pink lining before the turn and move, so the two stay together
    /// when mirrored.
    /// </summary>
    public static Shape Kitten() => Join(
        Puff(White, Oval(4, 3.2), 3.6),
        (Puff(White, RoundLoop(0.6, Star(3, 2.2, 1.15)), 1.6)
            + Puff(Plastic(Rose), RoundLoop(0.3, Star(3, 1.2, 0.6)), 0.7).At(0, 0.3, 0.6))
            .TurnZ(-28).At(2.4, 2.4).Pair(),
        Ball(Onyx, 0.48, 10).At(1.55, 0, 1.45).Pair(),
        Puff(Matte(0xFF9FB8), Oval(0.62, 0.42, 12), 0.4).TurnY(22).At(2.4, -1, 1.3).Pair(),
        Tube(Onyx, 0.11, Arc(0.4, 180, 340, 6), 5).At(0.4, -0.75, 1.75).Pair(),
        Ball(Plastic(Rose), 0.28, 8).At(0, -0.45, 1.75));

    public static Shape Bow(int colour) => Bow(Plastic(colour));

    public static Shape Bow(Paint paint) =>
        Puff(paint, Heart(1.8, 20), 1.8).TurnZ(-82).At(1.8, 0.2).Pair() + Ball(paint, 0.85, 12).Forward(0.5);

    /// <summary>
    /// The seeds' heights and depths follow the lathe's profile, so reshaping the berry means
    /// moving them too. Nine seeds stand 40 degrees apart, and turning the second row by 20 sets it
    /// between those of the first.
    /// </summary>
    public static Shape Strawberry() => Join(
        Lathe(Plastic(0xFF4468), 18, Spline(3, (0, -4), (1.6, -3), (3.1, 0), (2.5, 2), (0, 2.5))),
        Ball(Plastic(Butter), 0.24, 6).Scale(1, 1.5, 1).At(0, 0.4, 3.05).AroundY(9),
        Ball(Plastic(Butter), 0.24, 6).Scale(1, 1.5, 1).At(0, -1.2, 2.62).AroundY(9).TurnY(20),
        Ball(Plastic(Butter), 0.22, 6).Scale(1, 1.5, 1).At(0, -2.6, 1.8).AroundY(5),
        Puff(Plastic(Leaf), Oval(0.8, 1.6, 10), 0.7, 4).TurnX(-62).At(0, 2.3, 1.4).AroundY(6));

    /// <summary>
    /// The petal moves out before it is repeated, since copies turned about the centre would
    /// otherwise pile up there.
    /// </summary>
    public static Shape Daisy(int colour) =>
        Puff(Plastic(colour), Oval(1.05, 1.35, 12), 1.1, 6).Up(1.7).AroundZ(5)
        + Ball(Plastic(Butter), 0.95, 12).Forward(0.3);

    public static Shape PlumpStar(int colour) => Puff(Plastic(colour), RoundLoop(0.7, Star(5, 3.5, 1.8)), 2.4);

    /// <summary>
    /// The teeth centre on -1.425, -0.475, 0.475 and 1.425; at 0.92 wide, they leave gaps of 0.03.
    /// </summary>
    public static Shape Skull() => Join(
        Puff(Steel, Oval(3.4, 3.1), 4).Up(0.8),
        Repeat(4, i => Box(Steel, 0.92, 2.6, 1.8, 0.42, 2).At((i - 1.5) * 0.95, -2.4, 0.3)),
        Puff(Onyx, Oval(1.05, 0.9, 14), 0.9).TurnZ(25).TurnY(16).At(1.35, 0.2, 1.55).Pair(),
        Puff(Onyx, Heart(0.5, 12), 0.6).TurnZ(180).At(0, -1.2, 1.45));

    public static Shape Bolt(Paint paint) => Extrude(paint, RoundLoop(0.25,
        [(-0.6, 4), (2.2, 4), (0.8, 1), (2.6, 1), (-1.6, -5.4), (-0.3, -0.9), (-2.2, -0.9)], 2), 1.2, 0.2);

    /// <summary>
    /// The balls sit on the outline's three peaks and must move with them.
    /// </summary>
    public static Shape Crown() => Join(
        Extrude(Gold, RoundLoop(0.3, Symmetric((0, 3.4), (1.5, 0.4), (3.9, 2.4), (3, -2), (0, -2)), 2), 1.4, 0.3),
        Ball(Gold, 0.65, 10).AtEach([(0, 3.4), (3.9, 2.4), (-3.9, 2.4)]),
        Tube(Gold, 0.75, Spline(3, (-3, -2.2), (0, -2.3, 0.6), (3, -2.2)), 10),
        Findings.Chip(Sapphire, 1.1).At(0, -0.1, 0.8),
        Findings.Chip(Diamond, 0.62).At(2.2, -0.5, 0.75).Pair());
}
