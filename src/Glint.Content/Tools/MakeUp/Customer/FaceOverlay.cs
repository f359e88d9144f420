using Glint.Content.Customers;

namespace Glint.Content.Tools.MakeUp;

/// <summary>
/// Draws a mesh that lies on a face and moves with its expression. Few customers ever need one, so neither the mesh
/// nor the shader is made until it shows. It is on its own customer's face, or else on the current one's.
/// </summary>
public sealed class FaceOverlay : Component
{
    static readonly Mesh Nothing = new() { Submeshes = [[]] };

    /// <summary>A copy of the customer has none, and keeps the mesh that she had.</summary>
    public Func<FaceModel, Mesh>? MeshFor;

    /// <summary>Replaces the material's.</summary>
    public Shader? Shader;

    MeshRenderer face = null!;

    public static SceneObject Build(
        string name, Material material, Func<FaceModel, Mesh> mesh, Shader? shader = null) =>
        new SceneObject(name)
            .With(new MeshRenderer(Nothing, material), new FaceOverlay { MeshFor = mesh, Shader = shader });

    /// <summary>A blended material that costs nothing until an overlay gives it a shader.</summary>
    public static Material NewMaterial(string name) => new(Shader.Unlit, name) { Blending = Blending.Alpha };

    internal static SkinRiders CurrentSkin => GameConst.CurrentCharacter.Object.Parent!.FindInTree<SkinRiders>()!;

    protected override void OnEnable()
    {
        var (skin, renderer) = (Object.FindAbove<SkinRiders>() ?? CurrentSkin, Object.Get<MeshRenderer>());
        (face, renderer.Mesh) = (skin.Face, MeshFor?.Invoke(skin.Model) ?? renderer.Mesh);
        if (Shader is not null) renderer.Material.Shader = Shader;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var renderer = Object.Get<MeshRenderer>();
        for (var i = 0; i < face.Mesh.BlendShapes.Length; i++) renderer.SetBlendWeight(i, face.GetBlendWeight(i));
    }
}

/// <summary>Keeps a part of a tool on the current customer's head, so that its children are in its metres.</summary>
public sealed class OnHerHead : Component
{
    SceneObject head = null!;

    public static SceneObject Holding(params SceneObject[] parts) =>
        new SceneObject("On her head").With(new OnHerHead()).Holding(parts);

    protected override void OnEnable()
    {
        head = FaceOverlay.CurrentSkin.Object;
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        if (!Matrix4x4.Decompose(head.LocalToWorld, out var scale, out var rotation, out var position)) return;

        (Object.Position, Object.Rotation, Object.LocalScale) = (position, rotation, scale);
    }
}
