namespace Glint.Engine.Graphics;

/// <summary>
/// Films flat pictures into a texture on the processor, so that paint works without a window and can be measured
/// without reading anything back. It sees the active children of its subject, in order, as upright rectangles. Keep
/// the subject itself hidden, so that no other camera sees them.
/// </summary>
public sealed class MaskCamera : Component
{
    List<Picture> pictures = [], lastPictures = [];
    Texture? lastTarget;

    // Paint only ever piles up, so all but the newest pictures are drawn once and kept.
    byte[] settled = [];
    int settledCount;

    public SceneObject Subject { get; set; } = null!;

    /// <summary>Half the width and height of the view, in the subject's own space, around its origin.</summary>
    public float Size { get; set; } = 0.5f;

    public Texture? Target { get; set; }

    /// <summary>Brings the target up to date. A running camera does this by itself at the end of every frame.</summary>
    public void Render()
    {
        if (Target is not { } target) return;

        (pictures, lastPictures) = (lastPictures, pictures);
        pictures.Clear();
        pictures.AddRange(Look());

        var unchanged = 0;
        while (unchanged < Math.Min(pictures.Count, lastPictures.Count)
            && pictures[unchanged] == lastPictures[unchanged]) unchanged++;
        if (target == lastTarget && unchanged == pictures.Count && unchanged == lastPictures.Count) return;

        if (target != lastTarget) (lastTarget, settled, settledCount) = (target, new byte[target.Pixels.Length], 0);
        if (unchanged < settledCount)
        {
            Array.Clear(settled);
            settledCount = 0;
        }

        for (; settledCount < unchanged; settledCount++) Draw(pictures[settledCount], settled, target);
        settled.CopyTo(target.Pixels, 0);
        for (var i = settledCount; i < pictures.Count; i++) Draw(pictures[i], target.Pixels, target);
        target.MarkChanged();
    }

    /// <summary>Whether any picture lies over this point of the subject's space.</summary>
    public bool Sees(Vector2 point) => Look().Any(picture => Vector2.Clamp(point, picture.Min, picture.Max) == point);

    protected internal override void OnLateUpdate() => Render();

    IEnumerable<Picture> Look()
    {
        foreach (var child in Subject.Children)
        {
            if (!child.Active || child.Find<MeshRenderer>() is not { Enabled: true } renderer) continue;

            var area = renderer.Mesh.Bounds.Transformed(child.LocalMatrix);
            var texture = renderer.Material.Texture;
            yield return new(area.Min.XY(), area.Max.XY(), renderer.Material.Colour, texture, texture?.Version ?? 0);
        }
    }

    void Draw(Picture picture, byte[] pixels, Texture target)
    {
        var size = new Vector2(target.Width, target.Height);
        Vector2 ToPixels(Vector2 point) => (point / Size + Vector2.One) / 2 * size;

        var (min, max) = (ToPixels(picture.Min), ToPixels(picture.Max));
        var (first, end) = (Vector2.Max(Vector2.Round(min), Vector2.Zero), Vector2.Min(Vector2.Round(max), size));
        for (var y = (int)first.Y; y < end.Y; y++)
        {
            for (var x = (int)first.X; x < end.X; x++)
            {
                var uv = (new Vector2(x + 0.5f, y + 0.5f) - min) / (max - min);
                var colour = picture.Colour * (picture.Texture?.At(uv) ?? Colour.White);
                if (colour.A > 0) Blend(colour, pixels.AsSpan((y * target.Width + x) * 4, 4));
            }
        }
    }

    static void Blend(Colour colour, Span<byte> pixel)
    {
        var over = Vector4.Clamp(colour.Vector with { W = 1 }, Vector4.Zero, Vector4.One) * 255;
        var mixed = Vector4.Lerp(new(pixel[0], pixel[1], pixel[2], pixel[3]), over, Math.Min(colour.A, 1));
        for (var channel = 0; channel < 4; channel++) pixel[channel] = (byte)(mixed[channel] + 0.5f);
    }

    readonly record struct Picture(Vector2 Min, Vector2 Max, Colour Colour, Texture? Texture, int TextureVersion);
}
