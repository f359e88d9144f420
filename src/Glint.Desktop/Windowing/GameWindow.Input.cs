/*
 * Turns SDL's window events into the game's own pointer, mouse, keyboard and pause reports. Play
 * calls ReadEvents before it runs the frames that are due, so they see the latest input.
 * Left-button changes pass through SetHeld, which keeps presses and releases paired, and positions
 * pass through ToGame.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Glint.Desktop.Windowing;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// The last known position, kept so that a release forced by a loss of focus, which carries no
    /// position, still has one.
    /// </summary>
    Vector2 finger;
    /// <summary>
    /// isHeld is true only between a reported press and its release, not whenever the button is
    /// physically down.
    /// </summary>
    bool isHeld, isPaused;

    void ReadEvents()
    {
        // Text input can bring up an on-screen keyboard or an input method, so it is only on while a field wants it.
        var wantsText = UiTextField.Focused is not null;
        if (wantsText && !SDL_TextInputActive(window.Handle)) SDL_StartTextInput(window.Handle);
        if (!wantsText && SDL_TextInputActive(window.Handle)) SDL_StopTextInput(window.Handle);

        SDL_Event happening;
        while (SDL_PollEvent(&happening)) Handle(happening);
    }

    void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.ReportMove(finger = ToGame(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.button == SDL_BUTTON_LEFT:
                finger = ToGame(happening.button.x, happening.button.y);
                SetHeld(happening.button.down);
                break;
            // Must stay below the left-button case, which takes its events first.
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Mouse.IsSecondaryHeld = happening.button.down;
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Mouse.ReportWheel(happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN:
                HandleKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(happening.text.GetText() ?? "");
                break;
        }
    }

    static void HandleKey(SDL_KeyboardEvent press)
    {
        switch (press.key)
        {
            // Holding Escape down goes back once, as its repeats match no case here. Backspace and
            // Enter do repeat.
            case SDL_Keycode.SDLK_ESCAPE when !press.repeat: Keyboard.ReportBack(); break;
            // With a field focused, text input is on and the space arrives as a text event, so
            // reporting it here too would type it twice.
            case SDL_Keycode.SDLK_SPACE when UiTextField.Focused is null: Keyboard.ReportText(" "); break;
            case SDL_Keycode.SDLK_BACKSPACE: Keyboard.ReportText("\b"); break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER: Keyboard.ReportText("\n"); break;
        }
    }

    void SetHeld(bool held)
    {
        // Also drops the release that follows a press refused below, or one already reported when
        // focus was lost. A drag that ends outside the picture still releases, since only presses
        // are checked for position.
        if (held == isHeld) return;

        // A press on the bars beside the picture would reach buttons that are parked off the screen.
        if (held && Vector2.Clamp(finger, default, GameScreen.Size) != finger) return;

        isHeld = held;
        if (held) Pointer.ReportPress(finger);
        else Pointer.ReportRelease(finger);
    }

    void SetPaused(bool paused)
    {
        if (paused == isPaused) return;

        // The release of a button that is down now will go to some other window.
        if (paused) SetHeld(false);
        GameLoop.SetPaused(isPaused = paused);
    }

    /// <summary>
    /// SDL gives mouse positions in window units but Letterbox works in real pixels: at a density
    /// of 2, (100, 50) becomes (200, 100) first.
    /// </summary>
    Vector2 ToGame(float x, float y) => Letterbox.ToGame(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));
}
