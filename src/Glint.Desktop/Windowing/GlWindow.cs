using Glint.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Glint.Desktop.Windowing;

/// <summary>The machine lacks something that the game needs. The message is meant for the player.</summary>
public sealed class MissingFacilityException(string message) : Exception(message);

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that opened it.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <summary>Opens hidden. Video must have been started.</summary>
    public GlWindow(string title, int width, int height, SDL_WindowFlags flags = 0)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow(
            title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            SDL_Quit();
            throw new MissingFacilityException($"OpenGL 3.3 is not available ({reason}).");
        }

        // Again, for programs that did not prepare the process first: the thresholds still take, if not the number.
        NativeHeap.KeepFreedMemory();
        Renderer = new(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public SceneRenderer Renderer { get; }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
