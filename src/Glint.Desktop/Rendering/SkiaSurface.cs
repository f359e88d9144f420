using Glint.Desktop.Canvas;
using SkiaSharp;

namespace Glint.Desktop.Rendering;

/// <summary>Lets the canvas painter draw into our pictures. It shares the context, so the two take turns.</summary>
sealed class SkiaSurface : IDisposable
{
    const uint Rgba8 = 0x8058, Texture2D = 0x0DE1;
    /// <summary>
    /// What the canvas keeps on the device for reuse. A screen's sprites need far less, and under a software driver
    /// every byte of it is ordinary memory: at 96 MB the game's peak was 45 to 80 MB higher, and no faster; at 32 MB
    /// it held 7 MB more over a long play than at this. Below it, the slowest frames began to rise.
    /// </summary>
    const long CacheBytes = 20 << 20;

    readonly GRGlInterface functions;
    readonly GRContext context;
    readonly CanvasPainter painter = new();
    readonly List<IDisposable> lent = [];
    SKSurface? surface;
    GpuTexture? picture;

    public SkiaSurface(Func<string, nint> findFunction)
    {
        // Under GLX every name is found, and Skia crashes in the EGL functions that it then believes in.
        functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : findFunction(name));
        context = GRContext.CreateGl(functions);
        context.SetResourceCacheLimit(CacheBytes);
        painter.ImageOf = Lend;
        painter.Upload = (image, withMipmaps) => image.ToTextureImage(context, withMipmaps);
    }

    /// <param name="drawModels">Draws renderers that lie on a canvas, with an opacity and within some pixels.</param>
    public void Paint(
        IEnumerable<UiCanvas> canvases, GpuTexture target, Action<IReadOnlyList<Renderer>, float, PixelRect> drawModels)
    {
        var (canvas, area) = (SurfaceOn(target).Canvas, target.Area);
        painter.DrawModels = (renderers, opacity) =>
        {
            if (renderers.All(renderer => renderer is ParticleEmitter { Count: 0 })) return;

            var clip = canvas.DeviceClipBounds;
            HandBack();
            drawModels(renderers, opacity, new(clip.Left, area.Top - clip.Bottom, clip.Right, area.Top - clip.Top));
            context.ResetContext();
        };

        context.ResetContext();
        try
        {
            foreach (var ui in canvases) painter.Paint(canvas, ui, SKRect.Create(area.Width, area.Height));
        }
        finally
        {
            HandBack();
        }
    }

    public void EndFrame()
    {
        painter.EndFrame();
        lent.ForEach(image => image.Dispose());
        lent.Clear();
    }

    public void Dispose()
    {
        EndFrame();
        painter.Dispose();
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    SKSurface SurfaceOn(GpuTexture target)
    {
        if (target == picture) return surface!;

        surface?.Dispose();
        picture = target;
        using var description = new GRBackendRenderTarget(
            target.Area.Width, target.Area.Height, 0, 8, new GRGlFramebufferInfo(target.Framebuffer, Rgba8));
        return surface = SKSurface.Create(context, description, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    void HandBack()
    {
        context.Flush();
        GlState.Reset();
    }

    SKImage Lend(RenderTexture texture)
    {
        // Skia only touches the context when it is flushed, so an upload here needs no more than forgetting.
        GlState.Reset();
        var handle = GpuTexture.Of(texture).Handle;
        context.ResetContext();

        using var description =
            new GRBackendTexture(texture.Width, texture.Height, false, new GRGlTextureInfo(Texture2D, handle, Rgba8));
        var image = SKImage.FromTexture(
            context, description, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        lent.Add(image);
        return image;
    }
}
