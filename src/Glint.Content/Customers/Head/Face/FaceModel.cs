using System.Collections.Concurrent;

namespace Glint.Content.Customers;

/// <summary>The mesh of one face shape, with all its expressions, in metres. It is shared, and not yet lit.</summary>
public sealed partial class FaceModel
{
    /// <summary>A vertex that moves and turns less than this is left out of a blend shape.</summary>
    const float LeastShift = 1e-5f, LeastTurn = 2e-3f;

    static readonly Memo<FaceShape, FaceModel> Made = new(shape => new(shape), isOfCustomers: true);

    readonly Surface resting;

    FaceModel(FaceShape shape)
    {
        (Shape, Mould) = (shape, FaceMould.For(shape.Plan));
        var poses = Expressions.All.SelectMany(move => new[] { move.From, move.To }).Distinct();
        var surfaces = new ConcurrentDictionary<FacePose, Surface>();
        Parallel.ForEach(poses, Spare.Cores, pose => surfaces[pose] = Pose(pose));
        resting = surfaces[FacePose.Resting];
        Mesh = new()
        {
            Name = shape.Name + " face",
            Positions = surfaces[Expressions.Asleep].Positions,
            Normals = surfaces[Expressions.Asleep].Normals,
            Uvs = [.. Mould.Whole.Uvs],
            Extras = [.. Mould.Whole.Extras],
            Submeshes = Mould.Submeshes,
            BlendShapes =
                [.. Expressions.All.Select(move => Between(move.Name, surfaces[move.From], surfaces[move.To]))],
        };
    }

    public static FaceModel For(FaceShape shape) => Made[shape];

    public FaceShape Shape { get; }
    public FaceMould Mould { get; }
    public FacePlan Plan => Shape.Plan;
    public FaceGrid Grid => Mould.Grid;

    /// <summary>Its submeshes are the skin, the eyes, the lashes and the inside of the mouth.</summary>
    public Mesh Mesh { get; }

    /// <summary>The resting skin at a place on the plan, where +x is the customer's right.</summary>
    public SkinPoint At(float x, float y) => At(Grid.UvAt(x, y));

    public SkinPoint At(Vector2 uv) => new(Grid.Blend(uv, resting.Positions), Grid.Blend(uv, resting.Normals).Unit());

    Surface Pose(FacePose pose)
    {
        var skin = new Mesh
        {
            Positions = Array.ConvertAll(Mould.Posed(pose), point => Shape.Warp(point) * FacePlan.Metres),
            Submeshes = [Mould.Submeshes[0]],
        };
        skin.ComputeNormals();
        Grid.Weld(skin.Normals);

        // The shaders of the other parts take no light, but read from this which way the head faces.
        skin.Normals.AsSpan(Grid.Count).Fill(Vector3.UnitZ);
        return new(skin.Positions, skin.Normals);
    }

    static BlendShape Between(string name, Surface from, Surface to)
    {
        int[] moved = [.. Enumerable.Range(0, from.Positions.Length).Where(i =>
            Vector3.Distance(from.Positions[i], to.Positions[i]) > LeastShift
            || Vector3.Distance(from.Normals[i], to.Normals[i]) > LeastTurn)];
        return new(
            name,
            moved,
            Array.ConvertAll(moved, i => to.Positions[i] - from.Positions[i]),
            Array.ConvertAll(moved, i => to.Normals[i] - from.Normals[i]));
    }

    sealed record Surface(Vector3[] Positions, Vector3[] Normals);
}
