namespace Glint.Engine.Animation;

/// <summary>A clip being played, and what it is still fading in over.</summary>
[Copied]
sealed class Playback
{
    // Frames add up to round numbers of seconds only to within rounding.
    const float Slack = 1e-5f;

    public Clip Clip = null!;
    public float Time, FadeSeconds, FadedSeconds;
    public Playback? Outgoing;
    public bool HasAdvanced;

    public bool HasEnded => Time >= Clip.Length - Slack;

    /// <summary>Moves on, and collects the events passed on the way. A clip that is fading out has no events.</summary>
    public void Advance(float seconds, List<ClipEvent>? passed)
    {
        var from = HasAdvanced ? Time + Slack : Time - Slack;
        (Time, HasAdvanced) = (Time + seconds, true);
        foreach (var clipEvent in Clip.Events)
        {
            if (TimesPassed(clipEvent, Time + Slack) > TimesPassed(clipEvent, from)) passed?.Add(clipEvent);
        }

        FadedSeconds += Math.Abs(seconds);
        if (FadedSeconds >= FadeSeconds - Slack) Outgoing = null;
        Outgoing?.Advance(seconds, null);
    }

    public void Sample(ClipPose pose, float weight)
    {
        Outgoing?.Sample(pose, weight);
        pose.Weight = Outgoing is null ? weight : weight * Maths.Ramp(0, FadeSeconds, FadedSeconds);
        Clip.Sample(pose, Clip.Loops ? Maths.Repeat(Time, Clip.Length) : Maths.Clamp(Time, 0, Clip.Length));
    }

    int TimesPassed(ClipEvent clipEvent, float time) =>
        time < clipEvent.Time ? 0 : Clip.Loops ? 1 + (int)((time - clipEvent.Time) / Clip.Length) : 1;
}
