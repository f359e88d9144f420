/*
 * Closes the open edges of a cloth panel with thin four-sided piping. Sew finds the border from
 * the direction in which the faces run round their edges, sums the edge directions into a tangent
 * at each point, lays a ring of vertices there and joins the rings with quads. Its output goes
 * into the caller's Panel.
 */
using static System.MathF;

namespace Glint.Content.Customers;

/// <summary>How far a panel stands off its cage, and the piping that closes its edges.</summary>
readonly record struct Hem(Slot Slot, float Thickness, float Radius)
{
    const int Sides = 4;

    /// <param name="only">The points between which it is wanted, if not all the way round.</param>
    public void Sew(IEnumerable<CageFace> panel, Func<int, BodyVertex> vertexAt, Panel into, HashSet<int>? only = null)
    {
        // Neighbours wound alike run their shared edge in opposite directions, so an edge whose
        // reverse is missing lies on the border.
        HashSet<(int From, int To)> edges =
            [.. panel.SelectMany(face => face.Corners.Select((corner, i) => (corner, face.Corners[(i + 1) % 4])))];
        (int From, int To)[] border =
            [.. edges.Where(edge => !edges.Contains((edge.To, edge.From)) && only?.Contains(edge.From) != false)];
        var tangents = new Dictionary<int, Vector3>();
        foreach ((int from, int to) in border)
        {
            Vector3 along = (vertexAt(to).Position - vertexAt(from).Position).Unit();
            tangents[from] = tangents.GetValueOrDefault(from) + along;
            tangents[to] = tangents.GetValueOrDefault(to) + along;
        }

        var rings = new Dictionary<int, int>();
        foreach ((int point, Vector3 tangent) in tangents)
        {
            BodyVertex vertex = vertexAt(point);
            Vector3 normal = vertex.Normal;
            Vector3 offPanel = Vector3.Cross(tangent, normal).Unit();
            // The ring's vertices follow one another from this index, which the quads below rely
            // on.
            rings[point] = into.Vertices.Count;
            for (int i = 0; i < Sides; i++)
            {
                (float sin, float cos) = SinCos(Tau * (i + 0.5f) / Sides);
                // The cosines are about 0.71 and -0.71, so a thickness of 0.025 and a radius of
                // 0.019 put the ring from 0.035 above the point to 0.010 below it, on both sides
                // of the cloth.
                Vector3 offset = normal * (Thickness / 2 + cos * (Thickness / 2 + Radius)) + offPanel * (sin * Radius);
                Vector3 rounded = (normal * (cos + 0.5f) + offPanel * sin).Unit();
                into.Add(vertex with { Position = vertex.Position + offset, Normal = rounded });
            }
        }

        foreach ((int from, int to) in border)
        {
            for (int i = 0; i < Sides; i++)
            {
                int next = (i + 1) % Sides;
                into.Quad(rings[from] + i, rings[from] + next, rings[to] + next, rings[to] + i);
            }
        }
    }
}
