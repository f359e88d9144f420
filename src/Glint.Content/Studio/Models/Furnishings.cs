/*
 * Composes lamps, rugs and loose floor pieces from primitives, standing on height 0. The rugs and
 * the door mat share Layers, which stacks ever smaller outlines and lays them flat; emblems are
 * then added just above the top layer. The lamps share Shade or Globe, which bring their own halo
 * of light.
 */
namespace Glint.Content.Studio;

/// <summary>Floor lamps, rugs and loose things on the floor.</summary>
public static class Furnishings
{
    const int Lamplight = 0xFFE9A8;

    /// <summary>
    /// Heights depend on each other: in variant 1 the rings at 9.3 and 12 edge a shade that starts
    /// at 9.3 and is 2.7 high.
    /// </summary>
    public static Shape Lamp(int variant) => variant switch
    {
        0 => Join(
            Drum(Oak, 1.2, 0, 0.35, 0.15, 14),
            Rod(Oak, 0.14, 0.14, 9.5),
            Shade(0xFFD9A8, 1.7, 1, 2.4).Up(9)),
        1 => Join(
            Rod(Walnut, 0.13, 0.2, 9.7).TurnX(-9).Forward(1.65).AroundY(3),
            Shade(0xFFD98A, 2, 1.8, 2.7).Up(9.3),
            Ring(White, 2, 0.1, 18, 4).FaceUp().Up(9.3),
            Ring(White, 1.8, 0.1, 18, 4).FaceUp().Up(12)),
        _ => Join(
            Drum(Marble, 1.35, 0, 0.6, 0.2, 14),
            Rod(Gold, 0.14, 0.12, 12.4),
            Globe().Up(13),
            Repeat(3, i => Join(
                    Tube(Gold, 0.1, Spline(3, (0, 0), (0.9, 0.2), (1.5, 0.9), (1.6, 1.6)), 6),
                    Globe().Scale(0.85).At(1.6, 2.3))
                .Scale(i % 2 == 0 ? 1 : -1, 1, 1).Up(8.9 - i * 1.3))),
    };

    /// <summary>
    /// Integer division matters twice. The stars fall in four columns and three rows, and in the
    /// last rug i / 3 stays 0 until the fourth layer, giving radii 6.8, 6.4, 6, 4.6 and 4.2, hence
    /// one broad Lilac band.
    /// </summary>
    public static Shape Rug(int variant) => variant switch
    {
        0 => Layers([Coral, Snow, Butter], i => Oval(5 - i * 0.45, 3.6 - i * 0.45, 32)),
        1 => Layers([Teal, Snow, 0x62CCC2], i => Rectangle(13.5 - i * 0.9, 10 - i * 0.9, 1))
            + Sheet(Fabric(Snow), Star(4, 0.9, 0.42)).AtEach(
                Enumerable.Range(0, 12).Select(i => (Point)(i % 4 * 2.6 - 3.9, i / 4 * 2.4 - 2.4, 0.15))).FaceUp(),
        _ => Layers([Violet, Snow, Lilac, Snow, 0xDCCBF8],
            i => Flower(16, 6.8 - i * 0.4 - i / 3 * 1.0, 0.6 - i * 0.05, 6)),
    };

    /// <summary>A scalloped rug with the studio's gem on it.</summary>
    public static Shape WelcomeRug()
    {
        Point[] gem = Symmetric((0, 1.5), (1.4, 1.5), (2.3, 0.4), (0, -2.1));
        // The closing FaceUp and Up apply to the gem alone, since Layers has already laid the rug
        // flat. The top sheet lies at 0.102, so 0.13 clears it.
        return Layers([Rose, Snow, Blush], i => Flower(18, 4.9 - i * 0.3, 0.35, 5))
            + Join(Sheet(Matte(Snow), RoundLoop(0.2, gem, 2)),
                Sheet(Matte(Rose), Symmetric((0, 1.2), (0.5, 1.2), (0.85, 0.4), (0, -1.5))).Forward(0.01))
                .FaceUp().Up(0.13);
    }

    public static Shape DoorMat() =>
        Layers([Berry, Rose], i => Rectangle(6.4 - i * 0.6, 3.6 - i * 0.6, 1))
        + Sheet(Matte(Snow), Heart(0.9, 20)).FaceUp().Up(0.13);

    /// <summary>A buttoned footstool.</summary>
    public static Shape Pouf(int colour) => Join(
        Drum(Gold, 1.55, 0, 0.5, 0.1, 16),
        Cushion(Fabric(colour), 1.3, 2.5, 1.7, 0.75).At(0, 1.6, 1.05).AroundY(9),
        Lathe(Fabric(colour), 12, (1.3, 2.5), (0.8, 2.85), (0, 2.8)),
        Ball(Gold, 0.22, 8).Up(2.8));

    /// <summary>Moving boxes that have not been unpacked yet.</summary>
    public static Shape Cartons()
    {
        // The Cream strip is 0.06 deeper than the box and so stands 0.03 proud of each face; the
        // heart sits at the same depth, 1.73.
        Shape carton = Join(
            Box(Matte(0xEBBC88), 4.2, 3, 3.4, 0.15).Up(1.5),
            Box(Matte(Cream), 0.8, 1.1, 3.46, 0.15).Up(2.49),
            Sheet(Matte(Rose), Heart(0.45, 16)).At(-1.3, 0.9, 1.73));
        // Scaling keeps the base at 0, so 3 sets the small box on the big one's top.
        return carton + carton.Scale(0.7).TurnY(24).At(0.2, 3);
    }

    /// <summary>
    /// Outline 0 is the thick base, and outlineOf has to shrink as i grows or the lower colours
    /// vanish. Each sheet lies 0.012 above the last, because sheets at one height would flicker
    /// through each other.
    /// </summary>
    static Shape Layers(int[] colours, Func<int, Point[]> outlineOf) => Join(
        Extrude(Matte(colours[0]), outlineOf(0), 0.16, 0.06, 1),
        Repeat(colours.Length - 1, i => Sheet(Matte(colours[i + 1]), outlineOf(i + 1)).Forward(0.09 + i * 0.012)))
        .FaceUp();

    static Shape Shade(int colour, double lowRadius, double highRadius, double height) =>
        Lathe(Glow(colour), 18, (0, 0), (lowRadius, 0), (highRadius, height), (0, height - 0.2))
        + Halo(Lamplight, 4.6, 0.9).At(0, height / 2, -1);

    /// <summary>
    /// Centred on the ball; the cup reaches down to -1.15 and so overlaps the end of the pole or
    /// arm below.
    /// </summary>
    static Shape Globe() => Join(
        Ball(Glow(0xFFEDBA), 0.95, 12),
        Lathe(Gold, 8, (0.1, -1.15), (0.45, -0.98), (0.55, -0.75)),
        Halo(Lamplight, 2.8, 0.9));
}
