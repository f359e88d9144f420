using Glint.Content.Customers;
using static System.Math;

namespace Glint.Content.Tools.Care;

/// <summary>The outline of a strip, in centimetres around its middle, facing +z.</summary>
/// <param name="HalfHeight">By the place along the strip, from -1 to 1; its ends are rounded besides.</param>
/// <param name="Droop">How far its middle line has dropped at a place.</param>
sealed record StripCut(double HalfLength, Func<double, double> HalfHeight, Func<double, double> Droop)
{
    const int Columns = 56, Rows = 6;

    /// <summary>Enough for a smile not to push through.</summary>
    const double Gap = 0.3;

    /// <summary>Both coordinates run from -1 to 1. The inset, in centimetres, shrinks the outline all round.</summary>
    public Vector3 At(double along, double across, double inset = 0)
    {
        var x = along * (HalfLength - inset);
        var place = x / HalfLength;
        var rounding = Sqrt(1 - 0.97 * Pow(Max(Abs(along) - 0.84, 0) / 0.16, 2));
        return Point.Of(x, across * (HalfHeight(place) - inset) * rounding - Droop(place));
    }

    public Shape Layer(Paint paint, double inset = 0) => new(Meshing.Grid(paint, Columns, Rows, (column, row) =>
    {
        var position = At(Along(column), 2.0 * row / Rows - 1, inset);
        return new(position, Vector3.UnitZ, position);
    }));

    /// <summary>Once round the edge.</summary>
    public Vector3[] Outline(double inset) =>
    [
        .. Enumerable.Range(0, Columns + 1).Select(column => At(Along(column), 1, inset)),
        .. Enumerable.Range(0, Columns + 1).Select(column => At(-Along(column), -1, inset)),
    ];

    /// <summary>How high the strip lies over each place on the face, bridging hollows as paper does.</summary>
    public Func<Vector3, double> Drape(FaceModel face, SkinPoint middle)
    {
        const double pitch = 0.4, steepest = 0.75, softness = 5;
        List<Vector3> skin = [];
        for (var x = -HalfLength; x <= HalfLength + pitch; x += pitch)
        {
            for (var across = -1.0; across <= 1; across += 0.5)
            {
                var place = (At(Min(x / HalfLength, 1), across) / 100 + middle.Position) / FacePlan.Metres;
                skin.Add((face.At(place.X, place.Y).Position - middle.Position) * 100);
            }
        }

        // A soft maximum of cones that stand on the skin, which is smooth however lumpy the skin is.
        return point => Gap + Log(skin.Sum(peak => Exp(softness * Cone(peak, point)))) / softness;

        static double Cone(Vector3 peak, Vector3 point) =>
            peak.Z - steepest * Sqrt(Vector2.DistanceSquared(peak.XY(), point.XY()) + 0.1);
    }

    // Closer together towards the rounded ends.
    static double Along(int column) => double.Lerp(2.0 * column / Columns - 1, -Cos(PI * column / Columns), 0.6);
}
