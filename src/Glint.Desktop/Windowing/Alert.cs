using SDL;
using static SDL.SDL3;

namespace Glint.Desktop.Windowing;

/// <summary>A box of the system's own, for what must be said when the game has no window to say it in.</summary>
static class Alert
{
    /// <summary>False where there is no display to show it on.</summary>
    public static unsafe bool Show(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
