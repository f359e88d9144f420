/*
 * Opens an SDL audio stream that pulls its sound: whenever the device runs low, SDL calls Feed,
 * which has the mixer fill a block and queues it. Mixer.HasListener tells the mixer whether that
 * pull is running.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glint.Desktop;

/// <summary>Plays the mixer's output on the default sound device. Without one, the game plays on in silence.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int SamplesAtOnce = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    public Speakers()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        // If audio cannot start, the stream stays null, which the lines below and Dispose check
        // for.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        // SDL opens the device paused, so Feed gets no regular calls until this resumes it.
        Mixer.HasListener = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!Mixer.HasListener) Log.Warning($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        Mixer.HasListener = false;
        if (stream is not null) SDL_DestroyAudioStream(stream);
    }

    /// <summary>Called on the device's own thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole blocks: with two channels a block is 4096 bytes, so a request for
        // 5000 queues 8192. A request for zero queues nothing.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesAtOnce * sizeof(float))
        {
            Mixer.Mix(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
