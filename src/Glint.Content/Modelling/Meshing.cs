/*
 * Builds pieces from rings, from grids and from other pieces, and cuts flat outlines into
 * triangles. Loft and Grid settle the winding themselves: they build the piece first, then reverse
 * it if a signed volume or a supplied normal disagrees. Triangulate leaves that to its caller, so
 * an outline should go through Ordered first, because only left turns count as ears.
 */
namespace Glint.Content.Modelling;

/// <summary>Turns rings of points and outlines into triangles.</summary>
public static class Meshing
{
    /// <summary>
    /// Skins rings of equal length. A repeated ring makes a crease and a collapsed ring a pole.
    /// Normals are weighted by area, which keeps flat faces flat beside their bevels.
    /// </summary>
    public static Piece Loft(Paint paint, IReadOnlyList<Vector3[]> rings, bool closed = false)
    {
        int sides = rings[0].Length;
        Vector3[] points = [.. rings.SelectMany(ring => ring)];
        Vector3 centre = points.Aggregate(Vector3.Add) / points.Length;
        var normals = new Vector3[points.Length];
        var indices = new List<int>();
        float volume = 0;
        for (int ring = 0; ring < rings.Count - (closed ? 0 : 1); ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                // Point s of ring r has index r * sides + s. The wrap of c and d matters only when
                // closed: with 3 rings of 4, point 8 joins 12 % 12 = 0.
                int a = ring * sides + side, b = ring * sides + (side + 1) % sides;
                int c = (b + sides) % points.Length, d = (a + sides) % points.Length;
                // The cross product of the diagonals is twice the quad's area. Between repeated
                // rings it is zero, so each copy takes its normals from its own side alone, which
                // makes the crease.
                Vector3 area = Vector3.Cross(points[c] - points[a], points[d] - points[b]);
                // Only the sign of this sum is used: negative means that the rings wind inwards.
                volume += Vector3.Dot(area, points[a] + points[c] - 2 * centre);
                foreach (int corner in (int[])[a, b, c, d]) normals[corner] += area;
                AddTriangle(a, b, c);
                AddTriangle(a, c, d);
            }
        }
        for (int ring = 0; ring < rings.Count; ring++)
        {
            // A ring counts as collapsed if its first and opposite points meet. Its points then
            // share one summed normal, or the tip would shade as separate wedges.
            if (Vector3.Distance(rings[ring][0], rings[ring][sides / 2]) > 1e-5f) continue;
            Vector3 pole = normals.Skip(ring * sides).Take(sides).Aggregate(Vector3.Add);
            Array.Fill(normals, pole, ring * sides, sides);
        }
        float outwards = volume < 0 ? -1 : 1;
        var piece = new Piece(
            paint, [.. points.Select((p, i) => new Vertex(p, Unit(normals[i] * outwards), p))], [.. indices]);
        return volume < 0 ? piece.Reversed() : piece;

        void AddTriangle(int a, int b, int c)
        {
            if (Vector3.Cross(points[b] - points[a], points[c] - points[a]).LengthSquared() > 1e-14f)
                indices.AddRange(a, b, c);
        }
    }

    /// <summary>A grid of quads, wound to agree with the normals it is given.</summary>
    public static Piece Grid(Paint paint, int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        int stride = columns + 1;
        Vertex[] grid = [.. Enumerable.Range(0, stride * (rows + 1)).Select(i => vertexAt(i % stride, i / stride))];
        // Adding i / columns skips the last vertex of each row, where no quad starts: with 3
        // columns, quad 3 starts at vertex 4.
        int[] indices = [.. Enumerable.Range(0, columns * rows).Select(i => i + i / columns)
            .SelectMany(i => (int[])[i, i + 1, i + stride + 1, i, i + stride + 1, i + stride])];
        // The first cell decides for the whole grid, so it needs some area.
        Vector3 face = Vector3.Cross(grid[1].Position - grid[0].Position, grid[stride].Position - grid[0].Position);
        var piece = new Piece(paint, grid, indices);
        return Vector3.Dot(face, grid[0].Normal) < 0 ? piece.Reversed() : piece;
    }

    /// <summary>The same triangles with one normal each.</summary>
    public static Piece Facet(Piece piece)
    {
        // Corners are no longer shared, so the result has as many vertices as indices.
        Vertex[] vertices = [.. piece.Indices.Chunk(3).SelectMany(triangle =>
        {
            Vertex[] corners = [.. triangle.Select(i => piece.Vertices[i])];
            Vector3 origin = corners[0].Position;
            Vector3 normal = Unit(Vector3.Cross(corners[1].Position - origin, corners[2].Position - origin));
            return corners.Select(corner => corner with { Normal = normal });
        })];
        return new Piece(piece.Paint, vertices, [.. Enumerable.Range(0, vertices.Length)]);
    }

    /// <summary>The outline, ordered so that its area is positive.</summary>
    public static Vector3[] Ordered(Point[] outline)
    {
        Vector3[] points = [.. outline.Select(point => point.Vector)];
        // Twice the signed area; positive runs counterclockwise seen from +z.
        float area = points.Select((p, i) => Vector3.Cross(p, points[(i + 1) % points.Length]).Z).Sum();
        if (area < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Triangulates an ordered outline by clipping ears.</summary>
    public static int[] Triangulate(Vector3[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)], indices = [];
        float Turn(int a, int b, int c) => Vector3.Cross(points[b] - points[a], points[c] - points[a]).Z;
        int misses = 0;
        for (int i = 0; left.Count > 2; i = (i + 1) % left.Count)
        {
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            // Points on the triangle's edge block an ear too.
            bool isEar = Turn(a, b, c) > 0 && !left.Any(p => p != a && p != b && p != c
                && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
            // After a full lap without an ear, the corner is clipped anyway, so that the loop ends
            // on outlines that cross themselves.
            if (!isEar && ++misses <= left.Count) continue;
            indices.AddRange(a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
        return [.. indices];
    }

    /// <summary>
    /// A vector without length becomes up, since normalizing it would give NaN.
    /// </summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-30f ? Vector3.Normalize(v) : Vector3.UnitY;
}
