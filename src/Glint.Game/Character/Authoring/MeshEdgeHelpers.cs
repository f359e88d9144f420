namespace Glint.Game.Character;

/// <summary>Finds the open edges of a mesh.</summary>
public static class MeshEdgeHelpers
{
    /// <param name="triangleIndex">Where the edge's triangle starts in the list of indices.</param>
    public readonly record struct Edge(int v1, int v2, int triangleIndex);

    public static List<Edge> GetEdges(int[] aIndices) =>
    [
        .. Enumerable.Range(0, aIndices.Length).Select(i =>
        {
            var triangle = i - i % 3;
            return new Edge(aIndices[i], aIndices[triangle + (i + 1) % 3], triangle);
        }),
    ];

    /// <summary>The edges that no other triangle runs along the opposite way.</summary>
    public static List<Edge> FindBoundary(List<Edge> aEdges)
    {
        List<Edge> edges = [.. aEdges];
        for (var i = edges.Count - 1; i > 0; i--)
        {
            var edge = edges[i];
            var twin = edges.FindLastIndex(i - 1, other => other.v1 == edge.v2 && other.v2 == edge.v1);
            if (twin < 0) continue;

            edges.RemoveAt(i--);
            edges.RemoveAt(twin);
        }

        return edges;
    }

    /// <summary>Puts connected edges head to tail.</summary>
    public static List<Edge> SortEdges(List<Edge> aEdges)
    {
        List<Edge> edges = [.. aEdges];
        for (var i = 0; i < edges.Count - 2; i++)
        {
            var end = edges[i].v2;
            var next = edges.FindIndex(i + 1, other => other.v1 == end);
            if (next >= 0) (edges[i + 1], edges[next]) = (edges[next], edges[i + 1]);
        }

        return edges;
    }
}
