using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>What shows through the slits of the skin, and the lashes. Every pose gives the same triangles.</summary>
sealed class FaceParts(FacePlan plan, FacePose pose)
{
    /// <summary>Place along the lid, length, angle in degrees and width. Upright lashes look like thorns.</summary>
    static readonly (float Across, float Length, float Angle, float Width)[] Lashes =
    [
        (0.975f, 0.1f, 10, 0.02f), (0.92f, 0.125f, 12, 0.018f), (0.84f, 0.125f, 19, 0.016f),
        (0.75f, 0.11f, 27, 0.014f), (0.65f, 0.085f, 32, 0.012f),
    ];

    readonly Muscles muscles = new(plan, pose);

    /// <summary>
    /// A sheet just under each pair of lids, on which the shader draws the iris. Its extras hold the distance below the
    /// upper lid and the place across the eye.
    /// </summary>
    public Sheet Eyes() => BothSides((sheet, lids) => sheet.Grid(9, 21, at =>
    {
        var x = Lerp(plan.EyeInner - 0.02f, plan.EyeOuter + 0.02f, at.X);
        var y = Lerp(plan.LowerLid(x) - 0.025f, plan.UpperLid(x) + 0.025f, at.Y);

        // A lid closes along a straight line, which would cut into an eye that did not draw back.
        var sunk = 0.014f + 0.03f * lids.Closed + 0.004f * (lids.Scowl + lids.Squint);
        var point = new Vector3(x, y, plan.Depth(x, y) - sunk);
        sheet.Add(point, Vector3.UnitZ, extra: new(plan.UpperLid(x) - y, plan.AcrossEye(x), 0, 0));
    }));

    public Sheet Eyelashes() => BothSides((sheet, lids) =>
    {
        float Weight(float t) => plan.By(1, 0.55f) * (0.004f + 0.018f * Ramp(0, 0.75f, t)) * Ramp(1.2f, 0.85f, t);
        sheet.Sweep(
            segments: 28,
            sides: 6,
            path: t => OnLid(Ramp(0, 1, t), lids) + Vector3.UnitY * Weight(t) / 2,
            size: t => new(Weight(t), 0.01f * Ramp(-0.1f, 0.2f, t)),
            up: _ => Vector3.UnitZ);
        if (plan.IsMale) return;

        foreach (var (across, length, angle, width) in Lashes)
        {
            var heading = Lerp(angle, -angle * 1.3f - 2, lids.Closed) * DegreesToRadians;
            var curl = Lerp(0.27f, 0.12f, lids.Closed);
            var root = OnLid(across, lids) + new Vector3(-0.012f, Lerp(0.012f, 0.006f, lids.Closed), 0);
            Vector3 Path(float t)
            {
                var (sin, cos) = SinCos(heading + curl * (2 * t - 1.4f));
                return root + new Vector3(cos, sin, 0.25f - 0.1f * t - 0.3f * across) * length * t;
            }

            sheet.Sweep(8, 4, Path, t => new Vector2(width, 0.005f) * Pow(1 - t, 1.1f), _ => Vector3.UnitZ);
        }
    });

    /// <summary>A pouch behind the lips, and teeth. The extras hold the place on each, and 1 for teeth.</summary>
    public Sheet Mouth()
    {
        var sheet = new Sheet();
        sheet.Grid(7, 25, at =>
        {
            var across = 2 * at.X - 1;
            var x = across * plan.MouthHalfWidth * 1.03f;
            var depth = 0.008f + 0.06f * Sqrt(Max(0, Sin(PI * at.Y))) * (1.1f - Square(across));
            var point = Vector3.Lerp(LipEdge(x, isUpper: false), LipEdge(x, isUpper: true), Ramp(0.1f, 0.9f, at.Y));
            point += new Vector3(0, (at.Y - 0.5f) * 0.012f, -depth);
            sheet.Add(point, Vector3.UnitZ, extra: new(across, at.Y, 0, 0));
        });
        return sheet.Grid(3, 25, at =>
        {
            var across = 2 * at.X - 1;
            var x = Abs(across) * plan.MouthHalfWidth;
            var edge = plan.LipLine(x) - 0.04f * (1 - 0.6f * Square(across));
            var y = Lerp(edge, plan.LipLine(x) + 0.075f * (1 - 0.8f * Square(across)), at.Y);
            var z = plan.Depth(x, plan.LipLine(x)) - 0.026f - 0.02f * Square(across);
            sheet.Add(new(across * plan.MouthHalfWidth, y, z), Vector3.UnitZ, extra: new(across, at.Y, 1, 0));
        });
    }

    Vector3 LipEdge(float x, bool isUpper)
    {
        var y = plan.LipLine(Abs(x));
        var z = plan.Depth(Abs(x), y) + plan.LipRelief(Abs(x), y, isUpper, pose.Swell);
        return new Vector3(x, y, z) + muscles.PartLips(x, y, isUpper);
    }

    Vector3 OnLid(float across, Lids lids)
    {
        var x = Lerp(plan.EyeInner, plan.EyeOuter, across);
        var y = plan.UpperLid(x, lids);
        return new(x, y, plan.Depth(x, y) + 0.008f + 0.006f * lids.Closed);
    }

    Sheet BothSides(Action<Sheet, Lids> build)
    {
        Sheet left = new(), right = new();
        build(left, pose.LidsAt(1));
        build(right, pose.LidsAt(-1));
        return left.Append(right.FlipX());
    }
}
