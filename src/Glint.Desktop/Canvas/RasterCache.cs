using SkiaSharp;

namespace Glint.Desktop.Canvas;

/// <summary>A drawing turned into pixels, with <paramref name="Scale"/> of them to each of its units.</summary>
/// <param name="Area">What the pixels cover, in the drawing's units.</param>
/// <param name="IsMipmapped">Whether the pixels can be read smaller without shimmering.</param>
sealed record Raster(SKImage Image, float Scale, SKRect Area, bool IsMipmapped)
{
    /// <summary>In seconds of play.</summary>
    public float LastUse { get; set; }
}

/// <summary>
/// Keeps drawings as pixels, since vectors, blurs and outlined text are too slow to draw each frame. What holds still
/// gets pixels of exactly its size, to be sharp; what is growing or shrinking makes do with any that are near enough.
/// </summary>
/// <param name="lifetime">
/// Seconds of play for which unused pixels are kept. Counted in time rather than in frames drawn, since frames are run
/// without drawing whenever the game catches up, and pixels kept for a count of drawn frames would then last for
/// minutes and pile up.
/// </param>
sealed class RasterCache<TKey>(float lifetime) : IDisposable where TKey : notnull
{
    const float LongestSide = 1400, Exact = 0.004f, TolerableStretch = 1.25f, Headroom = 1.6f;

    /// <summary>Clear pixels all round. Filtering into them is what smooths the edges of a tilted picture.</summary>
    const float Margin = 2;

    /// <summary>How often the cache looks for pixels that have gone unused.</summary>
    const float SecondsBetweenSweeps = 1;

    readonly Dictionary<TKey, List<Raster>> rasters = [];
    float lastSweep;

    /// <summary>
    /// Moves pixels made on the processor to the device that draws them, with mipmaps if asked, or else leaves them.
    /// Skia would otherwise keep a copy on the device, beside ours, of every picture that it draws there; under a
    /// software driver both are ordinary memory.
    /// </summary>
    public Func<SKImage, bool, SKImage?>? Upload { get; set; }

    public Raster Get(TKey key, SKRect area, float scale, bool isSteady, Action<SKCanvas> draw)
    {
        if (!rasters.TryGetValue(key, out var made)) rasters[key] = made = [];

        var limit = LongestSide / Math.Max(area.Width, area.Height);
        scale = Math.Min(scale, limit);
        var raster = isSteady
            ? made.Find(other => Math.Abs(other.Scale / scale - 1) < Exact)
            : made.Where(other => other.Scale * TolerableStretch >= scale).MinBy(other => other.Scale);
        if (raster is null)
            made.Add(raster = Make(area, isSteady ? scale : Math.Min(scale * Headroom, limit), !isSteady, draw));

        raster.LastUse = Time.UnscaledNow;
        return raster;
    }

    /// <summary>How many drawings are kept as pixels, at one scale or another.</summary>
    public int Count => rasters.Values.Sum(made => made.Count);

    public void EndFrame()
    {
        // The clock starts again with each launch.
        var now = Time.UnscaledNow;
        if (Math.Abs(now - lastSweep) < SecondsBetweenSweeps) return;

        lastSweep = now;
        Evict(now - lifetime);
    }

    public void Dispose() => Evict(float.PositiveInfinity);

    /// <param name="mayShrink">What is growing or shrinking may be shown smaller than its pixels.</param>
    Raster Make(SKRect area, float scale, bool mayShrink, Action<SKCanvas> draw)
    {
        area.Inflate(Margin / scale, Margin / scale);
        var (width, height) = ((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));
        var image = SkiaBridge.Rasterise(width, height, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas);
        });
        var covered = SKRect.Create(area.Left, area.Top, image.Width / scale, image.Height / scale);
        if (Upload?.Invoke(image, mayShrink) is not { } uploaded) return new(image, scale, covered, IsMipmapped: true);

        image.Dispose();
        return new(uploaded, scale, covered, mayShrink);
    }

    void Evict(float usedBefore)
    {
        foreach (var (key, made) in rasters)
        {
            foreach (var raster in made.FindAll(raster => raster.LastUse < usedBefore))
            {
                made.Remove(raster);
                raster.Image.Dispose();
            }

            if (made.Count == 0) rasters.Remove(key);
        }
    }
}
