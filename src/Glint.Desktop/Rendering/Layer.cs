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

    /// <summary>Samples each way to a pixel that the picture was last drawn with.</summary>
    int shownSamples;

    /// <summary>How much of the picture a move must draw again to be drawn with one sample to a pixel.</summary>
    const double MostOfIt = 0.8;

    /// <summary>Where the camera looked from when the picture was last brought up to date.</summary>
    Matrix4x4? shownView;

    public GpuTexture Picture { get; } = new(area.Width, area.Height);

    /// <summary>The part of the picture that is not clear.</summary>
    public PixelRect Cover { get; private set; }

    /// <summary>Brings the picture up to date, and tells whether that changed it.</summary>
    /// <param name="view">Where the camera looks from. While it moves and all is drawn again, one sample to a pixel
    /// serves a picture that is gone at once: four would make most of the slowest frames. The first frame that no
    /// longer needs it all draws it sharp again.</param>
    public bool Show(
        ReadOnlySpan<Draw> draws, Colour background, MeshPainter painter, SampleBuffer samples, Matrix4x4? view = null)
    {
        var damage = background == shownBackground
            ? Damage.Between(CollectionsMarshal.AsSpan(shown), draws)
            : new Damage().Add(area);
        var moving = view is { } now && shownView is { } before && now != before;
        shownView = view;
        if (moving && damage.Parts.Sum(part => (long)part.Pixels) >= area.Pixels * MostOfIt)
            samples.AtOwnSize(area);

        // Drawn with other samples, every part of it would show the seam.
        if (samples.SamplesEachWay != shownSamples) damage = new Damage().Add(area);
        shownSamples = samples.SamplesEachWay;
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
