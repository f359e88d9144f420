namespace Glint.Desktop.Rendering;

/// <summary>
/// A picture of some meshes that share a depth buffer, kept from frame to frame. Only the part in which something
/// has changed is drawn again, which is what makes a still room or a still head free on a machine with no GPU.
/// </summary>
sealed class Layer(PixelRect area) : IDisposable
{
    DrawList shown = new(), next = new();
    Colour? shownBackground;

    public GpuTexture Picture { get; } = new(area.Width, area.Height);

    /// <summary>The part of the picture that is not clear.</summary>
    public PixelRect Cover { get; private set; }

    /// <summary>To be filled with what the next <see cref="Update"/> shows.</summary>
    public DrawList Next => next;

    /// <summary>Brings the picture up to date, and tells whether that changed it.</summary>
    public bool Update(Colour background, MeshPainter painter, SampleBuffer samples)
    {
        var change = background == shownBackground ? next.ChangeFrom(shown) : area;
        (shown, next, shownBackground) = (next, shown, background);
        next.Clear();
        if (change.IsEmpty) return false;

        samples.Target(change);
        GlState.Clear(background);
        painter.Paint(shown.Draws, change);
        samples.ResolveInto(Picture, change);

        Cover = background.A > 0 ? area : default;
        foreach (var draw in shown.Draws) Cover = Cover.Including(draw.Cover);
        return true;
    }

    public void Dispose() => Picture.Dispose();
}
