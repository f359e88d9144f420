using System.Collections.Concurrent;

namespace Glint.Content.Customers;

/// <summary>The slow work that all faces on one plan share: the grid, its poses, the ears and the paint.</summary>
public sealed class FaceMould
{
    static readonly Memo<FacePlan, FaceMould> Made = new(plan => new(plan));

    readonly ConcurrentDictionary<FacePose, Vector3[]> poses = new();
    readonly Lazy<Ears> ears;
    readonly Lazy<FaceTextures> textures;

    FaceMould(FacePlan plan)
    {
        Grid = new(plan);
        ears = new(() => new(plan.Skull));
        textures = new(() => new(Grid));

        var parts = new FaceParts(plan, new());
        Sheet[] pieces = [Grid.ToSheet().ComputeNormals(), parts.Eyes(), parts.Eyelashes(), parts.Mouth()];
        Skin = pieces[0];
        Grid.Weld(Skin.Normals);
        Submeshes = [.. pieces.Select(Join)];
    }

    public static FaceMould For(FacePlan plan) => Made[plan];

    public FaceGrid Grid { get; }
    public Ears Ears => ears.Value;
    public FaceTextures Textures => textures.Value;

    /// <summary>The skin alone, without expression.</summary>
    public Sheet Skin { get; }

    /// <summary>The skin, and after it the eyes, lashes and mouth.</summary>
    public Sheet Whole { get; } = new();

    public int[][] Submeshes { get; }

    /// <summary>The vertices of <see cref="Whole"/> in a pose.</summary>
    public Vector3[] Posed(FacePose pose) => poses.GetOrAdd(pose, Pose);

    Vector3[] Pose(FacePose pose)
    {
        var (parts, muscles) = (new FaceParts(Grid.Plan, pose), new Muscles(Grid.Plan, pose));
        Vector3[] points =
        [
            .. Grid.Posed(pose), .. parts.Eyes().Positions, .. parts.Eyelashes().Positions, .. parts.Mouth().Positions,
        ];
        foreach (ref var point in points.AsSpan()) point = muscles.Move(point);
        Grid.Weld(points);
        return points;
    }

    int[] Join(Sheet piece)
    {
        var (firstVertex, firstIndex) = (Whole.Count, Whole.Indices.Count);
        Whole.Append(piece);

        // A brush that meets a lash or an eye paints the skin behind it.
        for (var i = Math.Max(firstVertex, Grid.Count); i < Whole.Count; i++)
            Whole.Uvs[i] = Grid.UvAt(Whole.Positions[i].X, Whole.Positions[i].Y);
        return [.. Whole.Indices.Skip(firstIndex)];
    }
}
