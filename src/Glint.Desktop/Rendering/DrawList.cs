using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glint.Desktop.Rendering;

/// <summary>What is in sight, in drawing order: solid things near to far, then blended ones far to near.</summary>
sealed class DrawList
{
    readonly List<Draw> draws = [];
    readonly List<(bool IsBlended, int Order, float Distance, int Group, int Index)> keys = [];
    readonly Dictionary<(SubmeshMap, Material), (float Distance, int Index)> groups = [];

    public ReadOnlySpan<Draw> Draws => CollectionsMarshal.AsSpan(draws);

    /// <summary>
    /// Where the last draws begin that are soft and that nothing hides. They can go straight over the finished
    /// picture of the rest, so that confetti does not have everything beneath it drawn again.
    /// </summary>
    public int OverlayStart
    {
        get
        {
            var start = draws.Count;
            while (start > 0 && draws[start - 1] is { IsSoft: true } last && !MayBeHidden(last)) start--;
            return start;
        }
    }

    public DrawList Clear()
    {
        draws.Clear();
        return this;
    }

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

    static int StampOf(Material material, ShadowMap? shadows)
    {
        var stamp = HashCode.Combine(material.Version, material.Blending, material.IsTwoSided, material.TestsDepth,
            RuntimeHelpers.GetHashCode(material.Shader), shadows?.Version);
        foreach (var texture in material.Textures) stamp = HashCode.Combine(stamp, GpuTexture.StampOf(texture));
        return stamp;
    }

    bool MayBeHidden(in Draw draw)
    {
        if (!draw.Material.TestsDepth) return false;

        var farthest = draw.BoundsInView.Max.Z;
        foreach (ref readonly var other in Draws)
        {
            if (other.IsSolid && other.Cover.Overlaps(draw.Cover) && other.BoundsInView.Min.Z < farthest) return true;
        }

        return false;
    }

    void Add(Renderer renderer, Camera camera, Viewpoint viewpoint, ShadowMap? shadows)
    {
        if (renderer.ShapeFor(camera) is not ({ Submeshes.Length: > 0 } mesh, var toWorld)) return;

        var (toView, shapes) = (toWorld * viewpoint.WorldToView, SubmeshMap.Of(mesh));
        for (var i = 0; i < renderer.Materials.Length; i++)
        {
            var (material, submesh) = (renderer.Materials[i], Math.Min(i, shapes.Length - 1));
            if (mesh.Submeshes[submesh] is [] || material is { Blending: Blending.Opaque, Colour.A: <= 0 }) continue;

            var draw = new Draw(mesh, submesh, shapes[submesh], material, viewpoint, toView)
            {
                Stamp = StampOf(material, shadows),
                Order = renderer.Order + material.Order,
                Shadows = shadows,
                IsSoft = renderer is ParticleEmitter && material.Blending != Blending.Opaque,
            };
            if (!draw.Cover.IsEmpty) Add(draw);
        }
    }

    void Add(in Draw draw)
    {
        var index = draws.Count;
        draws.Add(draw);
        if (!draw.IsSolid)
        {
            // A fading model's glass waits for the rest of it, which is then seen through as one.
            keys.Add((true, draw.Order, -draw.Distance, draw.IsFaded ? 0 : 1, index));
            return;
        }

        // Copies all take the place of the first, which brings them together for instancing.
        var kind = (draw.Shape, draw.Material);
        if (!groups.TryGetValue(kind, out var first)) groups[kind] = first = (draw.Distance, index);
        keys.Add((false, draw.Order, first.Distance, first.Index, index));
    }
}
