namespace Glint.Engine.Input;

/// <summary>
/// The player's one finger, in <see cref="GameScreen"/> pixels. The host reports what happens as it happens; the game
/// sees at most one press or release a frame, so even an instant click lasts two.
/// </summary>
public static class Pointer
{
    enum Change { Move, Press, Release }

    static readonly Queue<(Change Change, Vector2 Position)> reports = new();

    /// <summary>The press under way began before what now runs, which must not take it for its own.</summary>
    static bool isDisregarded;

    public static Vector2 Position { get; private set; }

    /// <summary>Movement since the last frame; zero on the frame of a press.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The finger is down on a press that the game listens to.</summary>
    public static bool IsHeld { get; private set; }

    /// <summary>The finger is down, whether or not the game listens to this press.</summary>
    public static bool IsDown => IsHeld || isDisregarded;

    public static bool WasPressed { get; private set; }
    public static bool WasReleased { get; private set; }

    public static void ReportMove(Vector2 position) => reports.Enqueue((Change.Move, position));
    public static void ReportPress(Vector2 position) => reports.Enqueue((Change.Press, position));
    public static void ReportRelease(Vector2 position) => reports.Enqueue((Change.Release, position));

    internal static void BeginFrame()
    {
        var previous = Position;
        WasPressed = WasReleased = false;
        while (!WasPressed && !WasReleased && reports.TryPeek(out var report))
        {
            // Tools follow only a held finger, so the last stretch of a drag gets a frame before the release does.
            if (report.Change == Change.Release && IsHeld && Position != previous) break;

            reports.Dequeue();
            Position = report.Position;
            WasPressed = report.Change == Change.Press && !IsDown;
            var isLifted = report.Change == Change.Release && IsDown;
            WasReleased = isLifted && !isDisregarded;
            isDisregarded &= !isLifted;
            IsHeld ^= WasPressed || WasReleased;
        }

        Delta = WasPressed ? default : Position - previous;
    }

    /// <summary>
    /// Lets the press under way go unheard, as if the finger were up, until it lifts. What begins now (a new step of
    /// a level, say) then acts only on a press of its own, not on one that its predecessor was handling.
    /// </summary>
    public static void DisregardPress()
    {
        isDisregarded |= IsHeld;
        IsHeld = WasPressed = false;
    }

    internal static void Reset()
    {
        reports.Clear();
        IsHeld = WasPressed = WasReleased = isDisregarded = false;
        Position = Delta = default;
    }
}
