/*
 * Dresses the fingers of the hand in the level's nail model and gives their materials something to
 * be painted on. LoadLevel picks the model and passes it to SetNailMesh, which sets base and tip
 * on all nails. View and collider are always given the same mesh, so that hits match what is seen.
 */
namespace Glint.Game.Tools.Care;

/// <summary>One finger's nail.</summary>
public readonly record struct NailView(
    MeshRenderer baseMeshView, MeshRenderer tipMeshView, MeshCollider baseCollider, MeshCollider tipCollider);

/// <summary>The hand that lies under the nail clipper.</summary>
public sealed class HandView : Component
{
    const int NailTextureSize = 1024;

    public NailLevelsRefs m_NailRefs = null!;
    public List<Material> m_NailMaterials = [];
    public List<NailView> m_Nails = [];

    public void LoadLevel(LevelData level)
    {
        // Levels count nails from 1. With five models, nails 7 asks for index 6, which wraps round
        // to 1.
        SetNailMesh(m_NailRefs.GetNailModel(level.nails - 1));
        // One canvas is shared by the materials, so what is painted on it appears on each of them.
        var canvas = new RenderTexture(NailTextureSize, NailTextureSize);
        foreach (var material in m_NailMaterials) material.Texture = canvas;
    }

    public void SetNailMesh(NailModel model)
    {
        SetBaseNailMesh(model.baseMesh);
        SetTipNailMesh(model.tipMesh);
    }

    public void SetBaseNailMesh(Mesh mesh)
    {
        foreach (var nail in m_Nails) nail.baseCollider.Mesh = nail.baseMeshView.Mesh = mesh;
    }

    public void SetTipNailMesh(Mesh mesh)
    {
        foreach (var nail in m_Nails) nail.tipCollider.Mesh = nail.tipMeshView.Mesh = mesh;
    }

    /// <summary>
    /// Empty meshes leave nothing to see or hit, while the nail objects stay active.
    /// </summary>
    public void Clear() => SetNailMesh(new(new(), new()));

    public void HideNailTipMesh()
    {
        foreach (var nail in m_Nails) nail.tipMeshView.Object.Active = false;
    }

    public void UpdateMeshColliderState(bool convex)
    {
        foreach (var nail in m_Nails) nail.baseCollider.IsConvex = nail.tipCollider.IsConvex = convex;
    }

    public void ShakeHand() => Object.ShakePosition(new(0.5f), 0.35f, vibrato: 4, randomness: 75);
}
