using static System.Math;

namespace Glint.Content.Tools;

/// <summary>Piercing tools, in centimetres, with the working tip at the origin.</summary>
public static class PiercingTools
{
    public const float HookRadius = 1.9f;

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

    public static Shape StraightNeedle() => StraightSteel() + StraightGrip();

    public static Shape StraightGrip() => NeedleGrip(Teal).Up(7);

    public static Shape StraightSteel() => Sweep(Steel, Sample(12, t => (0, t * 7.5)), Sharpened, 12);

    /// <summary>Stands on its tip, for showing.</summary>
    public static Shape CurvedNeedle() => Hook().TurnY(20).TurnX(-38);

    /// <summary>
    /// The curved needle about the axis that it turns on, which is y. The tip is at -x, and heads for +z.
    /// </summary>
    public static Shape Hook() => HookSteel() + HookGrip();

    public static Shape HookGrip() => NeedleGrip(Rose).Up(2.6);

    public static Shape HookSteel()
    {
        var arc = Sample(20, t => (-HookRadius * Cos(t * 3.7), 0, -HookRadius * Sin(t * 3.7)));
        var shank = Spline(5, arc[^1], (HookRadius * 0.45, 0.3, HookRadius * 0.72), (0, 1.3, 0.2), (0, 3, 0));
        return Sweep(Steel, [.. arc, .. shank[1..]], Sharpened, 12);
    }

    /// <summary>Points along -x, with a plain stud in its jaw.</summary>
    public static Shape PiercingGun() => GunBody() + GunPlunger() + Ball(Gold, 0.36).At(0.2, 0);

    /// <param name="pull">How far the trigger is pulled, from 0 to 1.</param>
    public static Shape GunBody(double pull = 0) => Join(
        Extrude(Plastic(Rose), RoundLoop(1.1, [(2.4, -1.1), (2.4, 1.3), (11.2, 1.7), (11.6, -0.8), (10.6, -1.6),
            (12.2, -7.8), (8.8, -8.2), (7.4, -1.5)], 5), 2.2, 0.65, 4),
        Extrude(White, RoundLoop(0.6, [(8.6, -2.5), (10.1, -2.3), (11.3, -7), (9.5, -7.25)], 4), 2.45, 0.25),
        Extrude(White, Rectangle(5, 0.9, 0.45), 2.4, 0.2).At(6.2, 0.15),
        Drum(Gold, 0.95, 1.9, 2.9, 0.2).TurnZ(-90),
        Tube(Steel, 0.24, RoundPath(0.6, [(4, -0.9), (2.6, -1.7), (-1.2, -1.7), (-1.2, 0.3)])),
        Drum(Steel, 0.6, -0.2, 0.2, 0.12).TurnZ(90).At(-1.1, 0.1),
        Sweep(Gold, Spline(4, (0, 0), (0, -1.1), (-0.8, -2)), t => 0.4 - 0.18 * t, 10).TurnZ(42 * pull).At(6.6, -1.2),
        Tube(Plastic(Rose), 0.24, Spline(5, (4.8, -1.2), (4.9, -3.2), (6.3, -4.2), (8.4, -3.9))),
        Repeat(2, side => (Gem(Diamond, Circle(0.62, 8)) + Ring(Gold, 0.68, 0.13, 20, 8))
            .Forward(1.15).TurnY(side * 180).At(9.9, 0.15)));

    /// <summary>The rod that runs through the gun, pushed home.</summary>
    public static Shape GunPlunger() =>
        Join(Drum(Steel, 0.45, 0.3, 2.4, 0.1), Drum(Steel, 0.32, 9, 12.2, 0.1), Drum(Gold, 0.85, 11.8, 12.6, 0.3))
            .TurnZ(-90);

    /// <summary>Fine tongs that hold a jewel by its top.</summary>
    public static Shape Tongs() => Join(
        Sweep(RoseGold, Spline(5, (0.1, 0), (0.55, 2.4), (0.8, 5), (0.15, 9)), t => 0.1 + 0.24 * Sin(t * 2.4), 10)
            .Pair(),
        Tube(Plastic(Lilac), 0.42, Spline(3, (0.72, 3.9), (0.8, 5), (0.62, 6.6)), 12).Pair(),
        Puff(Plastic(Violet), Heart(0.95), 1).Up(9.3));

    static double Sharpened(double along) => Min(0.015 + along * 0.9, 0.2);

    static Shape NeedleGrip(int colour) => Join(
        Lathe(Gold, 20, RoundPath(0.15, [(0.15, 0), (0.35, 0), (0.66, 1), (0.66, 1.3)])),
        Lathe(Plastic(colour), 20, Spline(4, (0.62, 1.2), (0.85, 1.7), (0.66, 3), (0.9, 4.8), (0.6, 5.6))),
        Repeat(3, i => Ring(White, 0.65, 0.11, 20, 6).FaceUp().Up(2.5 + i * 0.45)),
        Drum(Gold, 0.62, 5.5, 6.1, 0.35));
}
