namespace Glint.Workbench.Play;

/// <summary>
/// The autoplayer's only way of acting: a finger that presses, moves at a human speed, and lifts. Each call runs the
/// game for as long as the gesture takes.
/// </summary>
public sealed class Hand(Playthrough game, int seed)
{
    /// <summary>Screen pixels a second.</summary>
    public const float Brisk = 1800, Steady = 700;

    const float EdgeMargin = 40;

    // Its own dice, so that sloppiness does not change what the game rolls.
    readonly Random dice = new(seed);

    public bool IsSloppy { get; set; }

    public Vector2 Position { get; private set; } = GameScreen.Centre;

    public bool IsDown => Pointer.IsHeld;

    /// <summary>Where a point of the gameplay world is on the screen.</summary>
    public static Vector2 ScreenOf(Vector3 point) => Camera.Main!.WorldToScreen(point).XY();

    public static bool CanClick(UiButton? button) =>
        button.Exists() && UiPointer.CanReach(button) && !Tweening.IsTweening(button.Object);

    /// <summary>Whether to make a mistake now. A careful hand never does.</summary>
    public bool Slips(double chance) => IsSloppy && dice.NextDouble() < chance;

    public float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

    /// <summary>A sloppy hand's miss, of up to this many pixels each way; zero for a careful one.</summary>
    public Vector2 Miss(float pixels) => IsSloppy ? new Vector2(Between(-1, 1), Between(-1, 1)) * pixels : default;

    public void Press(Vector2 at)
    {
        Release();
        MoveTo(at, Brisk * 2);
        Pointer.ReportPress(Position);
        game.Frame();
    }

    /// <summary>Lifts the finger, even from a press that the game no longer listens to.</summary>
    public void Release()
    {
        if (!Pointer.IsDown) return;

        Pointer.ReportRelease(Position);
        game.Frame();
    }

    /// <summary>One frame's movement, no further than the edge of the screen.</summary>
    public void Nudge(Vector2 pixels)
    {
        Pointer.ReportMove(Position = OnScreen(Position + pixels));
        game.Frame();
    }

    public void MoveTo(Vector2 goal, float speed = Brisk)
    {
        for (goal = OnScreen(goal); Vector2.Distance(Position, goal) > 0.01f;) Nudge(Limited(goal - Position, speed));
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        game.Frame();
        Release();
    }

    /// <summary>Taps a button and waits for its answer. A sloppy hand often taps twice.</summary>
    public void Click(UiButton button)
    {
        var at = button.Rect.ScreenCentre;
        Tap(at);
        if (Slips(0.3)) Tap(at);
        game.Wait(0.2f);
    }

    /// <summary>Clicks the button if it is showing, uncovered and at rest.</summary>
    public bool TryClick(UiButton? button)
    {
        if (!CanClick(button)) return false;

        Click(button!);
        return true;
    }

    public void Drag(Vector2 from, Vector2 to, float speed = Steady)
    {
        Press(from);
        MoveTo(to, speed);
        Release();
    }

    /// <summary>
    /// One frame of a drag for a tool that follows the finger's movement rather than its place. Presses first if need
    /// be, and takes a new grip where the finger would run off the screen or on to a button.
    /// </summary>
    public void Stroke(Vector2 pixels)
    {
        var next = Position + pixels;
        if (!IsDown || Vector2.Clamp(next, new(EdgeMargin), GameScreen.Size - new Vector2(EdgeMargin)) != next
            || Utils.IsPointerOverUIObject(next))
        {
            Press(GameScreen.Centre - pixels.Unit() * 250);
        }

        Nudge(pixels);
    }

    /// <summary>
    /// Drags, watching the screen as a player would, to bring a tool's tip over a point of the world. Ends when
    /// <paramref name="until"/> holds or, without one, when the tip is there. False if time ran out first.
    /// </summary>
    public bool Steer(
        Func<Vector3> tip, Func<Vector3> goal, Func<bool>? until = null, float seconds = 6, float speed = Steady)
    {
        const float Gain = 0.3f, CloseEnough = 6;

        for (var end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            if (until?.Invoke() == true) return true;

            var gap = ScreenOf(goal()) - ScreenOf(tip());
            if (until is null && gap.Length() < CloseEnough) return true;

            Stroke(Limited(gap * Gain, speed) + Miss(4));
            if (Slips(0.01)) Release();
        }

        return false;
    }

    static Vector2 Limited(Vector2 step, float speed) => step.Unit() * Math.Min(step.Length(), speed / Time.FrameRate);

    static Vector2 OnScreen(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, GameScreen.Size - Vector2.One);
}
