/*
 * Builds bottles and make-up, mostly from profiles turned about the vertical axis, with boxes,
 * rings and puffed shapes joined on. Flat decorations are bent onto round bodies by a warp that
 * lowers z with the square of x, so each such warp depends on the radius of the body behind it.
 * Where a method takes a colour, it tints one part and the rest keeps its fixed paints.
 */
using static System.Math;

namespace Glint.Content.Tools;

/// <summary>Bottles and make-up, in centimetres, standing upright on the origin.</summary>
public static class Cosmetics
{
    /// <summary>
    /// The cross on the label is bent by x * x / 5, close to the curve of a cylinder of radius
    /// 2.45. At x = 0.85 its middle lies at z = 2.33 and the label at 2.30, so it does not sink in.
    /// </summary>
    public static Shape DisinfectantSpray() => Join(
        Lathe(Plastic(Azure), 28, RoundPath(0.9, [(0, 0), (2.4, 0), (2.4, 6.2), (0.9, 8), (0.9, 9)], 5))
            .Gradient(0x3C96E8, 0, 0x9CE0F8, 8),
        Drum(White, 2.45, 1.3, 5.1, 0.06, 28),
        Tube(Plastic(Teal), 0.4, Sample(2, t => (t * 0.85, 0))).AroundZ(4)
            .Warp(p => (p.X, p.Y + 3.2, p.Z * 0.3 + 2.47 - p.X * p.X / 5)),
        Extrude(White, Flower(14, 1.2, 0.1, 4), 1.1, 0.03, 1).FaceUp().Up(8.8),
        Extrude(White, RoundLoop(0.8, [(-3, 10.5), (-3, 12), (1.4, 12.2), (2.5, 10.2), (0.9, 10.1), (0.8, 9),
            (-0.9, 9), (-0.9, 10.4)], 4), 1.7, 0.4, 3),
        Drum(Plastic(Teal), 0.66, 2.8, 3.8, 0.25).TurnZ(90).Up(11.25),
        Sweep(Plastic(Teal), Spline(4, (-1.7, 10.6), (-2, 9.4), (-2.9, 8.2)), t => 0.42 - 0.18 * t, 10)
            .Scale(1, 1, 1.5));

    /// <summary>
    /// The bullet's warp scales height by a factor that varies across it, which slants the top but
    /// leaves the base level at 5.7, hidden below the holder's rim at 5.8. At a height of 2.4, x =
    /// 0.76 rises to about 8.76 and x = -0.76 only to 7.44.
    /// </summary>
    public static Shape Lipstick(int colour = 0xE8285A) => Join(
        Box(Plastic(Ink), 2.7, 3.6, 2.7, 0.5, 3).Up(1.8),
        Extrude(Gold, Rectangle(2.8, 2.8, 0.7), 0.7, 0.16).FaceUp().Up(3.5),
        Drum(Gold, 1.1, 3.7, 5.8, 0.12, 28),
        Ring(Gold, 1.1, 0.09, 28, 6).FaceUp().Up(4.4),
        Lathe(Plastic(colour), 28, RoundPath(0.4, [(0.88, 0), (0.88, 1.2), (0.76, 2.4), (0, 2.4)], 4))
            .Warp(p => (p.X, 5.7 + p.Y * (1 + 0.36 * p.X - 0.2 * p.Z), p.Z)),
        Puff(Gold, Heart(0.6), 0.35).At(0, 1.8, 1.35));

    public static Shape MakeUpBrush()
    {
        Point[] tuft = Spline(4, (0.8, 9), (1.55, 10.6), (2.05, 12.2), (1.5, 13.5), (0, 14));
        Shape bristles = Lathe(Fabric(Rose), 72, tuft).Warp(p =>
        {
            // Eighteen ripples on 72 sides give four vertices to a ripple; with far fewer sides
            // they would vanish or turn ragged. The Min fades them out from y = 12 to the tip at
            // 14.
            double ripple = 1 + 0.022 * Sin(Atan2(p.X, p.Z) * 18) * Min((14 - p.Y) / 2, 1);
            return (p.X * ripple, p.Y, p.Z * ripple);
        });
        return Join(
            Lathe(Plastic(Violet), 24, Spline(4, (0, 0), (0.45, 0.4), (0.9, 4.4), (0.75, 7))),
            Lathe(RoseGold, 24, Spline(3, (0.8, 6.7), (0.8, 8), (1, 9.3))),
            Repeat(2, i => Ring(RoseGold, 0.8, 0.1, 24, 6).FaceUp().Up(6.8 + i * 0.5)),
            bristles.Gradient(0xFFE8D0, 10, Berry, 14));
    }

    /// <summary>
    /// The wavy stripes run at radius 1.84, inside the can's 2, so just their outer part shows.
    /// They share one wave and stand 0.6 apart, so they do not cross.
    /// </summary>
    public static Shape HairSpray(int colour = Violet) => Join(
        Drum(Plastic(colour), 2, 0.2, 9.4, 0.1, 32).Gradient(colour, 1, Rose, 13),
        Repeat(2, i => Ring(Steel, 1.95, 0.2).FaceUp().Up(0.2 + i * 9.2)),
        Lathe(Steel, 32, Spline(3, (1.9, 9.4), (1.55, 10.3), (0.8, 10.8), (0, 10.9))),
        Drum(White, 0.7, 10.7, 12.1, 0.25),
        Ball(Plastic(Ink), 0.2, 10).At(-0.42, 11.55, 0.45),
        Repeat(3, i => Rim(Plastic(i switch { 0 => Rose, 1 => Butter, _ => Mint }), 0.26,
            Loop(36, a => (1.84 * Cos(a), 1.9 + i * 0.6 + 0.45 * Sin(2 * a), 1.84 * Sin(a))), 8)),
        Join(Sparkle(1.4).At(-0.2, 6), Sparkle(0.65).At(0.9, 7.6))
            .Warp(p => (p.X, p.Y, p.Z + 2.02 - p.X * p.X / 3.8)));

    public static Shape CreamTube()
    {
        // Round at the cap and pinched flat at the crimp.
        Point Squeeze(Vector3 p) => (p.X * (1 + 0.05 * (p.Y - 2)), p.Y, p.Z * (1 - Pow(Abs(p.Y - 2) / 8.9, 1.6)));
        // The bands go through the same Squeeze, so their edges meet at 4 and 8. At 10.6 the
        // half-depth has shrunk from 1.6 to about 0.09 and the half-width has grown to 2.29, just
        // within the crimp's 2.35. Heights must stay below 10.9, where the depth reaches zero. The
        // samples in between give the warp rows to bend.
        Shape Band(Paint paint, double from, double to) =>
            Lathe(paint, 28, Sample(5, t => (1.6, from + (to - from) * t))).Warp(Squeeze);
        return Join(
            Drum(Gold, 1.45, 0, 1.9, 0.3, 28),
            Drum(Plastic(Mint), 1.6, 1.8, 2.6, 0.3, 28),
            Band(Plastic(Mint), 2.3, 4),
            Band(White, 4, 8),
            Band(Plastic(Mint), 8, 10.6),
            Box(Plastic(Teal), 4.7, 0.9, 0.3, 0.14).Up(10.8),
            Join(Puff(Plastic(Rose), Flower(5, 1.15, 0.5), 0.3), Ball(Plastic(Butter), 0.33).Scale(1, 1, 0.7))
                .Warp(p => (p.X, p.Y + 6, p.Z + 1.2 - 0.11 * p.Y - 0.16 * p.X * p.X)));
    }

    /// <summary>
    /// The rounding and the inner radius scale with size, so sparkles of different sizes keep one
    /// outline.
    /// </summary>
    static Shape Sparkle(double size) => Puff(White, RoundLoop(size / 5, Star(4, size, size * 0.28)), 0.2);
}
