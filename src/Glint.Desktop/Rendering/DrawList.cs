using System.Runtime.InteropServices;

namespace Glint.Desktop.Rendering;

/// <summary>What is in sight, in drawing order: solid things near to far, then blended ones far to near.</summary>
sealed class DrawList
{
    readonly List<Draw> draws = [];
    readonly List<(bool IsBlended, int Order, float Distance, int Group, int Index)> keys = [];
    readonly Dictionary<(Mesh, int, Material), (float Distance, int Index)> groups = [];

    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(draws);

    public void Clear() => draws.Clear();

    /// <summary>Adds one camera's sight of some renderers, after all that is in the list already.</summary>
    public void Add(IEnumerable<Renderer> renderers, Camera camera, Viewpoint viewpoint, ShadowMap? shadows = null)
    {
        var start = draws.Count;
        foreach (var renderer in renderers)
            Add(renderer, camera, viewpoint, shadows?.FallsOn(renderer) == true ? shadows : null);

        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(draws)[start..]);
        keys.Clear();
        groups.Clear();
    }

    /// <summary>The pixels that differ between the pictures of two lists.</summary>
    public PixelRect ChangeFrom(DrawList earlier)
    {
        if (Draws.SequenceEqual(earlier.Draws)) return default;

        var unmatched = new Dictionary<Draw, int>(draws.Count);
        foreach (var draw in Draws) CollectionsMarshal.GetValueRefOrAddDefault(unmatched, draw, out _)++;
        foreach (var draw in earlier.Draws) CollectionsMarshal.GetValueRefOrAddDefault(unmatched, draw, out _)--;
        return unmatched.Where(entry => entry.Value != 0)
            .Aggregate(default(PixelRect), (change, entry) => change.Including(entry.Key.Cover));
    }

    static int StampOf(Material material)
    {
        var stamp = HashCode.Combine(
            material.Version, material.Blending, material.IsTwoSided, material.TestsDepth, material.Shader.Name,
            material.Shader.Defines);
        foreach (var texture in material.Textures) stamp = HashCode.Combine(stamp, GpuTexture.StampOf(texture));
        return stamp;
    }

    void Add(Renderer renderer, Camera camera, Viewpoint viewpoint, ShadowMap? shadows)
    {
        if (renderer.ShapeFor(camera) is not ({ Submeshes.Length: > 0 } mesh, var toWorld)) return;

        var toView = toWorld * viewpoint.WorldToView;
        var cover = viewpoint.Cover(mesh.Bounds, toView);
        if (cover.IsEmpty) return;

        for (var i = 0; i < renderer.Materials.Length; i++)
        {
            var (material, submesh) = (renderer.Materials[i], Math.Min(i, mesh.Submeshes.Length - 1));
            if (mesh.Submeshes[submesh] is [] || material is { Blending: Blending.Opaque, Colour.A: <= 0 }) continue;

            var stamp = HashCode.Combine(mesh.Version, StampOf(material), shadows?.Version);
            var order = renderer.Order + material.Order;
            Add(new(mesh, submesh, material, stamp, viewpoint, toView, cover, order, shadows));
        }
    }

    void Add(in Draw draw)
    {
        var index = draws.Count;
        draws.Add(draw);
        if (!draw.IsSolid)
        {
            keys.Add((true, draw.Order, -draw.Distance, index, index));
            return;
        }

        // Copies all take the place of the first, which brings them together for instancing.
        var kind = (draw.Mesh, draw.Submesh, draw.Material);
        if (!groups.TryGetValue(kind, out var first)) groups[kind] = first = (draw.Distance, index);
        keys.Add((false, draw.Order, first.Distance, first.Index, index));
    }
}
