namespace Glint.Content.Customers;

/// <summary>A vertex at rest. The drape is how it moves and turns when a skirt settles on the lap.</summary>
readonly record struct BodyVertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, BoneWeights Weights, Vector3 Drape, Vector3 DrapeTurn);

/// <summary>The triangles of one slot.</summary>
sealed class Panel
{
    public List<BodyVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public int Add(BodyVertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    public void Quad(int a, int b, int c, int d) => Indices.AddRange(a, b, c, a, c, d);
}
