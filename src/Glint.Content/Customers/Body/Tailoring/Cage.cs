using static System.MathF;

namespace Glint.Content.Customers;

/// <summary>The axis that a face's texture is wrapped around.</summary>
enum Wrap { Trunk, Arm, Leg, Skirt, Neck }

readonly record struct CagePoint(Vector3 Position, Weights Weights);

sealed record CageFace(int[] Corners, Slot Slot, Wrap Wrap);

/// <summary>
/// A coarse polygon model of the right half of something, made of bridged rings. A ring starts at the front and
/// runs the way that <see cref="Ellipse"/> does, which makes the faces look outwards.
/// </summary>
sealed class Cage
{
    public List<CagePoint> Points { get; } = [];
    public List<CageFace> Faces { get; } = [];

    /// <summary>The direction of the part of a vector that is square to a unit axis.</summary>
    public static Vector3 SquareTo(Vector3 axis, Vector3 v) => (v - axis * Vector3.Dot(v, axis)).Unit();

    /// <summary>An ellipse around an axis, enlarged by as much as subdivision will shrink it.</summary>
    public static Vector3[] Ellipse(
        int count, Vector3 centre, Vector3 axis, Vector3 outward, float width, float depth, float phase = 0)
    {
        Vector3 side = SquareTo(axis, outward);
        Vector3 front = Vector3.Cross(axis, side);
        float allowance = 3 / (2 + Cos(Tau / count));
        return
        [
            .. Enumerable.Range(0, count)
                .Select(i => SinCos(Tau * (i + phase) / count))
                .Select(angle => centre + (side * (angle.Sin * width) + front * (angle.Cos * depth)) * allowance),
        ];
    }

    public int Add(Vector3 position, Weights weights)
    {
        Points.Add(new(position, weights));
        return Points.Count - 1;
    }

    public int[] Add(IEnumerable<Vector3> ring, Func<Vector3, Weights> weights) =>
        [.. ring.Select(position => Add(position, weights(position)))];

    /// <summary>Joins two closed rings, except at the listed columns, and returns the second.</summary>
    public int[] Bridge(int[] from, int[] to, Slot slot, Wrap wrap, params int[] gaps)
    {
        foreach (int i in Enumerable.Range(0, from.Length).Except(gaps))
        {
            int next = (i + 1) % from.Length;
            Faces.Add(new([from[i], to[i], to[next], from[next]], slot, wrap));
        }

        return to;
    }

    /// <summary>Joins two open rows and returns the second.</summary>
    public int[] Span(int[] from, int[] to, Slot slot, Wrap wrap, params int[] gaps) =>
        Bridge(from, to, slot, wrap, [.. gaps, from.Length - 1]);

    public void Cap(int[] ring, Slot slot, Wrap wrap) => Faces.Add(new([.. Enumerable.Reverse(ring)], slot, wrap));

    /// <summary>Adds the left half. Points on the centre plane are shared.</summary>
    public Cage Mirror()
    {
        int[] twins = new int[Points.Count];
        for (int i = 0; i < twins.Length; i++)
        {
            (Vector3 position, Weights weights) = Points[i];
            twins[i] = Abs(position.X) < 1e-4f ? i : Add(position.On(Side.Left), weights.Mirrored());
        }

        foreach (CageFace face in Faces.ToArray())
        {
            Faces.Add(face with { Corners = [.. face.Corners.Select(corner => twins[corner]).Reverse()] });
        }

        return this;
    }

    public Vector3[] Normals()
    {
        var sums = new Vector3[Points.Count];
        foreach (int[] corners in Faces.Select(face => face.Corners))
        {
            Vector3 normal = Vector3.Cross(
                Points[corners[2]].Position - Points[corners[0]].Position,
                Points[corners[^1]].Position - Points[corners[1]].Position);
            foreach (int corner in corners)
            {
                sums[corner] += normal.Unit();
            }
        }

        return [.. sums.Select(sum => sum.Unit())];
    }
}
