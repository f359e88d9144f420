using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Glint.Content.Sounds;

/// <summary>A stretch of mono sound being worked on. Times are seconds, frequencies hertz.</summary>
sealed class Wave(float seconds)
{
    public const int Rate = Mixer.SampleRate;

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    public float Seconds => seconds;

    /// <summary>Calls the function once for each sample, in order, with its time.</summary>
    public static Wave Of(float seconds, Func<float, float> sampleAt)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Samples.Length; i++) wave.Samples[i] = sampleAt((float)i / Rate);
        return wave;
    }

    /// <summary>Several sounds, each from its own time on.</summary>
    public static Wave Mix(params IEnumerable<(float Time, Wave Sound, float Gain)> parts)
    {
        var all = parts.ToList();
        var mix = new Wave(all.Max(part => part.Time + part.Sound.Seconds) + 0.01f);
        all.ForEach(part => mix.Add(part.Time, part.Sound, part.Gain));
        return mix;
    }

    /// <summary>What runs past the end comes in again at the start, which is what makes a loop join.</summary>
    public Wave Add(float time, Wave sound, float gain = 1)
    {
        var at = (int)(time * Rate) % Samples.Length;
        foreach (var sample in sound.Samples)
        {
            Samples[at] += sample * gain;
            if (++at == Samples.Length) at = 0;
        }

        return this;
    }

    /// <summary>Fades both ends, so that the sound neither starts nor stops with a click.</summary>
    public Wave Eased(float attack = 0.002f, float release = 0.03f)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= Maths.Ramp(0, attack * Rate, i) * Maths.Ramp(0, release * Rate, Samples.Length - 1 - i);
        return this;
    }

    /// <summary>A copy of the first seconds of the sound.</summary>
    public Wave Opening(float seconds)
    {
        var part = new Wave(Math.Min(seconds, Seconds));
        Array.Copy(Samples, part.Samples, part.Samples.Length);
        return part;
    }

    /// <summary>Takes out rumble, and the highs that make a sound harsh.</summary>
    public Wave Between(float lowest, float highest) =>
        Through(new HighPassFilter(lowest / Rate, 0.7)).Through(new LowPassFilter(highest / Rate, 0.7));

    /// <summary>The sound in a small, soft room. Different sizes make the two sides of a stereo picture.</summary>
    public Wave InRoom(float wetness, float size = 1)
    {
        const float Tail = 0.8f, Feedback = 0.68f, Damping = 0.35f;

        var result = new Wave(Seconds + Tail).Add(0, this);
        foreach (var delay in (float[])[0.0297f, 0.0371f, 0.0411f, 0.0533f, 0.0613f])
        {
            var line = new float[(int)(delay * size * Rate)];
            var (dulled, at) = (0f, 0);
            for (var i = 0; i < result.Samples.Length; i++)
            {
                dulled = float.Lerp(line[at], dulled, Damping);
                result.Samples[i] += dulled * wetness / 3;

                // The tiny offset keeps a dying echo out of the denormal range, where arithmetic crawls.
                line[at] = (i < Samples.Length ? Samples[i] : 0) + dulled * Feedback + 1e-12f;
                if (++at == line.Length) at = 0;
            }
        }

        return result;
    }

    /// <summary>Folds the last part over the first, so that a steady sound can repeat without a seam.</summary>
    public Wave Looped(float overlap)
    {
        var loop = new Wave(Seconds - overlap);
        var (length, fade) = (loop.Samples.Length, Samples.Length - loop.Samples.Length);
        Array.Copy(Samples, loop.Samples, length);
        for (var i = 0; i < fade; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / fade);
            loop.Samples[i] = Samples[i] * rising + Samples[length + i] * falling;
        }

        return loop;
    }

    Wave Through(IOnlineFilter filter)
    {
        foreach (ref var sample in Samples.AsSpan()) sample = filter.Process(sample + 1e-12f);
        return this;
    }
}
