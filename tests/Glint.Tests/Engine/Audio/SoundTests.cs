/*
 * Checks playback timing, mixing and sample storage without a sound device. Playing puts a source
 * on the stage that starts at once, and Listen pulls output straight from the mixer. Tests of game
 * time use RunSeconds instead, with the listener switched off.
 */
namespace Glint.Tests.Engine.Audio;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// The flag is static and outlives a test, so Dispose puts it back to false.
    /// </summary>
    public SoundTests() => Mixer.HasListener = true;

    public override void Dispose()
    {
        Mixer.HasListener = false;
        base.Dispose();
    }

    [Fact]
    public void Playing_follows_game_time_without_a_device()
    {
        // At pitch 2 the clip of 2 s lasts 1 s. Half is played before the pause, whose 3 s do not
        // count; 0.4 s more makes 0.9, still playing, and another 0.2 s passes the end.
        Mixer.HasListener = false;
        var source = Playing(Steady(seconds: 2));
        source.Pitch = 2;
        RunSeconds(0.5f);
        source.Pause();
        RunSeconds(3);
        Assert.False(source.IsPlaying);

        source.Play();
        RunSeconds(0.4f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        RunSeconds(5);
        Assert.True(source.IsPlaying);
        source.Object.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void No_start_stop_pause_or_change_of_volume_clicks()
    {
        var source = Playing(Steady(seconds: 0.2f));
        // The leading 0 stands for the silence before, so the step into the first sample is
        // measured as well.
        List<float> heard = [0, .. Listen(0.05f)];
        Assert.Equal(0.5f, heard[^1], 3);

        // Play comes twice in a row to cover both resuming and a call while already playing.
        Action[] changes =
        [
            () => source.Volume = 0.1f, () => source.Volume = 1, source.Pause, () => source.Play(), () => source.Play(),
            source.Stop, () => source.Play(),
        ];
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Listen(0.02f));
        }

        // Long enough for the clip to run out, so its natural end is checked for a click too. A
        // bare jump between 0 and 0.5 would be fifty times the allowed step.
        heard.AddRange(Listen(0.3f));
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, heard[^1]);
    }

    [Theory]
    [InlineData(44100, 1, 440)]
    [InlineData(22050, 1, 440)]
    [InlineData(22050, 1.5f, 660)]
    public void A_loop_sounds_at_its_pitch_whatever_its_sample_rate(int rate, float pitch, int expectedHertz)
    {
        // A tenth of a second holds exactly 44 cycles of 440 Hz, so the loop's seam falls between
        // whole waves and adds no crossing of its own.
        var tenth = Enumerable.Range(0, rate / 10).Select(i => 0.5f * MathF.Sin(MathF.Tau * 440 * i / rate));
        var source = Playing(new("tone", [.. tenth], rate));
        (source.Loop, source.Pitch) = (true, pitch);

        var heard = Listen(1);
        // Each cycle rises through zero once; the slack of one allows for a cycle cut at either
        // end.
        var cycles = heard.Zip(heard.Skip(1)).Count(pair => pair is ( <= 0, > 0));
        Assert.InRange(cycles, expectedHertz - 1, expectedHertz + 1);
    }

    [Fact]
    public void Many_sounds_at_once_stay_loud_without_clipping()
    {
        var source = Playing(Steady(seconds: 1));
        // Simply added, 21 voices of 0.5 would reach 10.5.
        for (var i = 0; i < 20; i++) source.PlayOnce(source.Clip!);

        Assert.InRange(Listen(0.2f).Max(), 0.8f, 0.995f);
    }

    [Fact]
    public void A_clip_keeps_its_samples_within_a_step_of_its_peak_however_loud()
    {
        float[] samples = [0, 2.5f, -2.5f, 1e-4f, -0.7f, 0.3f];
        var clip = new SoundClip("loud", samples, channels: 2);

        Assert.Equal(3, clip.FrameCount);
        // The tolerance is one 16-bit step scaled to the clip's peak of 2.5, about 0.00008. The
        // silent clip below has a peak of zero and must still give exact zeros.
        Assert.All(clip.Samples().Zip(samples), pair => Assert.Equal(pair.Second, pair.First, 2.5f / short.MaxValue));
        Assert.Equal(new float[4], new SoundClip("silent", new float[4]).Samples());
    }

    /// <summary>A constant level, which makes every step in the output the mixer's own.</summary>
    static SoundClip Steady(float seconds) =>
        new("steady", [.. Enumerable.Repeat(0.5f, (int)(seconds * Mixer.SampleRate))]);

    static SoundSource Playing(SoundClip clip) =>
        Stage.Add(new SceneObject()).Add(new SoundSource { Clip = clip, PlayOnEnable = true });

    static float[] Listen(float seconds)
    {
        // Samples of the channels are interleaved; only the first channel is returned.
        var buffer = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Mix(buffer);
        return [.. buffer.Where((_, index) => index % Mixer.Channels == 0)];
    }
}
