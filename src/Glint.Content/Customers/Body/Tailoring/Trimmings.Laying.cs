using static System.MathF;

namespace Glint.Content.Customers;

sealed partial class Trimmings
{
    /// <summary>1 while drawing on the trunk's front, and -1 on its back.</summary>
    int facing = 1;

    void Behind(Action draw)
    {
        facing = -1;
        draw();
        facing = 1;
    }

    /// <summary>Fills the space between two polylines that run downward.</summary>
    void Patch(Slot slot, float lift, int rows, Vector2[] inner, Vector2[] outer)
    {
        int[]? above = null;
        for (int row = 0; row <= rows; row++)
        {
            Vector2 from = Along(inner, (float)row / rows);
            Vector2 to = Along(outer, (float)row / rows);
            int[] points = [.. Enumerable.Range(0, 4).Select(i => Lay(Vector2.Lerp(from, to, i / 3f), lift))];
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

    /// <summary>Adds the point where a level ray meets the trunk, sliding down if it would miss.</summary>
    int Lay(Vector2 at, float lift)
    {
        for (int attempt = 0; attempt < 50; attempt++, at -= new Vector2(0, 0.01f))
        {
            foreach (int[] corners in trunk.Faces.Select(face => face.Corners))
            {
                if ((Hit(at, corners[0], corners[1], corners[2]) ?? Hit(at, corners[0], corners[2], corners[3]))
                    is var (point, normal))
                {
                    return cage.Add(point.Position + (normal with { X = 0 }) * lift, point.Weights);
                }
            }
        }

        throw new ArgumentOutOfRangeException(nameof(at), "The point lies off the trunk.");
    }

    (CagePoint, Vector3)? Hit(Vector2 at, int first, int second, int third)
    {
        (CagePoint a, CagePoint b, CagePoint c) = (trunk.Points[first], trunk.Points[second], trunk.Points[third]);
        Vector3 ab = b.Position - a.Position;
        Vector3 ac = c.Position - a.Position;
        Vector3 ap = new Vector3(at, 0) - a.Position;
        Vector3 normal = Vector3.Cross(ab, ac);
        float u = Vector3.Cross(ap, ac).Z / normal.Z;
        float v = Vector3.Cross(ab, ap).Z / normal.Z;
        if (normal.Z * facing <= 0 || u < -1e-3f || v < -1e-3f || u + v > 1.001f)
        {
            return null;
        }

        Weights weights = new Weights().Add(a.Weights, 1 - u - v).Add(b.Weights, u).Add(c.Weights, v);
        return (new CagePoint(a.Position + ab * u + ac * v, weights), normal.Unit());
    }
}
