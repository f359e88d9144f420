/*
 * Builds the props of the counter from boxes, turned profiles and ribbons. The gift box and its
 * lid are separate shapes in one frame, so the lid fits over the box as built. TraySlots both
 * places the tray's pads and tells callers where their tops are, so the two cannot drift apart.
 * Satin and Crossed give box and lid matching bands.
 */
namespace Glint.Content.Tools;

/// <summary>The jewellery tray, the gift box and the tip jar, in centimetres, standing on the origin.</summary>
public static class CounterProps
{
    /// <summary>
    /// Shared by the box's bands and the lid's bands and bow.
    /// </summary>
    static readonly Paint Satin = Plastic(0xFFD860);

    /// <summary>The top centres of the tray's six pads.</summary>
    public static readonly Point[] TraySlots =
        [.. Enumerable.Range(0, 6).Select(i => (Point)((i % 3 - 1) * 4.6, 1.5, i / 3 * 4.6 - 2.3))];

    /// <summary>
    /// Each pad is lowered by 0.4 before it is copied, because a slot marks the top of a pad and
    /// not its middle.
    /// </summary>
    public static Shape Tray() => Join(
        Extrude(Plastic(Rose), Rectangle(15.8, 11.2, 1.8, 6), 1.2, 0.4, 3).FaceUp().Up(0.6),
        Rim(Gold, 0.26, Rectangle(15, 10.4, 1.5, 6), 10).FaceUp().Up(1.25),
        Cushion(Fabric(0x74409C), 4.4, 1, 4.4, 0.3).Up(-0.4).AtEach(TraySlots));

    /// <summary>
    /// The hearts are moved out to the front face at z = 4 before they are copied around y; in the
    /// other order they would not reach the other sides.
    /// </summary>
    public static Shape GiftBox() => Join(
        Box(Plastic(Rose), 8, 6.4, 8, 0.4, 2).Up(3.2).Gradient(0xFF78B8, 0, 0xE83C94, 6),
        Crossed(Box(Satin, 1.6, 6.4, 8.16, 0.1)).Up(3.15),
        Puff(White, Heart(0.62, 16), 0.2, 4).Forward(4).AtEach([(2.1, 1.4), (2.7, 3.8)]).Pair().AroundY(4),

        // The opening is painted on: it is seen only for a moment, at a slant.
        Sheet(Matte(0x8E1A62), Rectangle(7.2, 7.2, 0.3)).FaceUp().Up(6.43));

    /// <summary>The lid, in its closed position.</summary>
    public static Shape GiftLid()
    {
        Point[] loop = Spline(5, (0, 0), (1.6, 1.9), (3.3, 2.3), (3.6, 0.8), (2, 0.15), (0, 0));
        // Widens the ribbon away from the knot: the depth factor is 2 at x = 0 and 5.96 at x =
        // 3.6. It would shrink to the left and reach zero near x = -1.8, so the left loops are
        // made by Pair after the warp.
        Shape Ribbon(Point[] path) => Tube(Satin, 0.2, path, 10)
            .Warp(p => (p.X, p.Y, p.Z * (2 + p.X * 1.1)));
        return Join(
            Box(Plastic(0xFF84C0), 8.8, 1.9, 8.8, 0.45, 2).Up(6.6),
            Crossed(Box(Satin, 1.6, 2.1, 9, 0.45, 2)).Up(6.6),
            Join(Ribbon(loop).Pair(), Ribbon(loop).Scale(0.7).Pair().TurnY(90), Cushion(Satin, 1.5, 1.4, 1.7, 0.7))
                .TurnY(-30).Up(7.9));
    }

    /// <summary>
    /// The coins are scattered by arithmetic, so the jar looks the same each time. Integer division
    /// makes i / 28 zero until coin 28, and the last six then move 1.2 inwards to heap up the
    /// middle.
    /// </summary>
    public static Shape TipJar()
    {
        Shape coin = Lathe(Gold, 16, (0, -0.12), (0.95, -0.15), (1, 0), (0.95, 0.17), (0.76, 0.17), (0.7, 0.08),
            (0, 0.08));
        Shape note = Join(
            Box(Matte(0x58C070), 2.9, 7, 0.08, 0.04),
            Box(Matte(0x9BE39C), 2.2, 6.2, 0.12, 0.06),
            Extrude(Matte(0x3CA45C), Circle(0.75, 16), 0.18, 0.03, 1).Up(1.9));
        return Join(
            Repeat(34, i => coin.TurnX(25 + i * 37 % 50).At(0, 1.1 + i * 0.095, 2.5 - i % 3 * 0.3 - i / 28 * 1.2)
                .TurnY(i * 137.5)),
            note.TurnZ(14).TurnY(15).At(-0.7, 7.8, -0.5),
            note.TurnZ(-16).TurnY(-12).At(0.7, 7.1, 0.3),
            Lathe(Glass, 32, RoundPath(1.4, [(0, 0), (3.7, 0), (3.7, 6.8), (2.7, 7.6), (2.7, 8.8)], 5)),
            Ring(Glass, 2.75, 0.28).FaceUp().Up(8.8),
            Ring(Fabric(Rose), 2.85, 0.25).FaceUp().Up(7.95),
            Puff(Plastic(Rose), Heart(1.2), 0.6).At(0, 5.6, 3.8));
    }

    /// <summary>
    /// The second band is raised by 0.02 so that the two tops do not coincide and flicker where
    /// they cross.
    /// </summary>
    static Shape Crossed(Shape band) => band + band.TurnY(90).Up(0.02);
}
