namespace Glint.Engine.Audio;

/// <summary>
/// Plays a clip. Whether it is playing follows the game's clock, not the device's, so the game behaves the same with
/// no device at all. Hiding or disabling it stops the sound.
/// </summary>
public sealed class SoundSource : Component
{
    enum State { Stopped, Playing, Paused }

    State state;
    Voice? voice;
    float delay;
    double lastTick;

    /// <summary>Changing the clip stops the one that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field) Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>The speed of play: 2 is an octave up, and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Pitch = value;
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            voice?.Loop = value;
        }
    }

    public bool PlayOnEnable { get; set; }

    /// <summary>Also true while a delayed start is waited out; false while paused.</summary>
    public bool IsPlaying => state == State.Playing;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Resumes a paused sound; otherwise plays from the start, even if already playing.</summary>
    public void Play(float delaySeconds = 0)
    {
        if (Clip is null || !IsRunning) return;

        if (state != State.Paused) Stop();
        (state, delay, lastTick) = (State.Playing, delaySeconds, Time.UnscaledElapsed);
        if (delay <= 0) Sound();
    }

    public void Pause()
    {
        if (!IsPlaying) return;

        state = State.Paused;
        voice?.IsPaused = true;
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (state, voice, Position) = (State.Stopped, null, 0);
    }

    /// <summary>Plays a clip to its end, over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (IsRunning) Mixer.Start(new(clip) { Volume = Volume * volume, Pitch = Pitch });
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();

    protected internal override void OnUpdate()
    {
        if (!IsPlaying) return;

        var elapsed = (float)(Time.UnscaledElapsed - lastTick);
        lastTick = Time.UnscaledElapsed;
        if (delay > 0)
        {
            delay -= elapsed;
            if (delay <= 0) Sound();
            return;
        }

        Position += elapsed * Pitch;
        if (Position < Clip!.Length) return;

        // The device runs a little behind the game, so a finished voice is let go of rather than cut off.
        if (Loop) Position = Maths.Repeat(Position, Clip.Length);
        else (state, voice, Position) = (State.Stopped, null, 0);
    }

    void Sound()
    {
        voice ??= Mixer.Start(new(Clip!) { Volume = Volume, Pitch = Pitch, Loop = Loop });
        voice.IsPaused = false;
    }
}
