namespace Glint.Content.Customers;

public sealed partial class FaceModel
{
    /// <summary>
    /// Lays a drawing on the skin. Its x and y are places on the plan and its z the height above the skin, all in the
    /// plan's units. The result has the face's blend shapes: draw it with <see cref="Expressions.Awake"/>, and have the
    /// <see cref="SkinRiders"/> carry it.
    /// </summary>
    public Mesh Drape(Sheet drawing, string name)
    {
        Vector2[] places = [.. drawing.Positions.Select(point => Grid.UvAt(point.X, point.Y))];
        var mesh = drawing.ToMesh(name);
        mesh.Normals = Array.ConvertAll(places, uv => Grid.Blend(uv, Mesh.Normals).Unit());
        mesh.Positions = [.. places.Select((uv, i) =>
            Grid.Blend(uv, Mesh.Positions) + mesh.Normals[i] * drawing.Positions[i].Z * FacePlan.Metres)];

        int[] every = [.. Enumerable.Range(0, places.Length)];
        var shifts = new Vector3[Mesh.Positions.Length];
        mesh.BlendShapes = Array.ConvertAll(Mesh.BlendShapes, shape =>
        {
            Array.Clear(shifts);
            shape.AddTo(shifts, [], 1);
            return new BlendShape(shape.Name, every, Array.ConvertAll(places, uv => Grid.Blend(uv, shifts)), []);
        });
        return mesh;
    }

    /// <summary>
    /// Copies regions of the skin, lifted a little, with the face's texture coordinates and blend shapes. Each region
    /// picks triangles by their middle on the plan, and becomes a submesh.
    /// </summary>
    /// <param name="lift">In the plan's units.</param>
    public Mesh Cut(string name, float lift, params Func<Vector3, bool>[] regions)
    {
        var triangles = Mould.Submeshes[0].Chunk(3).ToList();
        var submeshes = Array.ConvertAll(regions, region => triangles
            .Where(corners => region((Grid.Points[corners[0]] + Grid.Points[corners[1]] + Grid.Points[corners[2]]) / 3))
            .SelectMany(corners => corners).ToArray());
        int[] kept = [.. submeshes.SelectMany(indices => indices).Distinct()];
        var renumbered = kept.Index().ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
        return new()
        {
            Name = name,
            Positions = Array.ConvertAll(kept, i => Mesh.Positions[i] + Mesh.Normals[i] * lift * FacePlan.Metres),
            Normals = Array.ConvertAll(kept, i => Mesh.Normals[i]),
            Uvs = Array.ConvertAll(kept, i => Mesh.Uvs[i]),
            Extras = Array.ConvertAll(kept, i => Mesh.Extras[i]),
            Submeshes = Array.ConvertAll(submeshes, indices => Array.ConvertAll(indices, i => renumbered[i])),
            BlendShapes = Array.ConvertAll(Mesh.BlendShapes, Trim),
        };

        BlendShape Trim(BlendShape shape)
        {
            int[] inside =
                [.. Enumerable.Range(0, shape.Vertices.Length).Where(i => renumbered.ContainsKey(shape.Vertices[i]))];
            return new(
                shape.Name,
                Array.ConvertAll(inside, i => renumbered[shape.Vertices[i]]),
                shape.PositionShifts(inside),
                shape.NormalShifts(inside));
        }
    }
}
