using static System.MathF;
using static Glint.Content.Modelling.Falloff;
using static Glint.Engine.Maths;

namespace Glint.Content.Customers;

/// <summary>
/// The skin as one grid over the skull: columns are angles and rows are heights, dense where the features are. One row
/// is doubled to open the eyes and another to open the mouth. Texture coordinates are places on the grid, so every
/// face on a plan shares its textures.
/// </summary>
public sealed partial class FaceGrid
{
    const float EyeSlitHeight = 0.01f;

    readonly float[] angles;
    readonly List<SkullRing> rings = [];

    public FaceGrid(FacePlan plan)
    {
        Plan = plan;
        angles = LayOutColumns();
        LayOutRows();
        MouthSlit = DoubleRow(plan.MouthHeight);
        EyeSlit = DoubleRow(EyeSlitHeight);

        bare = new Vector3[Count];
        Parallel.For(0, Count, Spare.Cores, vertex => bare[vertex] = BarePoint(vertex));
        Points = Posed(new());
    }

    public FacePlan Plan { get; }
    public int Columns => angles.Length;
    public int Rows => rings.Count;
    public int Count => Rows * Columns;

    /// <summary>The lower row of each doubled pair.</summary>
    public int MouthSlit { get; }

    public int EyeSlit { get; }

    /// <summary>Where the vertices are on the plan, with the eyes open and no expression.</summary>
    public Vector3[] Points { get; }

    /// <summary>The extras hold each vertex's place on the plan and its <see cref="LidLag"/>, for make-up.</summary>
    public Sheet ToSheet()
    {
        var sheet = new Sheet();
        for (var i = 0; i < Count; i++)
        {
            var uv = new Vector2(i % Columns, i / Columns) / LastCell;
            sheet.Add(Points[i], uv: uv, extra: new(Plan.ToCommon(Points[i]), LidLag(i)));
        }

        sheet.Stitch(Rows, Columns, isSlit: row => row == EyeSlit || row == MouthSlit);
        return sheet;
    }

    /// <summary>Averages a vertex value across the doubled rows, wherever they do not open.</summary>
    public void Weld(IList<Vector3> values)
    {
        for (var column = 0; column < Columns; column++)
        {
            var isBehind = Abs(angles[column]) >= PI / 2;
            var eye = Plan.AcrossEye(Abs(PlanX(EyeSlit, column)));
            if (isBehind || eye is <= 0 or >= 1) Join(EyeSlit * Columns + column);
            if (isBehind || Abs(PlanX(MouthSlit, column)) >= Plan.MouthHalfWidth) Join(MouthSlit * Columns + column);
        }

        for (var first = 0; first < Count; first += Columns) Join(first, Columns - 1);

        void Join(int vertex, int? apart = null)
        {
            var other = vertex + (apart ?? Columns);
            values[vertex] = values[other] = (values[vertex] + values[other]) / 2;
        }
    }

    float PlanX(int row, int column) => rings[row].HalfWidth * Sin(angles[column]);

    static float[] LayOutColumns()
    {
        List<float> half = [0];
        while (half[^1] < PI)
        {
            var angle = half[^1];
            var widening = 0.008f * Ramp(0.15f, 0.3f, angle) + 0.05f * Ramp(0.85f, 1.25f, angle);
            half.Add(angle + 0.0135f + widening + 0.2f * Ramp(1.6f, 2.2f, angle));
        }

        half[^1] = PI;
        return [.. half.Skip(1).Reverse().Select(angle => -angle), .. half];
    }

    void LayOutRows()
    {
        foreach (var ring in Plan.Skull.Rings)
        {
            var y = ring.Height;
            var detail = 0.017f * Bell(y - Plan.MouthHeight, 0.13f) + 0.015f * Bell(y - Plan.NoseHeight + 0.06f, 0.1f);
            var gap = 0.024f - detail + 0.03f * Ramp(0.35f, 0.6f, y) + 0.06f * Ramp(0.7f, 0.9f, y);
            if (rings.Count == 0 || float.Hypot(y - rings[^1].Height, ring.Front - rings[^1].Front) >= gap)
                rings.Add(ring);
        }

        rings[^1] = Plan.Skull.Rings.Last();
    }

    int DoubleRow(float height)
    {
        var row = rings.IndexOf(rings.MinBy(ring => Abs(ring.Height - height)));
        rings[row] = Plan.Skull.RingAt(height);
        rings.Insert(row, rings[row]);
        return row;
    }
}
