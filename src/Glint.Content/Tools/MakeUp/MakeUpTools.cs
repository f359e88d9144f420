using static System.Math;

namespace Glint.Content.Tools.MakeUp;

/// <summary>Brushes and tubes, in centimetres, with the working tip at the origin and the handle below it.</summary>
static class MakeUpTools
{
    /// <summary>The colour of the bristles, for a tool to replace with that of its paint.</summary>
    public const int Loaded = 0xF06CA8;

    public const double TubeLength = 11.4;

    /// <param name="tuft">The radius of the bristles.</param>
    public static Shape Brush(int handle, double tuft, double length)
    {
        var neck = Min(tuft * 0.62, 0.7);
        Shape bristles = Lathe(Fabric(Loaded), 48,
                Spline(4, (neck, -length), (tuft * 0.95, -length * 0.62), (tuft * 0.85, -length * 0.22), (0, 0)))
            .Warp(p =>
            {
                var ripple = 1 + 0.03 * Sin(Atan2(p.X, p.Z) * 12);
                return (p.X * ripple, p.Y, p.Z * ripple * 0.7);
            });
        return bristles + Join(
            Lathe(RoseGold, 20, Spline(3, (0.52, -2.8), (0.5, -1.4), (neck + 0.05, 0.15))),
            Repeat(2, i => Ring(RoseGold, 0.52, 0.07, 20, 6).FaceUp().Up(-2.7 + i * 0.4)),
            Lathe(Plastic(handle), 20, Spline(4, (0, -11), (0.3, -10.7), (0.66, -5.6), (0.5, -2.7))),
            Puff(Gold, Heart(0.34), 0.2).At(0, -4.6, 0.62)).Up(-length);
    }

    public static Shape Liner() => Join(
        Lathe(Fabric(0x241830), 16, Spline(4, (0.26, -1.9), (0.22, -1), (0, 0))),
        Lathe(Gold, 20, Spline(3, (0.56, -3.9), (0.46, -2.8), (0.28, -1.8))),
        Drum(Plastic(Ink), 0.6, -12, -3.8, 0.3).Gradient(Violet, -12, Ink, -5),
        Repeat(2, i => Ring(Gold, 0.6, 0.08, 20, 6).FaceUp().Up(-8.6 - i * 0.45)),
        Puff(Gold, RoundLoop(0.08, Star(4, 0.5, 0.16)), 0.16).At(0, -6, 0.6));

    public static Shape Sponge() =>
        Lathe(Fabric(Coral), 28, Spline(4, (0, -5), (1.4, -4.5), (1.85, -3.2), (1.3, -1.4), (0.5, -0.25), (0, 0)))
            .Gradient(Rose, -5, 0xFFC0A0, 0);

    /// <summary>A round pad of soft knobs on a short handle. The pad's middle is at the origin.</summary>
    public static Shape FaceBrush() => Join(
        Extrude(Plastic(Teal), Circle(2.6, 32), 1.3, 0.5, 3),
        Repeat(18, i => Sweep(Fabric(Snow), [(2.2, 0, -0.2), (3.1, 0, -0.7)], _ => 0.46, 8).TurnZ(20 * i)),
        Ring(Gold, 1.75, 0.14).Forward(0.66),
        Puff(White, Teardrop(0.75, 20), 0.4).At(0, -0.2, 0.68),
        Lathe(Plastic(Teal), 20, Spline(4, (0, -10.6), (0.85, -10.1), (1.1, -7.6), (0.62, -3.6), (0.9, -2)))
            .Scale(1, 1, 0.7).Forward(0.3).Gradient(Mint, -10, Teal, -3),
        Puff(Plastic(Coral), Circle(0.45), 0.35).At(0, -6.6, 1));

    /// <summary>
    /// Nozzle down, and all of one material, whose texture is the tube seen from the front. The cap covers the nozzle.
    /// </summary>
    public static Shape MaskTube(Material print, bool isCapped)
    {
        var paint = new Paint(Finish.Plastic, 0xFFFFFF, print);

        // Round at the shoulder and pinched flat at the crimp.
        var body = Lathe(paint, 28, Sample(12, t => (1.6, 2.6 + 8.2 * t)))
            .Warp(p => (p.X * (1 + 0.05 * (p.Y - 2.6)), p.Y, p.Z * (1 - Pow(Abs(p.Y - 2.6) / 8.5, 1.6))));
        var end = isCapped
            ? Drum(paint, 1.3, 0, 2.2, 0.3, 28)
            : Lathe(paint, 20, [(0, 0), (0.36, 0), (0.55, 1.1), (0.7, 1.15), (0.7, 2.2)]);
        return Join(body, end, Drum(paint, 1.6, 2, 2.9, 0.4, 28), Box(paint, 4.7, 0.8, 0.3, 0.14).Up(TubeLength - 0.4))
            .Map(vertex => vertex with { Uv = vertex.Position.XY() / (float)TubeLength + new Vector2(0.5f, 0) });
    }
}
