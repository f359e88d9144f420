namespace Glint.Desktop.Windowing;

/// <summary>Keeps game frames in step with real time. All times are seconds on one clock.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this many frames at a go, lost time stays lost: a stall must not end in a jump.</summary>
    public const int MaxCatchUp = 3;

    double? nextFrame;

    /// <summary>How long there is to sleep until a frame is due.</summary>
    public double TimeToSpare(double now) => Math.Max((nextFrame ?? now) - now, 0);

    /// <summary>How many frames to run now. Only the last of them is worth drawing.</summary>
    public int TakeFramesDue(double now)
    {
        var length = 1.0 / Time.FrameRate;
        var due = Math.Max((int)Math.Floor((now - (nextFrame ??= now)) / length) + 1, 0);
        nextFrame = due > MaxCatchUp ? now + length : nextFrame + due * length;
        return Math.Min(due, MaxCatchUp);
    }
}
