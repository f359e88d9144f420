/*
 * Smooths a cage by splitting each face into one quad per corner, with positions and skin weights
 * averaged alike. Once first maps the edges to their faces, then fills a new cage with the moved
 * old points, a point for each edge and a point for each face, and lastly joins them. The input
 * cage is only read. Open borders are smoothed along themselves, so they don't shrink toward the
 * faces inside.
 */
namespace Glint.Content.Customers;

/// <summary>Catmull-Clark subdivision of positions and skin weights together.</summary>
static class Subdivision
{
    /// <summary>
    /// Zero levels returns the same cage, not a copy. Only 0 ends the recursion, so levels must not
    /// be negative. Two levels make 16 faces of each quad.
    /// </summary>
    public static Cage Subdivide(this Cage cage, int levels) => levels == 0 ? cage : Once(cage).Subdivide(levels - 1);

    static Cage Once(Cage cage)
    {
        CagePoint[] centres = [.. cage.Faces.Select(face => Average(face.Corners.Select(c => cage.Points[c])))];
        var edgeFaces = new Dictionary<(int A, int B), List<int>>();
        List<(int A, int B)>[] pointEdges = [.. cage.Points.Select(_ => new List<(int, int)>())];
        for (int face = 0; face < cage.Faces.Count; face++)
        {
            int[] corners = cage.Faces[face].Corners;
            for (int i = 0; i < corners.Length; i++)
            {
                (int A, int B) edge = Edge(corners, i);
                // TryAdd succeeds only when the edge is first met, so each end lists it once
                // however many faces share it.
                if (edgeFaces.TryAdd(edge, []))
                {
                    pointEdges[edge.A].Add(edge);
                    pointEdges[edge.B].Add(edge);
                }

                edgeFaces[edge].Add(face);
            }
        }

        var fine = new Cage();
        // Old points go in first and in order, so a face's corner indexes still hold in the new
        // cage.
        fine.Points.AddRange(Enumerable.Range(0, cage.Points.Count).Select(Relaxed));
        var edgePoints = new Dictionary<(int, int), int>();
        foreach (((int a, int b), List<int> faces) in edgeFaces)
        {
            edgePoints[(a, b)] = fine.Points.Count;
            fine.Points.Add(faces.Count == 2
                ? Average([cage.Points[a], cage.Points[b], centres[faces[0]], centres[faces[1]]])
                : Average([cage.Points[a], cage.Points[b]]));
        }

        foreach ((CageFace face, CagePoint middle) in cage.Faces.Zip(centres))
        {
            int centre = fine.Add(middle.Position, middle.Weights);
            for (int i = 0; i < face.Corners.Length; i++)
            {
                int after = edgePoints[Edge(face.Corners, i)];
                // Adding the length less one steps back a corner without a negative index, which %
                // would leave negative.
                int before = edgePoints[Edge(face.Corners, i + face.Corners.Length - 1)];
                fine.Faces.Add(face with { Corners = [face.Corners[i], after, centre, before] });
            }
        }

        return fine;

        CagePoint Relaxed(int index)
        {
            CagePoint point = cage.Points[index];
            List<(int A, int B)> edges = pointEdges[index];
            // A point with two edges is the corner of a sheet and keeps its place; one with no
            // edges has no neighbours to average.
            if (edges.Count < 3)
            {
                return point;
            }

            List<(int A, int B)> open = edges.FindAll(edge => edgeFaces[edge].Count == 1);
            List<(int A, int B)> pulling = open.Count > 0 ? open : edges;
            // The sum of both ends less this index is the other end: for edge (3, 7) seen from 3
            // it is 7.
            CagePoint neighbours = Average(pulling.Select(edge => cage.Points[edge.A + edge.B - index]));
            if (open.Count > 0)
            {
                return Mix(point, neighbours, 0.25f);
            }

            CagePoint faces = Average(edges.SelectMany(edge => edgeFaces[edge]).Distinct().Select(f => centres[f]));
            // With n edges the point keeps (n - 2) / n of itself, and the means of its neighbours
            // and faces get 1 / n each. For n = 4 that is a half and two quarters.
            return Mix(point, Mix(neighbours, faces, 0.5f), 2f / edges.Count);
        }
    }

    /// <summary>
    /// The smaller index comes first, so faces that cross an edge in opposite directions find the
    /// same key.
    /// </summary>
    static (int, int) Edge(int[] corners, int i)
    {
        int a = corners[i % corners.Length];
        int b = corners[(i + 1) % corners.Length];
        return a < b ? (a, b) : (b, a);
    }

    static CagePoint Mix(CagePoint a, CagePoint b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), a.Weights.Toward(b.Weights, t));

    /// <summary>
    /// The source must not be empty, since the sum is divided by its count.
    /// </summary>
    static CagePoint Average(IEnumerable<CagePoint> source)
    {
        CagePoint[] points = [.. source];
        Vector3 sum = Vector3.Zero;
        var weights = new Weights();
        foreach (CagePoint point in points)
        {
            sum += point.Position;
            weights.Add(point.Weights, 1f / points.Length);
        }

        return new(sum / points.Length, weights);
    }
}
