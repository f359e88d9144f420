namespace Glint.Engine.Routines;

/// <summary>An iterator run a step at a time. It stops when its owner's object is hidden or destroyed.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int waitFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    /// <summary>Set for a delayed call, which can be cancelled by this name and outlasts being hidden.</summary>
    internal string? CallName { get; init; }

    public void Stop() => IsRunning = false;

    internal void Resume(bool atEndOfFrame)
    {
        if (!IsRunning || wait.IsEndOfFrame != atEndOfFrame) return;
        if (atEndOfFrame || waitFrame != Time.Frame) Step();
    }

    internal void Step()
    {
        try
        {
            if (!wait.IsOver) return;

            waitFrame = Time.Frame;
            if (steps.MoveNext()) wait = steps.Current;
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
