namespace Glint.Engine.Tweens;

public enum LoopStyle
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Every loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays as soon as it is made, reads its start value when its delay is over, and is gone once
/// complete. Refine it with <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Frames add up to round numbers of seconds only to within rounding.
    private protected const float Slack = 1e-5f;

    double clock;
    int loop;
    bool begun;

    private protected Tween() => Tweening.Add(this);

    /// <summary>Seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    /// <summary>What the tween is found and killed by. If that is destroyed, the tween ends quietly.</summary>
    public object? Target { get; internal set; }

    public bool IsAlive { get; private set; } = true;
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused;

    internal Func<float, float> Curve { get; set; } = t => Ease.OutQuad.At(t);
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopStyle LoopStyle { get; set; }
    internal Action? Started, Updated, Completed, Killed;

    /// <summary>The sequence that drives this tween, if it is part of one.</summary>
    internal Sequence? Owner { get; set; }

    internal float TotalDuration => Duration * Math.Max(Loops, 1);

    /// <summary>Another object that the tween cannot outlive: what it changes, if that is not its target.</summary>
    internal object? Subject { get; set; }

    bool IsOrphaned => Target is IDestroyable { IsDestroyed: true } || Subject is IDestroyable { IsDestroyed: true };

    private protected bool IsStopped => !IsAlive || Owner?.IsStopped == true;

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    /// <summary>Jumps to the end, running the callbacks on the way. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (!IsAlive || IsComplete || Loops == Forever) return;

        Seek(TotalDuration);
        Kill();
    }

    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (!IsAlive) return;

        IsAlive = false;
        OnKilled();
        if (!IsOrphaned) Log.Guard(Killed);
    }

    internal void Advance(float seconds)
    {
        if (IsOrphaned) Kill();
        if (!IsPlaying) return;

        clock += seconds;
        if (clock < Delay - Slack) return;

        try
        {
            Seek(Math.Max(clock - Delay, 0));
            if (IsComplete) Kill();
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception);
        }
    }

    /// <summary>Shows the moment that lies this far into the loops.</summary>
    internal void Seek(double time)
    {
        if (IsOrphaned) Kill();
        if (IsStopped || !Begin()) return;

        var finished = Loops != Forever && time >= TotalDuration - Slack;
        var wantedLoop = finished ? Math.Max(Loops, 1) - 1 : Duration > 0 ? (int)(time / Duration) : loop;
        for (; loop < wantedLoop && !IsStopped; loop++)
        {
            ShowInLoop(1);
            if (LoopStyle != LoopStyle.Yoyo && !IsStopped) Rewind();
        }

        if (IsStopped) return;

        loop = wantedLoop;
        var justFinished = finished && !IsComplete;
        IsComplete = finished;
        ShowInLoop(finished || Duration == 0 ? 1 : (float)(time / Duration - loop));
        if (!IsStopped) Log.Guard(Updated);
        if (justFinished && !IsStopped) Log.Guard(Completed);
    }

    /// <summary>Returns to the start without any callback, ready to be played again.</summary>
    internal void Reset()
    {
        if (!begun || IsStopped || IsOrphaned) return;

        (loop, IsComplete) = (0, false);
        Rewind();
        Show(0, 0);
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void OnBegin() { }

    /// <summary>Prepares for another loop from the start.</summary>
    private protected virtual void Rewind() { }

    private protected virtual void OnKilled() { }

    /// <param name="progress">Eased, so it may overshoot 0 to 1.</param>
    /// <param name="laps">How many whole changes an incremental loop has already added.</param>
    private protected abstract void Show(float progress, int laps);

    bool Begin()
    {
        if (begun) return true;

        begun = true;
        Log.Guard(Started);
        if (!IsStopped) OnBegin();
        return !IsStopped;
    }

    void ShowInLoop(float fraction)
    {
        if (LoopStyle == LoopStyle.Yoyo && loop % 2 == 1) fraction = 1 - fraction;
        Show(Curve(fraction), LoopStyle == LoopStyle.Incremental ? loop : 0);
    }
}
