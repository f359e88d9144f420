/*
 * Prepares points for the stroke: neighbours that coincide are merged, and with cubicSpline set,
 * three or more points are replaced by samples of a smooth curve. SetPoints replaces the whole
 * line on each call, so an empty list clears it.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>The line through the chosen letters, straight or smoothed. The stroke on its object draws it.</summary>
public sealed class UILine : Component
{
    public float thickness = 30;
    public bool cubicSpline;
    public int cubicSplinePoints = 48;

    public UiStroke Stroke => Object.Get<UiStroke>();

    public void SetPoints(IReadOnlyList<Vector2> points)
    {
        // Two equal neighbours would give a chord of length zero, which the spline divides by.
        var linePoints = points.Where((point, i) => i == 0 || point != points[i - 1]).ToList();
        if (cubicSpline && linePoints.Count >= 3)
        {
            // At least one sample for each point, and so three or more, which keeps sampleCount -
            // 1 above zero. The raised number stays for later calls.
            cubicSplinePoints = Math.Max(cubicSplinePoints, linePoints.Count);
            linePoints = NaturalSpline(linePoints, cubicSplinePoints);
        }

        (Stroke.Points, Stroke.Thickness) = (linePoints, thickness);
    }

    /// <summary>Samples, at equal steps of chord length, the smoothest curve through the points.</summary>
    static List<Vector2> NaturalSpline(List<Vector2> points, int sampleCount)
    {
        var chords = points.Zip(points.Skip(1), Vector2.Distance).ToArray();
        var bends = SecondDerivatives(points, chords);
        var (span, spanStart, length) = (0, 0f, chords.Sum());
        List<Vector2> samples = [];
        for (var i = 0; i < sampleCount; i++)
        {
            var along = length * i / (sampleCount - 1);
            while (span < chords.Length - 1 && along > spanStart + chords[span]) spanStart += chords[span++];

            var t = (along - spanStart) / chords[span];
            // Zero at t = 0 and t = 1, so the curve passes through the points themselves. Midway
            // between two equal bends it is an eighth of the bend.
            var sag = ((2 - t) * bends[span] + (1 + t) * bends[span + 1]) * t * (1 - t) / 6;
            samples.Add(Vector2.Lerp(points[span], points[span + 1], t) - sag * chords[span] * chords[span]);
        }

        return samples;
    }

    /// <summary>Solves the spline's tridiagonal system, with no bend at either end.</summary>
    static Vector2[] SecondDerivatives(List<Vector2> points, float[] chords)
    {
        var (bends, upper) = (new Vector2[points.Count], new float[points.Count]);
        for (var i = 1; i < points.Count - 1; i++)
        {
            // The change of direction at the point, zero on a straight run. For (0, 0), (1, 0),
            // (1, 1) it is (-1, 1), the pivot is 4 and the bend (-1.5, 1.5).
            var kink = (points[i + 1] - points[i]) / chords[i] - (points[i] - points[i - 1]) / chords[i - 1];
            var pivot = 2 * (chords[i - 1] + chords[i]) - chords[i - 1] * upper[i - 1];
            (upper[i], bends[i]) = (chords[i] / pivot, (6 * kink - chords[i - 1] * bends[i - 1]) / pivot);
        }

        // Runs backwards because each bend needs the finished one after it; the last stays zero.
        for (var i = points.Count - 2; i > 0; i--) bends[i] -= upper[i] * bends[i + 1];
        return bends;
    }
}
