namespace Glint.Engine.Graphics;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    static readonly List<Renderer> running = [];

    Material[]? ownMaterials;

    /// <summary>Every renderer that is enabled and showing.</summary>
    public static IReadOnlyList<Renderer> Running => running;

    /// <summary>
    /// One for each submesh; any beyond those draw the last submesh again, as overlays. Other renderers may be using
    /// the same materials: see <see cref="OwnMaterials"/>.
    /// </summary>
    public Material[] Materials { get; set; } = [];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The materials, replaced on first use by copies that can be changed without affecting others.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (Materials != ownMaterials)
                Materials = ownMaterials = [.. Materials.Select(m => ownMaterials?.Contains(m) == true ? m : m.Copy())];
            return Materials;
        }
    }

    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>Added to the materials' <see cref="Material.Order"/>.</summary>
    public int Order { get; set; }

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The triangles that a camera is to draw, if any, and the way from their space to the world.</summary>
    public virtual (Mesh? Mesh, Matrix4x4 ToWorld) ShapeFor(Camera camera) => default;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    protected internal override void OnCopied(Component original)
    {
        // What the original had made its own must not follow the original's later changes.
        if (((Renderer)original).ownMaterials is not { } theirs) return;

        Materials = [.. Materials.Select(material => theirs.Contains(material) ? material.Copy() : material)];
        if (((Renderer)original).Materials == theirs) ownMaterials = Materials;
    }
}
