/*
 * Assembles furniture from primitive shapes that stand on y = 0. Station and SofaTable turn a
 * variant number into a finished Shape, and the private builders serve Station. Their heights are
 * plain numbers, so raising a table top means raising the trinkets on it as well. SideTable
 * instead derives its upper parts from SideTableHeight.
 */
namespace Glint.Content.Studio;

/// <summary>Station tables and sofa tables, with what stands on them.</summary>
public static class Tables
{
    /// <summary>
    /// Room stands the welcome drink at this height, and the marble top of SideTable ends exactly
    /// here, so the two move together.
    /// </summary>
    public const float SideTableHeight = 4.6f;

    /// <summary>
    /// Numbers other than 0 and 1, negative ones included, give the vanity rather than an error.
    /// </summary>
    public static Shape Station(int variant) => variant switch { 0 => Desk(), 1 => Dresser(), _ => Vanity() };

    public static Shape SofaTable(int variant) => variant switch
    {
        0 => Join(
            Rod(Oak, 0.14, 0.24, 2.9).TurnX(-12).Forward(1.6).AroundY(3),
            Drum(Oak, 2.1, 2.7, 3.1, 0.15),
            Trinkets.Mug(Rose).At(0.4, 3.1, 0.3)),
        1 => Join(
            Rod(Walnut, 0.14, 0.26, 2.8).TurnZ(10).At(2.4, 0, 1.1).Four(),
            Extrude(White, Rectangle(6.4, 3.8, 1.8), 0.45, 0.18).FaceUp().Up(2.8),
            Trinkets.Books().At(-1.3, 3),
            Plants.Succulent(Butter).At(1.5, 3)),
        _ => Join(
            Tube(Gold, 0.11, Spline(3, (0, 0.1, 2), (0, 1.3, 1.2), (0, 2.7, 2.3)), 6).AroundY(6),
            Ring(Gold, 2, 0.12, 24, 6).FaceUp().Up(0.12),
            Ring(Gold, 2.9, 0.16, 28, 6).FaceUp().Up(2.75),
            Drum(Marble, 2.9, 2.7, 3.1, 0.14, 28),
            Trinkets.Books().At(1.1, 3.1, 0.7),
            Plants.Bouquet().At(-0.9, 3.1, -0.4)),
    };

    /// <summary>
    /// The marble spans 4.25 to 4.6 and the rod is 4.4 long, so it ends inside the marble and
    /// leaves no gap.
    /// </summary>
    public static Shape SideTable() => Join(
        Drum(White, 1, 0, 0.5, 0.15, 16),
        Rod(Oak, 0.22, 0.17, SideTableHeight - 0.2),
        Drum(Marble, 1.5, SideTableHeight - 0.35, SideTableHeight, 0.14),
        Plants.Succulent(Blush).At(0.4, SideTableHeight, -0.4));

    /// <summary>A drawer front with a knob.</summary>
    public static Shape Drawer(Paint paint, Paint knob, double width, double height) =>
        Extrude(paint, Rectangle(width, height, 0.25, 2), 0.3, 0.1, 1) + Ball(knob, 0.22, 8).Forward(0.3);

    static Shape Desk() => Join(
        Rod(Oak, 0.17, 0.28, 5.8).At(3.7, 0, 1.4).Four(),
        Box(Matte(Cream), 7.8, 1.2, 3.3, 0.12).Up(5.2),
        Drawer(Matte(Cream), Walnut, 3.4, 0.9).At(1.8, 5.2, 1.65).Pair(),
        Box(Oak, 8.8, 0.45, 4, 0.18).Up(6),
        Trinkets.BrushPot(Azure).At(3, 6.2),
        Trinkets.Bottle(Coral).At(-3, 6.2));

    /// <summary>
    /// Drawer centres fall at 2.35, 3.7 and 5.05, evenly about the cabinet's centre at 3.7; each is
    /// 1.15 high, which leaves gaps of 0.2. They sit at z = 1.8, the front of a box 3.6 deep.
    /// </summary>
    static Shape Dresser() => Join(
        Rod(Walnut, 0.16, 0.28, 1.6).At(4.2, 0, 1.3).Four(),
        Box(White, 3, 4.4, 3.6, 0.25).At(3.3, 3.7).Pair(),
        Repeat(3, i => Drawer(Plastic(Lilac), Steel, 2.5, 1.15).At(3.3, 2.35 + i * 1.35, 1.8)).Pair(),
        Box(Oak, 10.2, 0.5, 4.1, 0.2).Up(6),
        Trinkets.BrushPot(Rose).At(3.9, 6.25),
        Trinkets.BottleRow(3).At(-3.3, 6.25, 0.5));

    static Shape Vanity() => Join(
        Join(
            Drum(Gold, 1.65, 0, 0.6, 0.1, 16),
            Extrude(Plastic(0x7CD8C8), Flower(16, 1.9, 0.24, 4), 5.3, 0.03, 1).FaceUp().Up(3.2)).At(3.7, 0).Pair(),
        Box(White, 6, 1.2, 3.2, 0.15).Up(5.2),
        Drawer(White, Gold, 3.4, 0.9).At(0, 5.2, 1.6),
        Extrude(Marble, Rectangle(11.8, 4.4, 1.9), 0.5, 0.18).FaceUp().Up(6.05),
        Rim(Gold, 0.12, Rectangle(11.7, 4.3, 1.9)).FaceUp().Up(5.75),
        Trinkets.BrushPot(Berry).At(4.6, 6.3, 0.4),
        Trinkets.Perfume(Amethyst).At(3.1, 6.3, 0.9),
        Trinkets.BottleRow(3).At(-3.9, 6.3, 0.8));
}
