namespace Glint.Engine.Routines;

/// <summary>What a routine yields to say when it goes on. Every wait lasts at least until the next turn.</summary>
public readonly struct Wait
{
    // Frames add up to round numbers of seconds only to within rounding.
    const double Slack = 1e-5;

    Func<bool>? Condition { get; init; }

    internal bool IsEndOfFrame { get; private init; }

    internal bool IsOver => Condition?.Invoke() ?? true;

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Job job) => Until(() => job.IsDone);

    public static Wait Seconds(float seconds)
    {
        var end = Time.Elapsed + seconds - Slack;
        return Until(() => Time.Elapsed >= end);
    }

    public static Wait UnscaledSeconds(float seconds)
    {
        var end = Time.UnscaledElapsed + seconds - Slack;
        return Until(() => Time.UnscaledElapsed >= end);
    }
}
