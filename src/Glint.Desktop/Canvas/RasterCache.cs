using SkiaSharp;

namespace Glint.Desktop.Canvas;

/// <summary>A drawing turned into pixels, with <paramref name="Scale"/> of them to each of its units.</summary>
/// <param name="Area">What the pixels cover, in the drawing's units.</param>
sealed record Raster(SKImage Image, float Scale, SKRect Area)
{
    public int LastUse { get; set; }
}

/// <summary>
/// Keeps drawings as pixels, since vectors, blurs and outlined text are too slow to draw each frame. What holds still
/// gets pixels of exactly its size, to be sharp; what is growing or shrinking makes do with any that are near enough.
/// </summary>
/// <param name="lifetime">Frames for which unused pixels are kept.</param>
sealed class RasterCache<TKey>(int lifetime) : IDisposable where TKey : notnull
{
    const float LongestSide = 1400, Exact = 0.004f, TolerableStretch = 1.25f, Headroom = 1.6f;

    /// <summary>Clear pixels all round. Filtering into them is what smooths the edges of a tilted picture.</summary>
    const float Margin = 2;

    readonly Dictionary<TKey, List<Raster>> rasters = [];
    int frame;

    public Raster Get(TKey key, SKRect area, float scale, bool isSteady, Action<SKCanvas> draw)
    {
        if (!rasters.TryGetValue(key, out var made)) rasters[key] = made = [];

        var limit = LongestSide / Math.Max(area.Width, area.Height);
        scale = Math.Min(scale, limit);
        var raster = isSteady
            ? made.Find(other => Math.Abs(other.Scale / scale - 1) < Exact)
            : made.Where(other => other.Scale * TolerableStretch >= scale).MinBy(other => other.Scale);
        if (raster is null) made.Add(raster = Make(area, isSteady ? scale : Math.Min(scale * Headroom, limit), draw));

        raster.LastUse = frame;
        return raster;
    }

    public void EndFrame()
    {
        if (++frame % 30 == 0) Evict(frame - lifetime);
    }

    public void Dispose() => Evict(int.MaxValue);

    static Raster Make(SKRect area, float scale, Action<SKCanvas> draw)
    {
        area.Inflate(Margin / scale, Margin / scale);
        var (width, height) = ((int)MathF.Ceiling(area.Width * scale), (int)MathF.Ceiling(area.Height * scale));
        var image = SkiaBridge.Rasterise(width, height, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-area.Left, -area.Top);
            draw(canvas);
        });
        return new(image, scale, SKRect.Create(area.Left, area.Top, image.Width / scale, image.Height / scale));
    }

    void Evict(int usedBefore)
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
