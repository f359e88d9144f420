/*
 * Builds models of hand-held grooming tools by sweeping, turning and extruding outlines and
 * joining the coloured pieces. The methods keep no state between calls, so they can be called in
 * any order. Tools that open take an opening which moves the points of a spline but leaves their
 * number alone. The ear gun and the nail clipper also come as two pieces, modelled in one shared
 * frame so that they fit when added together.
 */
using static System.Math;

namespace Glint.Content.Tools;

/// <summary>Grooming tools, in centimetres, with the working tip at the origin and the handle up.</summary>
public static class CareTools
{
    /// <summary>
    /// The gun's housing starts at 3.1 along the same axis, so a probe of this length reaches 0.3
    /// into it and leaves no gap.
    /// </summary>
    public const double EarWaxProbeLength = 3.4;

    /// <summary>Opening runs from 0 (closed) to 1; every value gives the same topology, for a morph.</summary>
    public static Shape Tweezers(double opening = 1) =>
        Tweezers(opening, RoseGold, Plastic(Berry), Heart(1.05));

    public static Shape EarTweezers(double opening = 1) =>
        Tweezers(opening, Steel, Plastic(Coral), RoundLoop(0.3, Star(5, 1.45, 0.75)));

    /// <summary>
    /// The top of the arm stays at (0.15, 11) whatever the opening, while the points below it swing
    /// out: the tip's x goes from 0.1 when closed to 0.8 at 1.
    /// </summary>
    static Shape Tweezers(double opening, Paint metal, Paint grip, Point[] charm)
    {
        // The grip is swept along arm[5..11], a slice by index, so a change to the 5 or to the
        // number of points here also moves the grip.
        Point[] arm = Spline(5, (0.1 + 0.7 * opening, 0), (0.6 + 0.6 * opening, 3), (0.6 + 0.3 * opening, 7),
            (0.15, 11));
        return Join(
            Sweep(metal, arm, t => Min(0.12 + t, 0.32), 12).Scale(1, 1, 1.7).Pair(),
            Sweep(grip, arm[5..11], _ => 0.43, 12).Scale(1, 1, 1.55).Pair(),
            Puff(grip, charm, 1.5).Up(11.2));
    }

    public static Shape BlackheadTweezer(double opening = 1)
    {
        // Side is -1 or 1. The closed tips meet at (-2.2, 0), so the shift brings them to the
        // origin and leaves the handle at x = 2.2, where the drum and the ring are placed. At
        // opening 1 the tip of side 1 starts at (0.2, -0.45) and the other at (-0.2, 0.45).
        Shape Arm(double side)
        {
            double gap = side * opening;
            Point[] path = Spline(5, (-2.2 + 0.2 * gap, -0.45 * gap), (-0.6 + 0.6 * gap, 1.1 - 0.3 * gap),
                (0.2 * side + 0.65 * gap, 4), (0.3 * side + 0.35 * gap, 7.5), (0.15 * side, 11)).Shift(2.2, 0);
            return Sweep(Steel, path, t => Min(0.04 + t * 0.7, 0.3), 12).Scale(1, 1, 1.6)
                + Sweep(Gold, path[..10], t => 0.08 + t * 0.29, 12).Scale(1, 1, 1.6)
                + Sweep(Plastic(Teal), path[11..16], _ => 0.4, 12).Scale(1, 1, 1.5);
        }
        return Join(Arm(-1), Arm(1), Drum(Plastic(Teal), 0.58, 10, 11.6, 0.3).At(2.2, 0),
            Ring(Steel, 0.6, 0.12, 20, 8).Scale(0.8, 1.2, 1).At(2.2, 12.2));
    }

    /// <summary>
    /// The body is flattened to 0.66 of its depth and the gold ring to 0.67, which keeps the ring
    /// just proud of the body; change the two together.
    /// </summary>
    public static Shape BeardTrimmer() => Join(
        Repeat(11, i => Box(Steel, 0.24, 1.2, 0.3, 0.1).At((i - 5) * 0.4, 0.6)),
        Box(Steel, 4.5, 1.4, 0.8, 0.25, 2).Up(1.5),
        Lathe(Plastic(0x3E5FC8), 28, [(0, 1.7), .. Spline(4, (2, 1.7), (2.3, 2.4), (1.8, 5.2), (1.95, 9.5),
            (1.7, 11.6)), .. Arc(1.68, 14, 90, 6).Shift(0, 11.5)])
            .Scale(1, 1, 0.66).Gradient(0x3E50C0, 2, 0x48A0F0, 13),
        Ring(Gold, 2.22, 0.14).FaceUp().Scale(1, 1, 0.67).Up(3),
        Extrude(Plastic(Ink), Rectangle(2, 6.4, 1, 6), 1, 0.3).At(0, 7.8, 0.9),
        (Ring(Steel, 0.58, 0.11, 20, 8) + Puff(Plastic(Coral), Circle(0.52), 0.45)).At(0, 6, 1.42),
        Repeat(3, i => Box(Glow(0x60F0D8), 0.9, 0.24, 0.2, 0.1).At(0, 8.3 + i * 0.6, 1.38)));

    /// <summary>Points along -x.</summary>
    public static Shape EarWaxGun() => EarWaxProbe(EarWaxProbeLength) + EarWaxGunBody();

    /// <summary>The gun's spiral head, which spins about x.</summary>
    public static Shape EarWaxProbe(double length) => Join(
        Sweep(White, [(0, 0.2), (0, length)], t => 0.16 + 0.3 * t, 12),
        Tube(Plastic(Butter), 0.15, Sample(48, t =>
            ((0.16 + 0.36 * t) * Cos(t * 25), 0.2 + t * 2.8, (0.16 + 0.36 * t) * Sin(t * 25))), 6)).TurnZ(-90);

    /// <summary>
    /// The inner Join is modelled upright and then turned, so its heights become distances along x.
    /// The pieces after it are placed directly in the turned frame.
    /// </summary>
    public static Shape EarWaxGunBody() => Join(
        Join(
            Lathe(Steel, 24, Spline(3, (0.45, 3.1), (0.7, 3.8), (1.3, 4.6))),
            Lathe(Plastic(Teal), 24, Spline(4, (1.25, 4.5), (1.75, 6), (1.85, 9), (1.3, 10.9), (0, 11.4))),
            Drum(White, 1.5, 4.5, 5.1, 0.2, 24)).TurnZ(-90),
        Extrude(White, RoundLoop(1, [(7, -0.5), (9.9, -0.5), (11, -7.4), (8.3, -7.6)], 5), 2, 0.7, 4),
        Box(Plastic(Teal), 3.1, 1.1, 2.3, 0.5, 3).TurnZ(6).At(9.6, -7.3),
        Box(Plastic(Coral), 1.2, 1.7, 1, 0.45, 3).TurnZ(10).At(7.2, -2.8),
        Repeat(3, i => Box(White, 0.3, 1.2, 0.5, 0.15).At(7.3 + i * 0.7, 0, 1.68)),
        Drum(Gold, 0.85, 1.5, 2.1, 0.12).At(7.6, 0),
        Drum(Plastic(0xFFB938), 0.8, 2.1, 3, 0.2).At(7.6, 0),
        Drum(Glass, 1, 2, 4, 0.6).At(7.6, 0));

    /// <summary>Centred; the loose end curls towards +z.</summary>
    public static Shape WaxStrip()
    {
        const double curlStart = 0.4, curlRadius = 2.4;
        // Tanh pushes the sides of a round rod outwards into a flat slab: x = 0.5 lands at 0.987
        // of half the width. The rod is 1 across, so thickness is the slab's full depth.
        Shape Band(Paint paint, double length, double width, double thickness) =>
            Sweep(paint, Sample(20, t => (0, (t - 0.5) * length)), _ => 0.5, 16)
                .Warp(p => (width / 2 * Tanh(p.X * 5), p.Y, p.Z * thickness));
        Shape strip = Join(
            Band(Matte(0xFFF2D0), 10, 4.2, 0.14),
            Band(Plastic(Rose), 7.6, 3.3, 0.34).Up(-0.6).Gradient(Rose, -4, 0xFFB070, 4),
            Repeat(3, i => Puff(White, Heart(0.62), 0.16).At(0, -3.2 + i * 1.7, 0.18)));
        return strip.Warp(p =>
        {
            // Up to curlStart the angle is 0 and the point stays put. Beyond it, height becomes
            // arc length: the end at y = 5, z = 0 turns by 4.6 / 2.4 = 1.92 radians and lands near
            // y = 2.66, z = 3.21. The layers are joined first so that they bend as one.
            double angle = Max(p.Y - curlStart, 0) / curlRadius, radius = curlRadius - p.Z;
            return (p.X, Min(p.Y, curlStart) + radius * Sin(angle), curlRadius - radius * Cos(angle));
        });
    }

    public static Shape NailClipper() => NailClipperJaws() + NailClipperLever();

    public static Shape NailClipperJaws() => Join(
        Blade(Steel, Spline(4, (0.14, 0), (0.75, 0.6), (0.8, 2), (0.45, 5), (0.2, 8)), 0.22).Pair(),
        Drum(Gold, 0.26, -1.2, 1.7, 0.1, 12).TurnZ(-90).Up(1.4),
        Ring(Gold, 0.7, 0.14, 24, 8).TurnY(90).Up(8.6));

    /// <summary>
    /// The heart's last turn, -28 degrees, matches the slope of the lever's upper end, which runs
    /// 1.4 across for 2.6 up.
    /// </summary>
    public static Shape NailClipperLever() =>
        Blade(Plastic(Rose), Spline(4, (1.3, 0.9), (1.4, 2), (2.5, 4.6), (3.9, 7.2)), 0.27).Scale(1, 1, 0.75)
        + Puff(Gold, Heart(0.42), 0.3).TurnZ(180).TurnY(90).TurnZ(-28).At(3.6, 5.9);

    /// <summary>
    /// Flattens a rod into a plate: x keeps the swept thickness, while Tanh spreads z towards a
    /// half-width of 1.05 at y = 0, narrowing to 0.77 at y = 8.
    /// </summary>
    static Shape Blade(Paint paint, Point[] path, double thickness) =>
        Sweep(paint, path, t => Min(0.08 + t, thickness), 16)
            .Warp(p => (p.X, p.Y, Tanh(p.Z * 7) * (1.05 - 0.035 * p.Y)));
}
