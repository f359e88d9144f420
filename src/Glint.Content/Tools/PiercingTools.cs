using static System.Math;

namespace Glint.Content.Tools;

/// <summary>Piercing tools, in centimetres, with the working tip at the origin.</summary>
public static class PiercingTools
{
    public static Shape MarkerPen() => Join(
        Sweep(Matte(0x5B36B0), [(0, 0.15), (0, 1.4)], t => 0.15 + 0.22 * t, 12),
        Lathe(Steel, 24, RoundPath(0.2, [(0.3, 1.1), (0.48, 1.1), (0.6, 2), (0.92, 2.7), (0.92, 3)])),
        Lathe(Plastic(Violet), 24, Spline(3, (0.92, 2.9), (1.02, 3.3), (0.9, 4.4), (1.06, 5.8))),
        Repeat(3, i => Ring(Plastic(Lilac), 0.87, 0.12, 24, 6).FaceUp().Up(3.9 + i * 0.5)),
        Drum(White, 1.08, 5.7, 11, 0.1, 24),
        Drum(Gold, 1.14, 10.6, 11.1, 0.1, 24),
        Drum(Plastic(Violet), 1.1, 11, 13, 0.9, 24),
        Tube(Gold, 0.18, RoundPath(0.5, [(1, 12), (1.6, 11.9), (1.55, 8.8), (1.3, 8.3)])),
        Puff(Plastic(Violet), RoundLoop(0.1, Star(4, 0.85, 0.3)), 0.3).Scale(0.8, 1.2, 1).At(0, 8.2, 1.05));

    public static Shape StraightNeedle() => Join(
        Sweep(Steel, Sample(12, t => (0, t * 7.5)), t => Min(0.015 + t * 0.9, 0.2), 12),
        NeedleGrip(Teal).Up(7));

    public static Shape CurvedNeedle() => Join(
        Sweep(Steel, Arc(3, -185, 0, 28).Shift(2.99, -0.26), t => Min(0.015 + t * 0.9, 0.2), 12),
        NeedleGrip(Rose).At(5.99, -0.4));

    /// <summary>Points along -x; the stud sits in the jaw.</summary>
    public static Shape PiercingGun() => Join(
        Extrude(Plastic(Rose), RoundLoop(1.1, [(2.4, -1.1), (2.4, 1.3), (11.2, 1.7), (11.6, -0.8), (10.6, -1.6),
            (12.2, -7.8), (8.8, -8.2), (7.4, -1.5)], 5), 2.2, 0.65, 4),
        Extrude(White, RoundLoop(0.6, [(8.6, -2.5), (10.1, -2.3), (11.3, -7), (9.5, -7.25)], 4), 2.45, 0.25),
        Extrude(White, Rectangle(5, 0.9, 0.45), 2.4, 0.2).At(6.2, 0.15),
        Join(
            Drum(Gold, 0.95, 1.9, 2.9, 0.2),
            Drum(Steel, 0.5, 0.8, 2.2, 0.1),
            Rod(Gold, 0.02, 0.14, 0.6),
            Drum(Steel, 0.32, 11, 12.8, 0.1),
            Drum(Gold, 0.85, 12.5, 13.3, 0.3)).TurnZ(-90),
        Ball(Gold, 0.36).At(0.7, 0),
        Tube(Steel, 0.24, RoundPath(0.6, [(4, -0.9), (2.6, -1.7), (-1.2, -1.7), (-1.2, 0.3)])),
        Drum(Steel, 0.6, -0.2, 0.2, 0.12).TurnZ(90).At(-1.1, 0.1),
        Sweep(Gold, Spline(4, (6.9, -1.2), (6.9, -2.3), (6.1, -3.2)), t => 0.4 - 0.18 * t, 10),
        Tube(Plastic(Rose), 0.24, Spline(5, (4.8, -1.2), (4.9, -3.2), (6.3, -4.2), (8.4, -3.9))),
        (Gem(Diamond, Circle(0.62, 8)) + Ring(Gold, 0.68, 0.13, 20, 8)).At(9.9, 0.15, 1.15));

    static Shape NeedleGrip(int colour) => Join(
        Lathe(Gold, 20, RoundPath(0.15, [(0.15, 0), (0.35, 0), (0.66, 1), (0.66, 1.3)])),
        Lathe(Plastic(colour), 20, Spline(4, (0.62, 1.2), (0.85, 1.7), (0.66, 3), (0.9, 4.8), (0.6, 5.6))),
        Repeat(3, i => Ring(White, 0.65, 0.11, 20, 6).FaceUp().Up(2.5 + i * 0.45)),
        Drum(Gold, 0.62, 5.5, 6.1, 0.35));
}
