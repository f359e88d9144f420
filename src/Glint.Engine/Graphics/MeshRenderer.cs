namespace Glint.Engine.Graphics;

/// <summary>Reshapes a mesh on its way to the screen.</summary>
public interface IMeshDeformer
{
    /// <summary>Leaves the source as it is. The same result may be refilled each time.</summary>
    Mesh Deform(Mesh source);
}

/// <summary>Draws a mesh, with its blend shapes applied. Those that share mesh and material are instanced.</summary>
public class MeshRenderer : Renderer
{
    [Copied] float[] weights = [];
    Mesh? blended, blendedFrom, distant;
    int distantVersion;
    int blendedVersion;
    bool weightsChanged;

    public MeshRenderer() { }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh Mesh { get; set; } = null!;

    /// <summary>The mesh as it looks now, in the object's space. The same instance is refilled as it changes.</summary>
    public virtual Mesh PosedMesh => Deformer?.Deform(Blended()) ?? Blended();

    internal IMeshDeformer? Deformer { get; set; }

    public override Bounds Bounds => PosedMesh.Bounds.Transformed(Object.LocalToWorld);

    /// <summary>
    /// Lighter submeshes over the same vertices, drawn by any camera that sees the renderer, or the figure that it
    /// is part of, smaller than <see cref="DistantBelow"/> of its view's height.
    /// </summary>
    public int[][]? Distant { get; set; }

    public float DistantBelow { get; set; }

    /// <summary>
    /// The renderers of the figure that this one is part of, itself among them, if any. They switch together, by the
    /// height of all of them that show: each part's share of the whole changes as she moves, and a face drawn full
    /// over a lighter body, or the other way round, shows where they meet.
    /// </summary>
    public MeshRenderer[] Figure { get; set; } = [];

    public override (Mesh? Mesh, Matrix4x4 ToWorld) ShapeFor(Camera camera)
    {
        var posed = PosedMesh;
        if (Distant is null || !IsSmallIn(camera, Figure.Length == 0 ? Bounds : FigureBounds()))
            return (posed, Object.LocalToWorld);

        // One mesh, refilled as the posed one changes, so that the device keeps a single copy of it.
        distant ??= new() { Name = posed.Name + " from afar" };
        if (distant.Positions != posed.Positions || distantVersion != posed.Version || distant.Submeshes != Distant)
        {
            (distant.Positions, distant.Normals, distant.Uvs) = (posed.Positions, posed.Normals, posed.Uvs);
            (distant.Colours, distant.Extras, distant.Submeshes) = (posed.Colours, posed.Extras, Distant);
            distantVersion = posed.Version;
            distant.MarkChanged();
        }

        return (distant, Object.LocalToWorld);
    }

    public float GetBlendWeight(int index) => index >= 0 && index < weights.Length ? weights[index] : 0;

    /// <summary>Weights run from 0 to 100, but are not clamped. An index that names no shape is ignored.</summary>
    public void SetBlendWeight(int index, float weight)
    {
        if (index < 0 || index >= Mesh.BlendShapes.Length || GetBlendWeight(index) == weight) return;

        if (weights.Length <= index) Array.Resize(ref weights, Mesh.BlendShapes.Length);
        weights[index] = weight;
        weightsChanged = true;
    }

    Bounds FigureBounds()
    {
        var bounds = Bounds;
        foreach (var part in Figure)
            if (part != this && part.IsRunning) bounds = bounds.Including(part.Bounds);

        return bounds;
    }

    bool IsSmallIn(Camera camera, Bounds bounds)
    {
        var centre = Vector3.Transform(bounds.Centre, camera.WorldToView);
        return centre.Z > 0 && bounds.Extents.Y < DistantBelow * camera.HalfViewAt(centre.Z).Y;
    }

    /// <summary>What it posed for itself nothing else draws, so the device may let go of it now.</summary>
    protected override void OnDestroy()
    {
        blended?.Destroy();
        distant?.Destroy();
    }

    Mesh Blended()
    {
        if (weights.Length == 0) return Mesh;
        if (blended is null || blendedFrom != Mesh || blendedVersion != Mesh.Version)
            (blended, blendedFrom, blendedVersion, weightsChanged) = (Mesh.Copy(), Mesh, Mesh.Version, true);
        if (!weightsChanged) return blended;

        Mesh.Positions.CopyTo(blended.Positions, 0);
        Mesh.Normals.CopyTo(blended.Normals, 0);
        for (var i = 0; i < Math.Min(weights.Length, Mesh.BlendShapes.Length); i++)
        {
            if (weights[i] != 0) Mesh.BlendShapes[i].AddTo(blended.Positions, blended.Normals, weights[i] / 100);
        }

        weightsChanged = false;
        blended.MarkChanged();
        return blended;
    }
}
