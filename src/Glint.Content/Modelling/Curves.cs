/*
 * Computes the point lists that other code sweeps, lathes, puffs or cuts into solids. Open paths
 * go through Sample, which includes both ends, while closed outlines go through Loop, which drops
 * the last point because it would repeat the first. Corners are rounded by RoundLoop, on which
 * Rectangle and RoundPath are built. Inputs are not changed; each method returns a new array.
 */
using static System.Math;

namespace Glint.Content.Modelling;

/// <summary>Paths for tubes and lathes, and outlines in the xy plane for extrusions and gems.</summary>
public static class Curves
{
    public const double Degree = PI / 180;

    /// <summary>Samples a function from 0 to 1, both ends included.</summary>
    public static Point[] Sample(int steps, Func<double, Point> at) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => at((double)i / steps))];

    /// <summary>Samples a closed curve by its angle in radians.</summary>
    public static Point[] Loop(int steps, Func<double, Point> at) => Sample(steps, t => at(t * Tau))[..^1];

    /// <summary>
    /// Angles run anticlockwise from +x, so 90 is the top.
    /// </summary>
    public static Point Polar(double radius, double degrees) =>
        (radius * Cos(degrees * Degree), radius * Sin(degrees * Degree));

    public static Point[] Arc(double radius, double from, double to, int steps = 16) =>
        Sample(steps, t => Polar(radius, from + (to - from) * t));

    /// <summary>
    /// Sine gives x here, so the outline starts at the top and runs clockwise, unlike those made
    /// with Polar.
    /// </summary>
    public static Point[] Oval(double radiusX, double radiusY, int steps = 24) =>
        Loop(steps, a => (radiusX * Sin(a), radiusY * Cos(a)));

    public static Point[] Circle(double radius, int steps = 24) => Oval(radius, radius, steps);

    /// <summary>
    /// The size is half the width; the notch lies 0.51 of it above the origin and the point 0.89
    /// below.
    /// </summary>
    public static Point[] Heart(double size, int steps = 32) => Loop(steps, a => (
        size * Sin(a) * (0.25 + 0.75 * Sin(a) * Sin(a)),
        size * (13 * Cos(a) - 4.5 * Cos(2 * a) - 1.8 * Cos(3 * a) - 0.5 * Cos(4 * a) + 2) / 16));

    public static Point[] Teardrop(double size, int steps = 12) =>
        Loop(steps, a => (size * 0.85 * Sin(a) * Pow(Abs(Sin(a / 2)), 0.8), size * (Cos(a) + 0.2)));

    /// <summary>
    /// Tips and inner corners alternate from a tip at the top, so two tips give a diamond. 180.0
    /// keeps the division from being done in whole numbers.
    /// </summary>
    public static Point[] Star(int tips, double outer, double inner) =>
        [.. Enumerable.Range(0, tips * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180.0 * i / tips))];

    public static Point[] Flower(int petals, double radius, double depth, int stepsPerPetal = 6) =>
        Loop(petals * stepsPerPetal, a => Polar(radius - depth * (1 - Abs(Cos(a * petals / 2))), 90 + a / Degree));

    /// <summary>
    /// One step leaves only the two ends of each corner, which cuts it off straight and gives eight
    /// points.
    /// </summary>
    public static Point[] Rectangle(double width, double height, double radius, int steps = 4)
    {
        double x = width / 2, y = height / 2;
        return RoundLoop(radius, [(x, y), (-x, y), (-x, -y), (x, -y)], steps);
    }

    /// <summary>A round-topped outline standing on y = 0.</summary>
    public static Point[] Arch(double width, double height, int steps = 16)
    {
        double x = width / 2;
        return [.. Arc(x, 0, 180, steps).Shift(0, height - x), (-x, 0.2), (0.2 - x, 0), (x - 0.2, 0), (x, 0.2)];
    }

    public static Point[] Shift(this Point[] points, double x, double y, double z = 0) =>
        [.. points.Select(point => new Point(point.Vector + Point.Of(x, y, z)))];

    /// <summary>Completes the right half of an outline, whose first and last points lie on x = 0.</summary>
    public static Point[] Symmetric(params Point[] half) =>
        [.. half, .. Enumerable.Reverse(half[1..^1]).Select(point => (Point)(-point.X, point.Y))];

    /// <summary>A Catmull-Rom spline through the points.</summary>
    public static Point[] Spline(int stepsPerSpan, params Point[] points) =>
        Sample(stepsPerSpan * (points.Length - 1), along =>
        {
            // At the very end the product equals the number of spans, so the cap keeps the last
            // span, with t at 1.
            int span = Min((int)(along * (points.Length - 1)), points.Length - 2);
            float t = (float)(along * (points.Length - 1) - span);
            // Beyond either end the end point itself stands in for the absent neighbour.
            Vector3 Knot(int offset) => points[Clamp(span + offset, 0, points.Length - 1)].Vector;
            Vector3 a = Knot(-1), b = Knot(0), c = Knot(1), d = Knot(2);
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        });

    /// <summary>Rounds the inner corners of an open path.</summary>
    public static Point[] RoundPath(double radius, Point[] points, int steps = 3) =>
        [points[0], .. RoundLoop(radius, points, steps)[(steps + 1)..^(steps + 1)], points[^1]];

    /// <summary>Rounds every corner of a closed outline.</summary>
    public static Point[] RoundLoop(double radius, Point[] points, int steps = 3) =>
    [
        .. points.SelectMany((point, i) =>
        {
            Vector3 corner = point.Vector;
            Vector3 Towards(int offset)
            {
                // Adding the length keeps the index from going negative at the first point. The
                // cap of 0.48 stops the roundings at both ends of a short edge from meeting:
                // radius 0.5 on an edge of 2 gives 0.25, but radius 3 gives 0.48.
                Vector3 edge = points[(i + offset + points.Length) % points.Length].Vector - corner;
                return corner + edge * (float)Min(radius / edge.Length(), 0.48);
            }
            // A quadratic curve with the corner as its control point. It yields steps + 1 points
            // for each corner, the number that RoundPath cuts from either end.
            return Sample(steps, t => Vector3.Lerp(
                Vector3.Lerp(Towards(-1), corner, (float)t), Vector3.Lerp(corner, Towards(1), (float)t), (float)t));
        }),
    ];
}
