using Glint.Content.Customers;

namespace Glint.Content.Tools.MakeUp;

/// <summary>Lines around her right eye, on the plan, each from the inner corner outwards.</summary>
static class EyeOutlines
{
    static FacePlan Plan => FacePlan.Female;

    /// <summary>The edges of the five shapes of eye shadow, in the order of the customer's guides.</summary>
    public static Point[][] Shadows { get; } =
    [
        // Classic, winged, lifted, domed, and smoky all round.
        Spline(6, (0.14, -0.06), (0.16, 0.09), (0.27, 0.195), (0.42, 0.225), (0.56, 0.18), (0.63, 0.08), (0.58, -0.01)),
        Spline(6, (0.14, -0.06), (0.17, 0.09), (0.29, 0.195), (0.45, 0.225), (0.6, 0.215), (0.685, 0.18), (0.65, 0.07),
            (0.58, -0.01)),
        Spline(6, (0.145, -0.06), (0.19, 0.09), (0.31, 0.185), (0.48, 0.225), (0.64, 0.245), (0.665, 0.13),
            (0.58, -0.01)),
        Spline(6, (0.135, -0.06), (0.135, 0.1), (0.23, 0.215), (0.4, 0.25), (0.56, 0.21), (0.64, 0.1), (0.59, -0.02)),
        Spline(6, (0.13, -0.06), (0.16, 0.09), (0.28, 0.2), (0.44, 0.225), (0.6, 0.19), (0.66, 0.08), (0.58, -0.08),
            (0.44, -0.165), (0.27, -0.17), (0.15, -0.115)),
    ];

    /// <summary>Where a liner goes, whatever its style.</summary>
    public static Point[] LinerGuide { get; } = [.. UpperLid(0.04, 0.88, _ => 0.05), (0.6, 0.1), (0.68, 0.14)];

    /// <summary>The gap between the open lids, where there is no skin to paint.</summary>
    public static Point[] Opening(double margin = 0) =>
        [.. UpperLid(0, 1, _ => margin), .. LowerLid(1, 0, _ => margin)];

    /// <param name="lift">How far from the lid the line runs, by its place across the eye.</param>
    public static Point[] UpperLid(double from, double to, Func<float, double> lift) =>
        Along(from, to, (x, across) => Plan.UpperLid(x) + lift(across));

    public static Point[] LowerLid(double from, double to, Func<float, double> drop) =>
        Along(from, to, (x, across) => Plan.LowerLid(x) - drop(across));

    static Point[] Along(double from, double to, Func<float, float, double> height) => Sample(24, t =>
    {
        var across = (float)double.Lerp(from, to, t);
        var x = float.Lerp(Plan.EyeInner, Plan.EyeOuter, across);
        return (x, height(x, across));
    });
}
