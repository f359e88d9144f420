using static System.MathF;

namespace Glint.Content.Customers;

sealed partial class Trimmings
{
    /// <summary>1 while drawing on the trunk's front, and -1 on its back.</summary>
    int facing = 1;

    /// <summary>The faces that things are laid on. Collars are left out, and so come to lie on top.</summary>
    readonly int[][] ground =
        [.. trunk.Faces.Where(face => face.Slot is not (Slot.Facing or Slot.Shirt)).Select(face => face.Corners)];

    void Behind(Action draw)
    {
        facing = -1;
        draw();
        facing = 1;
    }

    /// <summary>Fills the space between two polylines that run downward.</summary>
    /// <param name="over">Degrees by which the top carries on over the shoulder, whose ridge is at 90.</param>
    void Patch(Slot slot, float lift, int rows, Vector2[] inner, Vector2[] outer, float over = 0)
    {
        const float DegreesPerRow = 15;
        int[]? above = null;
        for (int row = -(int)(over / DegreesPerRow); row <= rows; row++)
        {
            float down = Max(row, 0) / rows, rise = Max(-row, 0) * DegreesPerRow;
            (Vector2 from, Vector2 to) = (Along(inner, down), Along(outer, down));
            int[] points = [.. Enumerable.Range(0, 4).Select(i => Lay(Vector2.Lerp(from, to, i / 3f), lift, rise))];
            above = above is null ? points : cage.Span(above, points, slot, Wrap.Trunk);
        }
    }

    void Stud(Slot slot, Vector2 at, Vector2 radii, float lift) =>
        Blob(slot, cage.Points[Lay(at, lift)], new(radii * 0.9f, Min(radii.X, 0.05f)), rings: 5);

    void Blob(Slot slot, CagePoint centre, Vector3 radii, int rings)
    {
        int[]? above = null;
        for (int i = 0; i < rings; i++)
        {
            (float sin, float cos) = SinCos(0.02f + 3.1f * i / (rings - 1));
            Vector3 middle = centre.Position + Vector3.UnitZ * (radii.Z * cos);
            Vector3[] points = Cage.Ellipse(8, middle, -Vector3.UnitZ, Vector3.UnitX, radii.X * sin, radii.Y * sin);
            int[] ring = cage.Add(points, _ => centre.Weights);
            above = above is null ? ring : cage.Bridge(above, ring, slot, Wrap.Trunk);
        }
    }

    static Vector2 Along(Vector2[] line, float t)
    {
        float place = t * (line.Length - 1);
        int i = Math.Min((int)place, line.Length - 2);
        return Vector2.Lerp(line[i], line[i + 1], place - i);
    }

    /// <summary>Adds the point where a ray from inside the trunk leaves it, sliding down if it would miss.</summary>
    /// <param name="rise">The ray's degrees above the level.</param>
    int Lay(Vector2 at, float lift, float rise = 0)
    {
        (float sin, float cos) = SinCos(rise * Maths.DegreesToRadians);
        Vector3 direction = new(0, sin, cos * facing);
        for (int attempt = 0; attempt < 50; attempt++, at -= new Vector2(0, 0.01f))
        {
            Ray ray = new(new(at, 0), direction);
            foreach (int[] corners in ground)
            {
                if ((Hit(ray, corners[0], corners[1], corners[2]) ?? Hit(ray, corners[0], corners[2], corners[3]))
                    is var (point, normal))
                {
                    return cage.Add(point.Position + (normal with { X = 0 }) * lift, point.Weights);
                }
            }
        }

        throw new ArgumentOutOfRangeException(nameof(at), "The point lies off the trunk.");
    }

    (CagePoint, Vector3)? Hit(Ray ray, int first, int second, int third)
    {
        (CagePoint a, CagePoint b, CagePoint c) = (trunk.Points[first], trunk.Points[second], trunk.Points[third]);
        if (Facet.Exit(ray, a.Position, b.Position, c.Position) is not { } exit) return null;

        (float u, float v) = (exit.Shares.X, exit.Shares.Y);
        Weights weights = new Weights().Add(a.Weights, 1 - u - v).Add(b.Weights, u).Add(c.Weights, v);
        return (new CagePoint(ray.Origin + ray.Direction * exit.Distance, weights), exit.Normal);
    }
}
