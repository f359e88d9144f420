namespace Glint.Engine.Audio;

/// <summary>
/// Recorded sound: one or two channels, interleaved. It is kept in 16-bit steps of its own peak, half the memory of
/// the samples it is made from and as fine as a compact disc.
/// </summary>
public sealed class SoundClip
{
    readonly short[] steps;
    readonly float step;

    public SoundClip(string name, float[] samples, int sampleRate = Mixer.SampleRate, int channels = 1)
    {
        (Name, SampleRate, Channels) = (name, sampleRate, channels);
        var peak = samples.Aggregate(0f, (most, sample) => MathF.Max(most, MathF.Abs(sample)));
        step = peak > 0 ? peak / short.MaxValue : 0;
        steps = Array.ConvertAll(samples, sample => step > 0 ? (short)MathF.Round(sample / step) : (short)0);
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    public int FrameCount => steps.Length / Channels;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    /// <summary>Unpacks the samples into a new array, interleaved.</summary>
    public float[] Samples() => Array.ConvertAll(steps, count => count * step);

    public override string ToString() => Name;

    /// <summary>The left and right sample of one frame.</summary>
    internal Vector2 this[int frame] =>
        new Vector2(steps[frame * Channels], steps[frame * Channels + Channels - 1]) * step;
}
