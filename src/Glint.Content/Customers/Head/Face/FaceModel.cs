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

        // Every move starts from one of a few poses, which are kept. The pose that each ends in is needed only until
        // the move's shifts are taken from it: it is made into a buffer of the worker's own, used again for the next.
        var vertices = Mould.Whole.Count;
        var starts = Expressions.All.Select(move => move.From).Append(FacePose.Resting).Append(Expressions.Asleep)
            .Distinct().ToDictionary(pose => pose, pose => Pose(pose, new(vertices)));
        var moves = new BlendShape[Expressions.All.Count];
        Parallel.For(0, moves.Length, Spare.Cores, () => new Surface(vertices), (i, _, end) =>
        {
            var (name, from, to) = Expressions.All[i];
            moves[i] = Between(name, starts[from], Pose(to, end));
            return end;
        }, _ => { });

        resting = starts[FacePose.Resting];
        Mesh = new()
        {
            Name = shape.Name + " face",
            Positions = starts[Expressions.Asleep].Positions,
            Normals = starts[Expressions.Asleep].Normals,
            Uvs = [.. Mould.Whole.Uvs],
            Extras = [.. Mould.Whole.Extras],
            Submeshes = Mould.Submeshes,
            BlendShapes = moves,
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

    Surface Pose(FacePose pose, Surface into)
    {
        var posed = Mould.Posed(pose);
        for (var i = 0; i < posed.Length; i++) into.Positions[i] = Shape.Warp(posed[i]) * FacePlan.Metres;
        Mesh.ComputeNormals(into.Positions, [Mould.Submeshes[0]], into.Normals);
        Grid.Weld(into.Normals);

        // The shaders of the other parts take no light, but read from this which way the head faces.
        into.Normals.AsSpan(Grid.Count).Fill(Vector3.UnitZ);
        return into;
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

    sealed record Surface(Vector3[] Positions, Vector3[] Normals)
    {
        public Surface(int vertices)
            : this(new Vector3[vertices], new Vector3[vertices])
        {
        }
    }
}
