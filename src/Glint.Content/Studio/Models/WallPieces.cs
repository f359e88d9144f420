/*
 * Models wall pieces with the wall at z = 0 and the room towards +z. Small Forward steps keep the
 * layers apart, so their distances decide what covers what. Framed, Cloud and Dial are shared
 * parts, while Pair, AtEach and AroundZ repeat a detail around a piece. Pivots differ between
 * pieces, from the lowest point to the centre, so the y that a caller gives has to suit the piece.
 */
using static System.Math;

namespace Glint.Content.Studio;

/// <summary>Things that hang on a wall at z = 0.</summary>
public static class WallPieces
{
    /// <summary>Mirrors, pivoted at their lowest point.</summary>
    public static Shape Mirror(int variant) => variant switch
    {
        0 => Framed(Oak, 0.25, Rectangle(4.2, 5.8, 0.5).Shift(0, 3.4)),
        1 => Join(
            Framed(White, 0.3, Circle(3.1, 32)),
            Extrude(Plastic(Lilac), Flower(14, 4.2, 0.55, 5), 0.3, 0.08, 1).Forward(0.12)).Up(4.4),
        _ => Join(
            Extrude(Matte(Teal), Arch(8.8, 11.4), 0.3, 0.1, 1).Forward(0.12),
            Rim(Gold, 0.2, Arch(8.8, 11.4)).Forward(0.25),
            Framed(Gold, 0.16, Arch(6.2, 9.6).Shift(0, 0.5)),
            (Ball(Bulb, 0.42, 10) + Halo(0xFFF0B8, 1.4, 0.9).Forward(0.3)).Forward(0.55).AtEach(
                [.. Arc(3.75, 0, 180, 6).Shift(0, 7), .. Sample(2, t => (3.75, 1.3 + 3.8 * t)),
                    .. Sample(2, t => (-3.75, 1.3 + 3.8 * t))])),
    };

    /// <summary>Clocks without their hands, pivoted at the centre of the dial.</summary>
    public static Shape Clock(int variant) => Dial() + variant switch
    {
        0 => Ring(Oak, 1.55, 0.22, 24, 6).Forward(0.35),
        1 => Puff(Plastic(Butter), Flower(8, 2.5, 0.7), 0.6, 4) + Ring(White, 1.5, 0.15, 24, 6).Forward(0.35),
        _ => Join(
            Ring(Gold, 1.55, 0.2, 24, 6).Forward(0.35),
            Rod(Gold, 0.2, 0.02, 1.5, 4).At(0, 1.6, 0.2).AroundZ(12),
            Gem(Stone(Teal), Circle(0.24, 5)).At(0, 2.35, 0.2).TurnZ(15).AroundZ(12)),
    };

    /// <summary>An arched window on a sunny day, pivoted at the sill.</summary>
    public static Shape Window() => Join(
        Sheet(new Paint(Finish.Sky, Azure), Arch(9, 12)).Forward(0.1),
        Cloud().At(-1.7, 8.4, 0.14),
        Cloud().Scale(0.7).At(2.2, 5.6, 0.14),
        Repeat(4, i => Sheet(Glow(i % 2 == 0 ? 0x66C890 : 0x3FB07C), Arc(1.5 + i % 2 * 0.3, 0, 180, 8))
            .Scale(1, 1.1 + i % 3 * 0.3, 1).At(-2.9 + i * 1.85, 0, 0.13 + i % 2 * 0.02)),
        Rim(White, 0.36, Arch(9, 12)).Forward(0.25),
        Rod(White, 0.15, 0.15, 12, 6).Forward(0.3),
        Repeat(2, i => Rod(White, 0.15, 0.15, 9, 6).TurnZ(90).At(4.5, 3.8 + i * 3.7, 0.3)),
        Box(White, 10.4, 0.5, 1.2, 0.18).At(0, -0.1, 0.5));

    /// <summary>Tied-back curtains for the window, with the same pivot.</summary>
    public static Shape Curtains(int colour)
    {
        // The step between folds shrinks from 0.95 at the top to 0.27 at the tie, where they
        // bunch. The radius follows the same pinch: 0.58 at the top, 0.32 at t = 0.68 and back to
        // about 0.56 at the hem.
        Shape folds = Repeat(4, i => Sweep(
            Fabric(colour),
            Spline(3, (2.9 + i * 0.95, 12.6), (3.7 + i * 0.7, 7.5), (5.2 + i * 0.27, 3), (4.8 + i * 0.48, -1.6)),
            t => 0.58 - 0.26 * Exp(-Pow((t - 0.68) * 5, 2)), 6));
        // Only the +x side is modelled and Pair mirrors it; the rail already spans both sides, so
        // it stays outside Pair. The gold ring sits at 5.6, the middle of the folds' 5.2 to 6.01
        // at y = 3.
        return Join(
            (folds + Ring(Gold, 0.62, 0.14, 12, 5).Scale(1.3, 0.8, 1).FaceUp().At(5.6, 3)).Pair(),
            Tube(Gold, 0.16, [(-6.8, 13, 0.5), (6.8, 13, 0.5)], 6),
            Ball(Gold, 0.42, 8).At(6.9, 13, 0.5).Pair()).Forward(0.9);
    }

    /// <summary>The studio's emblem, a cut gem, in neon.</summary>
    public static Shape NeonSign()
    {
        Paint neon = Glow(0xFFD9EE);
        // Traces one half of the gem. The path touches x = 0 at the top and the bottom, so the
        // mirrored halves meet there, while the straight line across spans both sides and is added
        // once.
        Shape Stroke(params Point[] path) => Tube(neon, 0.1, RoundPath(0.1, path, 1), 5);
        return Join(
            Extrude(Matte(Berry), Circle(2.7), 0.2, 0.06, 1).Forward(0.1),
            Ring(Gold, 2.7, 0.12, 24, 5).Forward(0.2),
            Join(
                Stroke((0, 1.3), (1.1, 1.3), (1.8, 0.4), (0, -1.7), (0.7, 0.4), (0.4, 1.3)).Pair(),
                Tube(neon, 0.1, [(-1.8, 0.4), (1.8, 0.4)], 5),
                Halo(0xFF9AD0, 3.4, 0.9)).Forward(0.36));
    }

    /// <summary>A sagging string of pennants, centred on the origin.</summary>
    public static Shape Bunting(double length)
    {
        int[] colours = [Teal, Snow, Butter, Berry, Lilac];
        // Rounds down, so the spacing stays at 1.7 or more and the 1.44 wide pennants keep clear
        // of each other: a length of 20 gives 11, about 1.82 apart. A length under 1.7 leaves the
        // string bare.
        int count = (int)(length / 1.7);
        // A parabola that is 0 at both ends and lowest, -1.75, at t = 0.5, whatever the length.
        Point Sag(double t) => ((t - 0.5) * length, -7 * t * (1 - t), 0.3);
        return Tube(Matte(Snow), 0.06, Sample(12, Sag), 4) + Repeat(count, i =>
        {
            double t = (i + 0.5) / count;
            // The angle is the slope of Sag, 7 * (2t - 1) / length, turned into degrees, so its 7
            // has to change with the one in Sag. At length 20 the first of 11 pennants tilts by
            // about -18 degrees and the middle one by 0.
            return Extrude(Matte(colours[i % colours.Length]), [(-0.72, 0), (0.72, 0), (0, -1.7)], 0.1, 0.02, 1)
                .TurnZ(Atan(7 * (2 * t - 1) / length) / Degree).At(Sag(t));
        });
    }

    /// <summary>A sagging string of small bulbs, centred on the origin.</summary>
    public static Shape FairyLights(double length)
    {
        // The count is fixed, so the length sets the spacing: 12 units put the bulbs 2 apart.
        const int bulbs = 6;
        Point Sag(double t) => ((t - 0.5) * length, -6 * t * (1 - t), 0.3);
        return Tube(Matte(Fern), 0.07, Sample(10, Sag), 4) + Repeat(bulbs, i =>
            (Ball(Glow(i % 2 == 0 ? Butter : Blush), 0.36, 8) + Halo(0xFFF6C8, 1.5, 0.9).Forward(-0.2))
                .Up(-0.4).At(Sag((i + 0.5) / bulbs)));
    }

    /// <summary>
    /// The motif is moved 0.05 in front of the sheet and shares the poster's centre, so it should
    /// be drawn about the origin and fit within 3.2 by 4.2.
    /// </summary>
    public static Shape Poster(int colour, Shape motif) => Join(
        Sheet(Matte(colour), Rectangle(3.2, 4.2, 0.1, 1)).Forward(0.15),
        Rim(White, 0.17, Rectangle(3.2, 4.2, 0.2, 2)).Forward(0.2),
        motif.Forward(0.2));

    /// <summary>A picture of a hoop with a stone hanging from it.</summary>
    public static Shape HoopPoster() => Poster(Lilac,
        Ring(Gold, 0.75, 0.13, 20, 6).Up(0.65) + Gem(PinkGem, Teardrop(0.7, 8)).Scale(1, 1, 0.4).At(0, -0.95, 0.1));

    /// <summary>A shelf of lotions and a small plant.</summary>
    public static Shape Shelf() => Join(
        Box(Oak, 5, 0.3, 1.6, 0.12).Forward(0.8),
        Trinkets.BottleRow(2, 2).At(1.1, 0.15, 0.8),
        Plants.Succulent(Rose).At(-1.3, 0.15, 0.85));

    /// <summary>The door through which customers leave, pivoted at the threshold.</summary>
    public static Shape Door() => Join(
        Extrude(Matte(Teal), Arch(7, 17), 0.6, 0.1, 1).Forward(0.4),
        Rim(White, 0.4, Arch(7.4, 17.6).Shift(0, -0.4)).Forward(0.55),
        Framed(White, 0.16, Arch(4.4, 7)).At(0, 8.6, 0.45),
        Rim(Matte(Mint), 0.12, Rectangle(4.4, 4.6, 0.3, 2), 4).At(0, 3.8, 0.7),
        Ball(Gold, 0.4, 10).At(-2.7, 7.4, 1));

    static Shape Framed(Paint frame, double thickness, Point[] outline) =>
        (Sheet(MirrorGlass, outline) + Rim(frame, thickness, outline)).Forward(0.34);

    static Shape Cloud() => Repeat(3, i => Sheet(Glow(0xFFFFFF), Arc(i == 1 ? 1.05 : 0.7, 0, 180, 8)).At(i - 1, 0));

    /// <summary>
    /// Face, marks and hub step forward from 0.36 to 0.38 to 0.55, so that the marks don't lie in
    /// the plane of the face. The rings that Clock adds, at radius 1.5 or 1.55, cover the edge of
    /// the face.
    /// </summary>
    static Shape Dial() => Join(
        Sheet(Glow(Cream), Circle(1.5)).Forward(0.36),
        Sheet(Matte(Ink), Circle(0.08, 6)).At(0, 1.15, 0.38).AroundZ(12),
        Ball(Gold, 0.13, 8).Forward(0.55));
}
