using System.Runtime.InteropServices;

namespace Glint.Engine.Audio;

/// <summary>Sums everything that is sounding. The sound device pulls from it, on a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100, Channels = 2;

    /// <summary>Above this the limiter turns the mix down.</summary>
    const float Ceiling = 0.85f;

    const float LimiterAttack = 1 / (0.001f * SampleRate), LimiterRelease = 1 / (0.15f * SampleRate);

    static readonly List<Voice> voices = [];
    static float limiterGain = 1;

    public static float MasterVolume { get; set; } = 1;

    /// <summary>Set by whoever is going to call <see cref="Mix"/>. Without a listener no sound is queued.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Fills the buffer with the next stretch of sound: left and right interleaved, within ±1.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(mix)) voices.RemoveAt(i);
            }

            foreach (ref var frame in mix) frame = Limit(frame * MasterVolume);
        }
    }

    internal static Voice Start(Voice voice)
    {
        lock (voices)
        {
            if (HasListener) voices.Add(voice);
        }

        return voice;
    }

    internal static void Reset()
    {
        lock (voices)
        {
            voices.Clear();
            limiterGain = MasterVolume = 1;
        }
    }

    static Vector2 Limit(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        var wanted = peak > Ceiling ? Ceiling / peak : 1;
        limiterGain += (wanted - limiterGain) * (wanted < limiterGain ? LimiterAttack : LimiterRelease);
        return new(RoundOff(frame.X * limiterGain), RoundOff(frame.Y * limiterGain));
    }

    /// <summary>Bends what gets past the limiter's attack into the headroom, instead of cutting it flat.</summary>
    static float RoundOff(float sample)
    {
        const float Headroom = 0.99f - Ceiling;
        var excess = Math.Abs(sample) - Ceiling;
        return excess <= 0 ? sample : MathF.CopySign(Ceiling + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
