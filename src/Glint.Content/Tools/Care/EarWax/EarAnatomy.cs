/*
 * Models the cutaway ear as layered shapes, told apart in depth by small steps in z. Section joins
 * the flesh, bones, veins, canal, middle ear and sores, and Bore gives the canal's lining and
 * walls one common outline. EarSection scales the result to the world and flips its z; it also
 * draws the skin's rim along Edge, puts touch boxes at Sores and Eardrum, and makes the wax from
 * Lump.
 */
using static System.Math;

namespace Glint.Content.Tools.Care;

/// <summary>
/// The inside of an ear, as in a picture book. It is modelled in hundredths of a world unit, with x into the head from
/// the middle of the close-up, y up from the canal and z towards the camera.
/// </summary>
static class EarAnatomy
{
    /// <summary>
    /// Edge begins and ends at Mouth with y = ±8.4, and Bore(Mouth) is 6.6 + 1.9 - 0.11, about
    /// 8.39, so skin and canal meet there. The middle ear is placed from Eardrum and moves with it.
    /// </summary>
    public const double Mouth = -4.5, Eardrum = 15.5;

    const int Flesh = 0xFFA9A4, Lining = 0xE0607A, Bone = 0xFFF0D8, Marrow = 0xF4CDA8, Nerve = 0xB58AF0;

    /// <summary>The tender places on the canal's walls.</summary>
    public static readonly Point[] Sores = [(3.5, 7.1), (9.5, -6.9)];

    /// <summary>
    /// Each path runs from its thick end to its thin one, since Section tapers it from 0.42 to
    /// 0.12. A branch starts on a point of its trunk, such as (-0.8, 12), and the two must change
    /// together.
    /// </summary>
    static readonly Point[][] Veins =
    [
        [(-0.5, 8), (-0.8, 12), (0.9, 16), (0.6, 21), (2.6, 27)], [(-0.8, 12), (-2, 14.5), (-1.5, 18)],
        [(0.5, -8), (-0.4, -11.5), (1.4, -15.5), (2, -20), (6, -24.5)], [(-0.4, -11.5), (2, -10.5), (4, -10)],
        [(19, -9), (22, -13.5), (26, -16), (30, -21)],
    ];

    /// <summary>The cut edge of the skin, all the way round the section but for the canal's mouth.</summary>
    public static Point[] Edge => Spline(6,
        (Mouth, 8.4), (-3.4, 14), (-1, 27), (6, 41), (22, 49), (48, 42), (60, 12), (50, -20), (26, -31), (8, -28),
        (-1, -19), (-3.6, -12), (Mouth, -8.4));

    /// <summary>Half the canal's height: wide at the mouth, and gently waisted.</summary>
    public static double Bore(double x) => 6.6 + 1.9 * Exp(-(x - Mouth) / 2) + 0.35 * Cos(x * 0.42);

    public static Shape Section() => Join(
        Sheet(Matte(Flesh), Edge).Gradient(0xFF9A9C, -30, 0xFFBCB0, 45),
        BoneAround([(3, 12), (14, 10.5), (22, 16), (34, 18), (40, 34), (24, 42), (10, 35), (4, 23)]),
        BoneAround([(5, -11.5), (15, -10.5), (20, -17), (27, -23), (21, -26.5), (9, -22), (4, -16)]),
        Join(Veins.Select(path => Sweep(Matte(0xF4808E), Spline(6, path), t => 0.42 - 0.3 * t, 6))),
        Canal(),
        MiddleEar(),
        Join(Sores.Select(Sore)));

    /// <summary>A glistening lump about one unit in radius.</summary>
    public static Shape Lump(int variant) =>
        Ball(Plastic(Butter), 1, 14)
            .Warp(p => p * (float)(1 + 0.13 * Sin(p.X * 3 + variant * 2) * Sin(p.Y * 2.6 + variant)))
            .Gradient(variant % 2 == 0 ? 0xC8700C : 0xE09014, -0.9, variant % 3 == 0 ? 0xFFD84A : 0xFFC030, 0.6);

    /// <summary>A half pipe, which darkens towards its walls and into the head.</summary>
    static Shape Canal()
    {
        var pipe = Meshing.Grid(Matte(Lining), 24, 10, (column, row) =>
        {
            // Rows 0 to 10 turn from -1.15 to 1.15 radians, and dividing by Sin(1.15) makes across
            // run from exactly -1 to 1, so the outer rows lie on Bore.
            var angle = (row / 5.0 - 1) * 1.15;
            var across = Sin(angle) / Sin(1.15);
            // The near end bulges into a lip: x is -7.7 in the middle and -4.5 at the walls. Max
            // keeps a rounding error from putting a negative number under the root.
            var x = double.Lerp(Mouth - 3.2 * Sqrt(Max(1 - across * across, 0)), Eardrum + 1.5, column / 24.0);
            // Bore widens exponentially to the left of Mouth, so x is clamped to keep the lip no
            // taller than the mouth. Depth is constant here; the normals and the light make the
            // sheet look hollow.
            var position = Point.Of(x, Bore(Max(x, Mouth)) * across, 0.6);
            var normal = Point.Of(0.1 * Sin(x * 1.5), -Sin(angle), Cos(angle));
            return new(position, normal.Unit(), position, (float)(Cos(angle) * (1 - 0.025 * column)));
        });
        var shadow = Halo(0x8A2A3C, 13, 1.6).Scale(0.6, 1, 1).At(Mouth - 0.5, 0, -0.5);
        return Join(new Shape(pipe), shadow, Wall(1), Wall(-1));

        static Shape Wall(int side) => Tube(Plastic(0xFFC4BC), 0.75, Sample(24, t =>
        {
            // The tube's centre is 0.5 outside Bore and its radius is 0.75, so it overlaps the
            // lining's edge by 0.25 and hides the seam.
            var x = double.Lerp(Mouth, Eardrum + 1, t);
            return (x, side * (Bore(x) + 0.5), 1);
        }));
    }

    static Shape MiddleEar() => Join(
        Puff(Matte(0xC84A6A), Oval(5.2, 8.4, 48), 0.6).At(Eardrum + 3.6, 0.6, 0.9),
        Puff(new(Finish.Pearl, 0xF4E4FF), Oval(1.7, 7.2, 48), 3).At(Eardrum + 1.2, 0, 1.6),
        Rim(Plastic(Berry), 0.35, Oval(1.8, 7.2, 48)).At(Eardrum + 1.2, 0, 1.8),
        Sweep(Plastic(Bone), Spline(4, (1.4, 0), (2.4, 2.6), (3.4, 4.8)), t => 0.3 + 0.7 * t * t, 10)
            .At(Eardrum, 0, 3.4),
        Sweep(Plastic(Bone), Spline(4, (4.8, 4.8), (5.2, 2.6), (5.8, 1)), t => 0.9 - 0.55 * t, 10).At(Eardrum, 0, 3),
        Rim(Plastic(Bone), 0.28, Oval(1.1, 0.9)).At(Eardrum + 6.9, 0.7, 3),
        Cochlea().At(Eardrum + 10, -4.5, 3));

    /// <summary>
    /// The spiral turns 800 degrees, a little over two turns, while its radius shrinks from 4.6 to
    /// 0.46 and it rises by 2 towards the camera.
    /// </summary>
    static Shape Cochlea() => Join(
        Sweep(Plastic(Nerve), Sample(48, t => Polar(4.6 * (1 - 0.9 * t), 120 - 800 * t).Vector + Point.Of(0, 0, 2 * t)),
            t => 1.35 - 0.5 * t, 10),
        Repeat(2, i => Rim(Plastic(Nerve), 0.6, Oval(1.9, 3.2)).Up(3).TurnZ(25 - 55 * i).At(-0.5, 5.5)));

    static Shape BoneAround(Point[] corners)
    {
        var outline = RoundLoop(4, corners, 5);
        Vector2[] inside = [.. corners.Select(corner => corner.Vector.XY())];
        var box = Bounds.Around([.. corners.Select(corner => corner.Vector)]);
        // Seeding by the number of corners gives a bone the same pores on each build, and the two
        // bones, with 8 and 7 corners, different ones.
        var chance = new Random(corners.Length);
        List<Vector2> pores = [];
        for (var i = 0; i < 300; i++)
        {
            var place = box.Min.XY() + box.Size.XY() * new Vector2(chance.NextSingle(), chance.NextSingle());
            // A pore is at most 1.4 in radius, so 2.2 from the edge keeps it on the bone and 3.2
            // between middles keeps two from touching. Throws that fail are dropped, so the number
            // of pores isn't fixed.
            if (Fields.Inside(place, inside) > 2.2f && pores.All(other => Vector2.Distance(other, place) > 3.2f))
                pores.Add(place);
        }

        return Extrude(Matte(Bone), outline, 1.6, 0.7) + Join(pores.Select(place =>
            Sheet(Matte(Marrow), Oval(0.7 + 0.7 * chance.NextDouble(), 0.6 + 0.3 * chance.NextDouble(), 14))
                .TurnZ(chance.Next(180)).At(place.X, place.Y, 0.9)));
    }

    /// <summary>
    /// The lump is 4.4 by 3 units, wider than the 2.6 by 2.2 box that EarSection makes sensitive,
    /// so its rim can be grazed.
    /// </summary>
    static Shape Sore(Point at) =>
        (Ball(Plastic(0xF02844), 1, 14).Scale(2.2, 1.5, 1) + Halo(0xFF1030, 5, 0.9).Forward(0.2)).At(at.X, at.Y, 2);
}
