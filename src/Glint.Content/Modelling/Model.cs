/*
 * Packs the pieces of a shape into one mesh for drawing. Grouped sorts the pieces by material, and
 * MeshOf copies them in that order into shared vertex arrays, with one submesh per group. ToModel
 * pairs those submeshes with their materials, while ToMesh merges them into one. Blend shapes
 * match vertices by index, so they depend on both shapes being sorted alike.
 */
namespace Glint.Content.Modelling;

/// <summary>A shape made ready for drawing. Keep one and make any number of objects from it.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials)
{
    /// <summary>
    /// Each renderer gets its own array of materials, but the mesh and the materials in it are
    /// shared.
    /// </summary>
    public MeshRenderer ToRenderer() => new(Mesh, [.. Materials]);

    public SceneObject ToObject(string name = "Model") => new SceneObject(name).With(ToRenderer());
}

public static class ShapeModels
{
    /// <summary>One mesh with a submesh for each material; custom materials come first.</summary>
    public static Model ToModel(this Shape shape, params (string Name, Shape Target)[] blendShapes)
    {
        var groups = Grouped(shape);
        var mesh = MeshOf(groups);
        // Each target passes through the same grouping, so its pieces need the same order of
        // materials and the same vertex counts as the shape's.
        mesh.BlendShapes = [.. blendShapes.Select(blend => Between(mesh, blend.Target.ToMesh(), blend.Name))];
        return new(mesh, [.. groups.Select(group => group.Key)]);
    }

    public static SceneObject ToObject(this Shape shape, string name = "Model") => shape.ToModel().ToObject(name);

    /// <summary>All the pieces as one submesh, for a collider or for a single material.</summary>
    public static Mesh ToMesh(this Shape shape)
    {
        var mesh = MeshOf(Grouped(shape));
        // The indices already point into the shared vertex arrays, so joining the lists is enough.
        mesh.Submeshes = [[.. mesh.Submeshes.SelectMany(indices => indices)]];
        return mesh;
    }

    /// <summary>The blend shape that turns a mesh into another with the same vertices.</summary>
    public static BlendShape Between(Mesh rest, Mesh target, string name)
    {
        if (rest.Positions.Length != target.Positions.Length)
            throw new ArgumentException($"The blend shape {name} does not have the same vertices as its mesh.");

        // Only vertices that differ are stored; a changed normal counts even where the position
        // stays.
        int[] moved = [.. Enumerable.Range(0, rest.Positions.Length)
            .Where(i => rest.Positions[i] != target.Positions[i] || rest.Normals[i] != target.Normals[i])];
        return new(name, moved,
            Array.ConvertAll(moved, i => target.Positions[i] - rest.Positions[i]),
            Array.ConvertAll(moved, i => target.Normals[i] - rest.Normals[i]));
    }

    /// <summary>
    /// False sorts before true, which puts custom materials first. The sort is stable and groups
    /// keep the order of first appearance, so equal layouts give equal vertex orders.
    /// </summary>
    static IGrouping<Material, Piece>[] Grouped(Shape shape) =>
    [
        .. shape.Pieces
            .OrderBy(piece => piece.Paint.Custom is null)
            .ThenBy(piece => piece.Paint.Finish)
            .GroupBy(piece => piece.Paint.Custom ?? Finishes.Shared(piece.Paint.Finish)),
    ];

    static Mesh MeshOf(IGrouping<Material, Piece>[] groups)
    {
        var count = groups.Sum(group => group.Sum(piece => piece.Vertices.Length));
        var mesh = new Mesh
        {
            Positions = new Vector3[count],
            Normals = new Vector3[count],
            Uvs = new Vector2[count],
            Colours = new Vector4[count],
            Extras = new Vector4[count],
        };
        var next = 0;
        // Append advances next as it runs, so each piece must be visited exactly once, in group
        // order.
        mesh.Submeshes = [.. groups.Select(group => group.SelectMany(Append).ToArray())];
        return mesh;

        int[] Append(Piece piece)
        {
            var first = next;
            foreach (var vertex in piece.Vertices)
            {
                mesh.Positions[next] = vertex.Position;
                mesh.Normals[next] = vertex.Normal;
                mesh.Uvs[next] = vertex.Uv;
                mesh.Colours[next] = Colour.Hex(vertex.Rgb ?? piece.Paint.Rgb, vertex.Light).Vector;
                mesh.Extras[next++] = new(vertex.Grain, 0);
            }

            // Piece indices start at 0: after a first piece of 4 vertices, index 2 of the second
            // becomes 6.
            return Array.ConvertAll(piece.Indices, index => index + first);
        }
    }
}
