using static Glint.Content.Modelling.Meshing;
using static System.Math;

namespace Glint.Content.Modelling;

/// <summary>The primitives. Turned shapes stand around the y axis; outline shapes face +z.</summary>
public static class Solids
{
    /// <summary>A centred rounded box. Steps are the segments in each half of a rounded edge.</summary>
    public static Shape Box(Paint paint, double width, double height, double depth, double radius, int steps = 1)
    {
        Vector3 half = Point.Of(width, height, depth) / 2;
        float round = (float)Min(radius, 0.499 * Min(width, Min(height, depth)));
        Vector3 core = half - new Vector3(round);
        float[] Stops(int axis)
        {
            float[] edge = [.. Sample(steps, t => (core[axis] + round * Tan(t * PI / 4), 0)).Select(p => p.X)];
            float[] middle = core[axis] > 1.5f ? [0] : [];   // somewhere for the occlusion to brighten
            return [.. Enumerable.Reverse(edge).Select(stop => -stop), .. middle, .. edge];
        }
        return Repeat(6, face =>
        {
            int axis = face / 2, u = (axis + 1) % 3, v = (axis + 2) % 3;
            float[] columns = Stops(u), rows = Stops(v);
            return new Shape(Grid(paint, columns.Length - 1, rows.Length - 1, (column, row) =>
            {
                Vector3 onCube = default;
                (onCube[axis], onCube[u], onCube[v]) = (half[axis] * (face % 2 * 2 - 1), columns[column], rows[row]);
                Vector3 inner = Vector3.Clamp(onCube, -core, core), normal = Unit(onCube - inner);
                return new Vertex(inner + normal * round, normal, onCube);
            }));
        });
    }

    /// <summary>Turns a profile of (radius, y) points. Sharp corners stay sharp.</summary>
    public static Shape Lathe(Paint paint, int sides, params Point[] profile)
    {
        var rings = new List<Vector3[]>();
        for (int i = 0; i < profile.Length; i++)
        {
            Point p = profile[i];
            rings.Add([.. Circle(p.X, sides).Select(around => new Vector3(around.X, p.Y, around.Y))]);
            if (i == 0 || i == profile.Length - 1) continue;
            Vector3 before = Unit(p.Vector - profile[i - 1].Vector), after = Unit(profile[i + 1].Vector - p.Vector);
            if (Vector3.Dot(before, after) < 0.45f) rings.Add(rings[^1]);
        }
        return new Shape(Loft(paint, rings));
    }

    /// <summary>A cylinder with rounded rims.</summary>
    public static Shape Drum(Paint paint, double radius, double bottom, double top, double round, int sides = 20) =>
        Lathe(paint, sides, RoundPath(
            round, [(0, bottom), (radius, bottom), (radius, top), (0, top)], round > 0.25 ? 4 : 2));

    /// <summary>An open-ended tapered rod: legs and poles.</summary>
    public static Shape Rod(Paint paint, double lowRadius, double highRadius, double height, int sides = 8) =>
        Lathe(paint, sides, Sample(2, t => (lowRadius + (highRadius - lowRadius) * t, height * t)));

    public static Shape Ball(Paint paint, double radius, int sides = 16) =>
        Lathe(paint, sides, Arc(radius, -90, 90, sides / 2 + 1));

    /// <summary>A plump centred cushion. Plumpness 1 is an ellipsoid; towards 0 it becomes a box.</summary>
    public static Shape Cushion(Paint paint, double width, double height, double depth, double plumpness = 0.45)
    {
        float Square(float v) => (float)(Sign(v) * Pow(Abs(v), plumpness));
        Vector3 half = Point.Of(width, height, depth) / 2;
        Point[] around = Loop(16, a => Polar(1, a / Degree + 11.25));
        Point[] profile = [(0, -1), .. Arc(1, -79, 79, 7), (0, 1)];
        return new Shape(Loft(paint, [.. profile.Select(p => around.Select(a =>
            half * new Vector3(Square(a.X) * Square(p.X), Square(p.Y), Square(a.Y) * Square(p.X))).ToArray())]));
    }

    /// <summary>A ring in the xy plane.</summary>
    public static Shape Ring(Paint paint, double radius, double thickness, int steps = 32, int sides = 10) =>
        Rim(paint, thickness, Circle(radius, steps), sides);

    /// <summary>A tube around a closed outline: frames, piping and bezels.</summary>
    public static Shape Rim(Paint paint, double radius, Point[] outline, int sides = 6) =>
        Sweep(paint, outline, _ => radius, sides, closed: true);

    public static Shape Tube(Paint paint, double radius, Point[] path, int sides = 8) =>
        Sweep(paint, path, _ => radius, sides);

    /// <summary>A tube whose radius varies from 0 to 1 along the path; open paths get round ends.</summary>
    public static Shape Sweep(Paint paint, Point[] path, Func<double, double> radiusAt, int sides, bool closed = false)
    {
        var rings = new List<Vector3[]>();
        Vector3 Knot(int i) => path[closed ? (i + path.Length) % path.Length : Clamp(i, 0, path.Length - 1)].Vector;
        Vector3 side = Abs(Unit(Knot(1) - Knot(0)).Z) > 0.9 ? Vector3.UnitX : Vector3.UnitZ;
        for (int i = 0; i < path.Length; i++)
        {
            Vector3 ahead = Point.Of(0, 0);
            if (closed || i > 0) ahead += Unit(Knot(i) - Knot(i - 1));
            if (closed || i < path.Length - 1) ahead += Unit(Knot(i + 1) - Knot(i));
            ahead = Unit(ahead);
            side = Unit(side - ahead * Vector3.Dot(side, ahead));
            Vector3 other = Vector3.Cross(ahead, side), centre = Knot(i);
            float radius = (float)radiusAt((double)i / (path.Length - 1));
            void AddRing(float shift, float size) => rings.Add(
                [.. Circle(size, sides).Select(p => centre + (ahead * shift + side * p.Y + other * p.X) * radius)]);
            if (!closed && i == 0)
            {
                AddRing(-1, 0);
                AddRing(-0.7f, 0.7f);
            }
            AddRing(0, 1);
            if (!closed && i == path.Length - 1)
            {
                AddRing(0.7f, 0.7f);
                AddRing(1, 0);
            }
        }
        return new Shape(Loft(paint, rings, closed));
    }

    /// <summary>A slab centred on z = 0, with rounded bevels. Keep the bevel below the tightest corner.</summary>
    public static Shape Extrude(Paint paint, Point[] outline, double depth, double bevel, int steps = 2)
    {
        Vector3[] points = Ordered(outline);
        int count = points.Length;
        Vector3 Edge(int i) => Unit(points[(i + 1) % count] - points[i % count]);
        Vector3[] outwards = [.. points.Select((_, i) =>
            Vector3.Cross(Unit(Edge(i + count - 1) + Edge(i)), Vector3.UnitZ))];
        Point[] profile = [.. Arc(1, -90, 0, steps), .. Arc(1, 0, 90, steps)];
        Piece wall = Grid(paint, count, profile.Length - 1, (column, row) =>
        {
            Vector3 outward = outwards[column % count];
            Vector3 normal = outward * profile[row].X + Vector3.UnitZ * profile[row].Y;
            Vector3 position = points[column % count] + (normal - outward) * (float)bevel
                + Point.Of(0, 0, (row > steps ? 1 : -1) * (depth / 2 - bevel));
            return new Vertex(position, normal, position);
        });
        var front = new Shape(new Piece(paint, wall.Vertices[^(count + 1)..^1], Triangulate(points)));
        return Join(new Shape(wall), front, front.Scale(1, 1, -1));
    }

    /// <summary>A flat outline facing +z.</summary>
    public static Shape Sheet(Paint paint, Point[] outline)
    {
        Vector3[] points = Ordered(outline);
        Vertex[] vertices = [.. points.Select(p => new Vertex(p, Vector3.UnitZ, p))];
        return new Shape(new Piece(paint, vertices, Triangulate(points)));
    }

    /// <summary>An outline inflated like a balloon. Every point of it must be in sight of the origin.</summary>
    public static Shape Puff(Paint paint, Point[] outline, double depth, int steps = 8) =>
        new(Loft(paint, [.. Arc(1, -90, 90, steps).Select(ring =>
            outline.Select(p => p.Vector * ring.X + Point.Of(0, 0, ring.Y * depth / 2)).ToArray())]));

    /// <summary>A brilliant cut of any outline, with its girdle on z = 0.</summary>
    public static Shape Gem(Paint paint, Point[] outline)
    {
        float size = outline.Average(p => p.Vector.Length());
        Vector3[] Tier(float scale, float z, float stagger) => [.. outline.Select((p, i) =>
            Vector3.Lerp(p.Vector, outline[(i + 1) % outline.Length].Vector, stagger) * scale
            + Vector3.UnitZ * z * size)];
        Piece cut = Loft(paint, [Tier(0, -0.7f, 0), Tier(1, 0, 1), Tier(0.88f, 0.24f, 0.5f),
            Tier(0.54f, 0.42f, 0), Tier(0, 0.42f, 0)]);
        return new Shape(Facet(cut)).Map(vertex => vertex with { Grain = vertex.Position / size });
    }

    /// <summary>A soft disc of light facing +z.</summary>
    public static Shape Halo(int rgb, double radius, double strength) =>
        Decal(new Paint(Finish.Halo, rgb), radius, strength);

    /// <summary>A blended square facing +z, whose grain runs from -1 to 1.</summary>
    public static Shape Decal(Paint paint, double radius, double strength) =>
        new(Grid(paint, 1, 1, (column, row) =>
        {
            Vector3 corner = Point.Of(column * 2 - 1, row * 2 - 1);
            return new Vertex(corner * (float)radius, Vector3.UnitZ, corner, (float)strength);
        }));
}
