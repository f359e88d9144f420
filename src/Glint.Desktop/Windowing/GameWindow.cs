using System.Diagnostics;
using Glint.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Glint.Desktop.Windowing;

/// <summary>The window that the game is played in.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    const int OpeningHeight = 960, SmallestHeight = 320;

    /// <summary>Leaves room on a small display for the title bar.</summary>
    const float ShareOfDisplay = 0.92f;

    static readonly Colour Surround = Colour.Hex(0x2B1F3D);

    readonly GlWindow window;

    /// <exception cref="MissingFacilityException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, Texture icon)
    {
        SDL_SetAppMetadata(title, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With no display SDL settles for a driver that shows nothing, in which the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new MissingFacilityException("There is no display to open a window on.");

        var height = FittingHeight();
        window = new(title, WidthFor(height), height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Renderer.CollectsShaders = true;
        DeviceFacts.Current = MachineFacts.Read();

        // The pacer keeps time. Waiting for the display as well would only hold frames back.
        SDL_GL_SetSwapInterval(MachineFacts.DrawsInSoftware ? 0 : 1);
        SDL_SetWindowMinimumSize(window.Handle, WidthFor(SmallestHeight), SmallestHeight);
        SetIcon(icon);
        SDL_ShowWindow(window.Handle);
    }

    SceneRenderer Renderer => window.Renderer;

    Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Runs frames until the player closes the window or the game quits.</summary>
    public void Play()
    {
        var (clock, pacer, lastDrawn) = (Stopwatch.StartNew(), new FramePacer(), 0.0);
        while (!App.IsQuitRequested)
        {
            SDL_DelayNS((ulong)(pacer.TimeToSpare(clock.Elapsed.TotalSeconds) * 1e9));
            ReadEvents();

            var now = clock.Elapsed.TotalSeconds;
            var due = pacer.TakeFramesDue(now);
            if (due == 0) continue;

            (Time.MeasuredDelta, lastDrawn) = ((float)(now - lastDrawn), now);
            for (; due > 0; due--) GameLoop.RunFrame(due == 1 ? () => Log.Guard(Draw) : null);
        }
    }

    /// <summary>Shows the stage as it is now.</summary>
    public void Draw()
    {
        if (SDL_GetWindowFlags(window.Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED)) return;

        var box = Letterbox;
        Renderer.DrawFrame(box.Picture.Width, box.Picture.Height);
        Renderer.Present(box.Window, box.Picture, Surround);
        SDL_GL_SwapWindow(window.Handle);
        Renderer.WarmShaders();
        Renderer.TidyBetweenFrames();
    }

    public void Dispose() => window.Dispose();

    static int WidthFor(int height) => (int)MathF.Round(height * GameScreen.Aspect);

    static int FittingHeight()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = OpeningHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room)) return (int)wanted;

        return (int)Math.Min(wanted, Math.Min(room.h, room.w / GameScreen.Aspect) * ShareOfDisplay);
    }

    void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Copy().Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
