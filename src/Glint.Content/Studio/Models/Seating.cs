/*
 * Models the seats of the room from cushions, rods and lathed metal. Chair and Sofa pick a design
 * by variant, and Chair also squeezes its design in depth, so the chair parts below are written at
 * their full depth. Petal, the upholstered channel, forms the backs of both the throne and the
 * shell sofa, with different ways of fanning it out.
 */
using static System.Math;

namespace Glint.Content.Studio;

/// <summary>Customer chairs (seat 3.5 above the floor) and sofas, pivoted at the base.</summary>
public static class Seating
{
    const int Velvet = 0xEC5A90;

    /// <summary>Seats are shallower than wide, so that the back is near hers and the edge clears her calves.</summary>
    const double Depth = 0.78, SetBack = 0.1;

    /// <summary>
    /// The squeeze comes before the shift, so SetBack is not scaled: a leg at z 1.8 ends at 1.8 *
    /// 0.78 - 0.1 = 1.304.
    /// </summary>
    public static Shape Chair(int variant) =>
        (variant switch { 0 => PlainChair(), 1 => SalonChair(), _ => Throne() }).Scale(1, 1, Depth).Forward(-SetBack);

    public static Shape Sofa(int variant) => variant switch { 0 => Bench(), 1 => Loveseat(), _ => ShellSofa() };

    /// <summary>
    /// A seat cushion's centre plus half its thickness has to make 3.5: here 3.1 + 0.4, in the
    /// other two chairs 2.85 + 0.65.
    /// </summary>
    static Shape PlainChair() => Join(
        Rod(Oak, 0.17, 0.28, 2.8).TurnZ(7).TurnX(-7).At(1.9, 0, 1.8).Four(),
        Box(Oak, 4.4, 0.45, 4.2, 0.2).Up(2.7),
        Cushion(Fabric(Coral), 4.3, 0.8, 4.1, 0.4).Up(3.1),
        Tube(Oak, 0.2, [(1.5, 2.7, -1.9), (1.55, 5, -2.15), (1.6, 7, -2.5)]).Pair(),
        Cushion(Fabric(Coral), 4.4, 2.2, 0.8).TurnX(-9).At(0, 6.3, -2));

    /// <summary>
    /// The back's three rolls are 1.7 high but 1.4 apart, so they overlap; they tilt as one piece.
    /// </summary>
    static Shape SalonChair() => Join(
        Pedestal(Steel),
        Cushion(Fabric(Violet), 4.8, 1.3, 4.6).Up(2.85),
        Repeat(3, i => Cushion(Fabric(Violet), 4.7 - i * 0.25, 1.7, 1.2, 0.55).Up(i * 1.4)).TurnX(-8).At(0, 4.1, -2),
        Tube(Steel, 0.14, RoundPath(0.8, [(2.2, 2.6, 1.5), (2.7, 4.7, 1.7), (2.7, 4.7, -1.6), (2, 4.7, -2.2)])).Pair(),
        Cushion(Fabric(Lilac), 0.9, 0.55, 2.9).At(2.7, 4.95, 0).Pair());

    /// <summary>
    /// Petals are moved back before they turn, so they swing round the seat, up to 81 degrees
    /// either side. Their height falls from 5.7 in the middle to 3.9 at the ends.
    /// </summary>
    static Shape Throne() => Join(
        Pedestal(Gold),
        Drum(Gold, 2.6, 2.1, 2.45, 0.12),
        Cushion(Fabric(Velvet), 5.1, 1.3, 4.9, 0.62).Up(2.85),
        Repeat(7, i => Petal(Fabric(Velvet), 5.7 - 0.2 * Pow(i - 3, 2), 1.0).TurnX(-10)
            .At(0, 2.5, -2.1).TurnY((i - 3) * 27)),
        Tube(Gold, 0.13, Spline(4, (2.3, 2.3, 0.9), (2.8, 3.6, 1.7), (2.85, 4.7, 1.2), (2.7, 4.8, -0.2))).Pair(),
        Cushion(Fabric(Blush), 0.8, 0.55, 2, 0.7).At(2.85, 4.95, 0.6).Pair());

    /// <summary>
    /// The top is open at 2.3 and needs a cushion over it; those used here reach down to 2.2.
    /// </summary>
    static Shape Pedestal(Paint metal) =>
        Lathe(metal, 28, Spline(2, (2.3, 0), (2.25, 0.25), (1, 0.55), (0.45, 1.1), (0.42, 1.8), (0.9, 2.3)));

    // One upholstered channel, narrow at the foot and round at the top.
    static Shape Petal(Paint cloth, double height, double width) => Lathe(cloth, 14,
    [
        (0, 0), (width * 0.55, 0.1), (width * 0.72, height * 0.3), (width * 0.92, height * 0.6),
        .. Arc(width, 0, 90, 7).Shift(0, height - width),
    ]).Scale(1, 1, 0.62);

    static Shape Bench() => Join(
        Rod(Oak, 0.2, 0.32, 2.6).TurnZ(6).At(4.6, 0, 1.5).Four(),
        Box(Oak, 10.6, 0.55, 4.4, 0.2).Up(2.6),
        Cushion(Fabric(Azure), 5, 0.9, 4.1, 0.35).At(2.5, 3.2).Pair(),
        Repeat(7, i => Rod(Oak, 0.17, 0.15, 3.8, 6).TurnX(-7).At((i - 3) * 1.5, 2.7, -1.8)),
        Box(Oak, 10.6, 0.9, 0.5, 0.22).At(0, 6.6, -2.3),
        Pillow(Butter).TurnZ(8).At(3.3, 4.8, -1));

    /// <summary>
    /// The pillows are placed singly because their colours differ, which a mirrored pair would not
    /// allow.
    /// </summary>
    static Shape Loveseat() => Join(
        Rod(Walnut, 0.18, 0.34, 1.3).At(5.2, 0, 1.9).Four(),
        Box(Fabric(Coral), 11.6, 1.5, 5, 0.5, 2).Up(1.9),
        Cushion(Fabric(Coral), 5, 1.4, 4.8, 0.38).At(2.4, 3.1, 0.3).Pair(),
        Cushion(Fabric(Coral), 5.2, 4.4, 1.8, 0.42).TurnX(-9).At(2.5, 5.2, -1.7).Pair(),
        Cushion(Fabric(Coral), 1.7, 4, 5.4, 0.5).At(5.6, 3.2).Pair(),
        Pillow(Cream).TurnY(-22).At(3.4, 4.9, -0.1),
        Pillow(Butter).TurnY(22).At(-3.4, 4.9, -0.1));

    static Shape ShellSofa() => Join(
        Rod(Gold, 0.14, 0.3, 1.3).At(4.8, 0, 1.6).Four(),
        Extrude(Gold, Rectangle(12.5, 5.3, 2.4), 0.4, 0.15, 1).FaceUp().Up(1.3),
        Cushion(Fabric(Teal), 12.8, 2.3, 5.6, 0.5).Up(2.5),
        Repeat(11, i =>
        {
            // Runs from -1 to 1. Dividing by 5.0 keeps the fractions; whole numbers would leave
            // only -1, 0 and 1.
            double side = (i - 5) / 5.0;
            // Here each petal turns in place and is then moved. Multiplying side by its absolute
            // value keeps the sign while the middle petals stay nearly straight. Dividing by
            // Sin(1.15) puts the outermost at exactly 5.6 either way, where they are 4 high
            // instead of 6.9 and have come forward from -2.1 to 0.2.
            return Petal(Fabric(Teal), 6.9 - 2.9 * side * side, 1.05).TurnX(-7).TurnY(-62 * side * Abs(side))
                .TurnZ(-side * 13).At(5.6 * Sin(side * 1.15) / Sin(1.15), 1.7, -2.1 + 2.3 * Pow(Abs(side), 3));
        }),
        Pillow(Butter).TurnY(-24).At(3.6, 4.8, -0.1),
        Pillow(Snow).TurnY(24).At(-3.7, 4.8, -0.1),
        Puff(Fabric(Rose), Heart(1.4, 20), 1.2, 6).TurnX(-18).TurnZ(-10).At(-1.8, 4.7, 0.6));

    /// <summary>
    /// The four points become the corners of a square once turned by 45 degrees; that turn has to
    /// precede the lean, or the pillow would tip sideways.
    /// </summary>
    static Shape Pillow(int colour) =>
        Puff(Fabric(colour), RoundLoop(0.4, Star(4, 1.95, 1.24), 2), 1.2, 6).TurnZ(45).TurnX(-18);
}
