using Glint.Desktop.Rendering;
using Glint.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Glint.Desktop;

/// <summary>Draws the game with no display. One at a time, and only on the thread that made it.</summary>
public sealed class OffscreenView : IDisposable
{
    readonly GlWindow window;

    public OffscreenView(int width = 540, int height = 960)
    {
        (Width, Height) = (width, height);

        // The offscreen driver needs EGL. Systems without that always have a display, so a hidden window serves.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new MissingFacilityException($"Offscreen drawing is not available ({SDL_GetError()}).");

        window = new("Offscreen", 16, 16);
    }

    public int Width { get; set; }
    public int Height { get; set; }

    public SceneRenderer Renderer => window.Renderer;

    /// <summary>Does from now on what a window does besides: describes this machine, and warms shaders.</summary>
    public OffscreenView AsWindow()
    {
        Renderer.CollectsShaders = true;
        DeviceFacts.Current = MachineFacts.Read();
        return this;
    }

    /// <summary>Draws the stage as it is now, and waits until that is done.</summary>
    public void Draw()
    {
        Renderer.DrawFrame(Width, Height);
        Renderer.WarmShaders();
        Renderer.Finish();
        Renderer.TidyBetweenFrames();
    }

    /// <summary>The stage as it is now.</summary>
    public Texture Capture()
    {
        Draw();
        return Renderer.Capture();
    }

    public void Dispose() => window.Dispose();
}
