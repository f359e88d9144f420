namespace Glint.Engine.Audio;

/// <summary>Recorded sound: one or two channels, interleaved. The samples must not change once it has played.</summary>
public sealed class SoundClip(string name, float[] samples, int sampleRate = Mixer.SampleRate, int channels = 1)
{
    public string Name => name;
    public float[] Samples => samples;
    public int SampleRate => sampleRate;
    public int Channels => channels;

    public int FrameCount => samples.Length / channels;

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / sampleRate;

    public override string ToString() => name;

    /// <summary>The left and right sample of one frame.</summary>
    internal Vector2 this[int frame] => new(samples[frame * channels], samples[frame * channels + channels - 1]);
}
