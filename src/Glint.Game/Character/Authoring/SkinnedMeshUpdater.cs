namespace Glint.Game.Character;

/// <summary>Moves a skinned mesh from one skeleton to another whose bones have the same names.</summary>
public sealed class SkinnedMeshUpdater : Component
{
    /// <summary>What the space bar puts on.</summary>
    public SkinnedMeshRenderer original = null!;

    public static int CompareTransform(SceneObject? A, SceneObject? B) =>
        string.Compare(A?.Name, B?.Name, StringComparison.InvariantCulture);

    public void UpdateMeshRenderer(SkinnedMeshRenderer newMeshRenderer)
    {
        if (FindRenderer() is not { } renderer) return;

        var candidates = Object.Tree();
        renderer.Mesh = newMeshRenderer.Mesh;
        renderer.Bones = [.. newMeshRenderer.Bones.Select(bone => candidates.Find(own => own.Name == bone?.Name))];
    }

    /// <summary>Sorts the bones by name, leaving the mesh to bend as before.</summary>
    public void Process()
    {
        if (FindRenderer() is not { } renderer) return;

        var bones = renderer.Bones;
        var byName = Comparer<SceneObject?>.Create(CompareTransform);
        int[] order = [.. Enumerable.Range(0, bones.Length).OrderBy(old => bones[old], byName)];

        // A copy, because other renderers of the same mesh still have their bones in the old order.
        var mesh = renderer.Mesh.Copy();
        mesh.BindPoses = Array.ConvertAll(order, old => renderer.Mesh.BindPoses[old]);
        mesh.BoneWeights = Array.ConvertAll(mesh.BoneWeights, old =>
            new BoneWeights(Place(old.Bone0), Place(old.Bone1), Place(old.Bone2), Place(old.Bone3), old.Weights));
        (renderer.Mesh, renderer.Bones) = (mesh, Array.ConvertAll(order, old => bones[old]));

        byte Place(int old) => (byte)Array.IndexOf(order, old);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasSpacePressed) UpdateMeshRenderer(original);
    }

    SkinnedMeshRenderer? FindRenderer()
    {
        var renderer = Object.FindInTree<SkinnedMeshRenderer>();
        if (renderer is null) Log.Warning("Unable to find Renderer");
        return renderer;
    }
}
