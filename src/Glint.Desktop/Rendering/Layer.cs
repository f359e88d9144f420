using System.Runtime.InteropServices;

namespace Glint.Desktop.Rendering;

/// <summary>
/// A picture of some meshes that share a depth buffer, kept from frame to frame. Only the parts in which something
/// has changed are drawn again, which is what makes a still room or a still head free on a machine with no GPU.
/// </summary>
sealed class Layer(PixelRect area) : IDisposable
{
    readonly List<Draw> shown = [];
    Colour? shownBackground;

    public GpuTexture Picture { get; } = new(area.Width, area.Height);

    /// <summary>The part of the picture that is not clear.</summary>
    public PixelRect Cover { get; private set; }

    /// <summary>Brings the picture up to date, and tells whether that changed it.</summary>
    public bool Show(ReadOnlySpan<Draw> draws, Colour background, MeshPainter painter, SampleBuffer samples)
    {
        var damage = background == shownBackground
            ? Damage.Between(CollectionsMarshal.AsSpan(shown), draws)
            : new Damage().Add(area);
        shown.Clear();
        shown.AddRange(draws);
        shownBackground = background;

        foreach (var part in damage.Parts)
        {
            samples.Target(part);
            GlState.Clear(background);
            painter.Paint(draws, part);
        }

        foreach (var part in damage.Parts) samples.ResolveInto(Picture, part);

        Cover = background.A > 0 ? area : default;
        foreach (var draw in draws) Cover = Cover.Including(draw.Cover);
        return damage.Parts.Count > 0;
    }

    public void Dispose() => Picture.Dispose();
}
