namespace Glint.Engine.Audio;

/// <summary>One sounding of a clip. The frame thread steers it; only the mixer moves through the samples.</summary>
sealed class Voice(SoundClip clip)
{
    // Starts, stops and changes of volume are spread over a few milliseconds: a step would be heard as a click.
    const float FadeStep = 1 / (0.004f * Mixer.SampleRate);
    const float VolumeFollow = 1 / (0.008f * Mixer.SampleRate);

    double position;
    float fade, level = float.NaN;

    public volatile float Volume, Pitch = 1;
    public volatile bool Loop, IsPaused, IsStopped;

    /// <summary>Adds the next stretch to the mix. False once there is no more to come.</summary>
    public bool MixInto(Span<Vector2> mix)
    {
        var (volume, loop, stopped) = (Volume, Loop, IsStopped);
        var silenced = stopped || IsPaused;
        var step = (double)Math.Max(Pitch, 0) * clip.SampleRate / Mixer.SampleRate;
        var frames = clip.FrameCount;
        if (frames == 0) return false;
        if (float.IsNaN(level)) level = volume;

        foreach (ref var output in mix)
        {
            fade = Maths.Clamp01(fade + (silenced ? -FadeStep : FadeStep));
            if (fade == 0) return !stopped;

            if (position >= frames)
            {
                if (!loop) return false;
                position %= frames;
            }

            var index = (int)position;
            var next = index + 1 < frames ? index + 1 : loop ? 0 : index;
            var tail = loop ? 1 : (float)Math.Min((frames - position) / step * FadeStep, 1);
            level += (volume - level) * VolumeFollow;
            output += Vector2.Lerp(clip[index], clip[next], (float)(position - index)) * (level * fade * tail);
            position += step;
        }

        return true;
    }
}
