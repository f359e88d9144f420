namespace Glint.Engine.Audio;

/// <summary>Recorded sound: one or two channels, interleaved, and kept in <see cref="Steps"/>.</summary>
public sealed class SoundClip(string name, float[] samples, int sampleRate = Mixer.SampleRate, int channels = 1)
{
    readonly Steps steps = new(samples);

    public string Name => name;
    public int SampleRate => sampleRate;
    public int Channels => channels;

    public int FrameCount => steps.Length / channels;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / sampleRate;

    /// <summary>Unpacks the samples into a new array, interleaved.</summary>
    public float[] Samples() => steps.ToArray();

    public override string ToString() => name;

    /// <summary>The left and right sample of one frame.</summary>
    internal Vector2 this[int frame] => new(steps[frame * channels], steps[frame * channels + channels - 1]);
}
