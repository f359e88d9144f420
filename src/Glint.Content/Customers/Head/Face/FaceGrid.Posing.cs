using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

public sealed partial class FaceGrid
{
    /// <summary>The vertices with open eyes and a nose but no lips yet: the slow part, which no pose changes.</summary>
    readonly Vector3[] bare;

    /// <summary>The vertices with the lids and lips of a pose, before its <see cref="Muscles"/> move them.</summary>
    public Vector3[] Posed(FacePose pose)
    {
        var muscles = new Muscles(Plan, pose);
        var points = (Vector3[])bare.Clone();
        for (var vertex = 0; vertex < Count; vertex++)
        {
            var (row, column) = Math.DivRem(vertex, Columns);
            var front = Frontness(row, column);
            if (front == 0) continue;

            var (x, height) = (PlanX(row, column), rings[row].Height);
            if (height < Plan.NoseHeight + 0.1f)
            {
                var (y, isUpper) = (SlidHeight(row, Abs(x), default), row > MouthSlit);
                var lips = Vector3.UnitZ * Plan.LipRelief(Abs(x), y, isUpper, pose.Swell);
                points[vertex] += (lips + muscles.PartLips(x, y, isUpper)) * front;
            }

            if (Abs(height - EyeSlitHeight) < 0.25f && Plan.AcrossEye(Abs(x)) is > 0 and < 1)
                points[vertex] += SlidPoint(row, column, pose.LidsAt(x)) - SlidPoint(row, column, default);
        }

        return points;
    }

    /// <summary>How much less far a vertex above an eye falls, as the lid closes, than the rim below it.</summary>
    float LidLag(int vertex)
    {
        var (row, column) = Math.DivRem(vertex, Columns);
        var (x, shut) = (Abs(PlanX(row, column)), default(Lids) with { Closed = 1 });
        if (row <= EyeSlit || rings[row].Height > 0.5f || x <= Plan.EyeInner) return 0;

        // The rim is taken to run on past the outer corner, so that a winged line comes down in one piece.
        var rimFall = Max(Plan.UpperLid(x) - Plan.UpperLid(x, shut), 0.11f * Ramp(0.5f, 0.8f, Plan.AcrossEye(x)));
        return rimFall - (SlidHeight(row, x, default) - SlidHeight(row, x, shut));
    }

    Vector3 BarePoint(int vertex)
    {
        var (row, column) = Math.DivRem(vertex, Columns);
        var x = PlanX(row, column);
        return Abs(angles[column]) >= PI / 2
            ? new(x, rings[row].Height, rings[row].BackAt(x))
            : Plan.RaiseNose(SlidPoint(row, column, default));
    }

    float Frontness(int row, int column) => Ramp(PI / 2, 1, Abs(angles[column])) * Ramp(0, 0.12f, rings[row].HalfWidth);

    Vector3 SlidPoint(int row, int column, Lids lids)
    {
        var x = Abs(PlanX(row, column));
        var y = SlidHeight(row, x, lids);
        var ring = y == rings[row].Height ? rings[row] : Plan.Skull.RingAt(y);

        // The lids swell a little towards their rims, which turn in to meet the eye.
        var isRim = row == EyeSlit || row == EyeSlit + 1;
        var rim = FacePlan.Arch(Plan.AcrossEye(x), 1, 0.5f)
            * (0.008f * Bell(y - Lid(row, x, lids), 0.04f) - (isRim ? 0.016f : 0));
        return new(PlanX(row, column), y, ring.FrontAt(x) + Plan.Relief(x, y) * Frontness(row, column) + rim);
    }

    /// <summary>Rows slide over the skull, so that the slits follow the lids and the line between the lips.</summary>
    float SlidHeight(int row, float x, Lids lids)
    {
        var height = rings[row].Height;
        var toLips = (Plan.LipLine(x) - Plan.MouthHeight) * Bell(height - Plan.MouthHeight, 0.1f);
        height += toLips * Ramp(0.45f, 0.25f, x);

        var fromSlit = Abs(height - EyeSlitHeight);
        if (fromSlit >= 0.29f) return height;

        var open = Lid(row, x, default);
        var toOpen = (open - EyeSlitHeight) * Within(0.29f);
        var toPose = (Lid(row, x, lids) - open) * Within(row > EyeSlit ? 0.19f : 0.25f);
        return height + (toOpen + toPose) * Ramp(0.03f, Plan.EyeInner, x) * Ramp(0.68f, Plan.EyeOuter, x);

        float Within(float reach) => Pow(Clamp01(1 - fromSlit / reach), 1.6f);
    }

    float Lid(int row, float x, Lids lids) => row > EyeSlit ? Plan.UpperLid(x, lids) : Plan.LowerLid(x, lids);
}
