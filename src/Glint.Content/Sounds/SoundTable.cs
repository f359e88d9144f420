namespace Glint.Content.Sounds;

/// <summary>Makes the game's sounds, each mastered to be as loud as intended at the volume it is played at.</summary>
public static class SoundTable
{
    /// <summary>The game plays everything very softly; this brings the whole mix up to an ordinary level.</summary>
    public const float MasterVolume = 3;

    const float MusicLoudness = -22, HighestPeak = 0.98f;

    static readonly Lazy<SoundsData> table = new(Make);

    public static SoundsData Data => table.Value;

    public static void Install()
    {
        Mixer.MasterVolume = MasterVolume;
        BuiltIn.Register(SoundsData.ResourceName, () => Data);
    }

    /// <summary>The RMS level of the loudest tenth of a second, which is about how loud a short sound seems.</summary>
    public static float Loudness(float[] samples, int channels = 1)
    {
        var window = Math.Min(Wave.Rate / 10 * channels, samples.Length);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    static SoundsData Make()
    {
        var music = Task.Run(() =>
            Master("Music", Music.Loop(), MusicLoudness, Played(SoundLevels.MenuMusic), channels: 2));
        return new()
        {
            m_MultiSoundEffectArray = [.. SoundRecipes.Takes.Select(row =>
                new MultiSoundEffect(row.Type, [.. row.Make().Select(take => Effect(row.Type, take, row.Loudness))]))],
            m_ToolSoundEffects =
                [.. SoundRecipes.ToolLoops.Select(row => ToolSounds(row.Tool, row.Loudness, row.Make()))],
            m_WordGameSounds = [.. SoundRecipes.WordGame.Select(row => new WordSoundEffect(row.Id,
                Master(row.Id, row.Make().Eased().Samples, row.Loudness, SoundLevels.WordGame)))],
            m_SoundEffectArray =
            [
                .. SoundRecipes.Singles.Select(row =>
                    new SoundEffect(row.Type, Effect(row.Type, row.Make(), row.Loudness))),
                new(SoundType.BackgroundMusic, music.Result),
            ],
        };
    }

    static float Played(float level) => level * SoundLevels.UsualMultiplier;

    /// <summary>The tool's loop, with its dying fall and a burst of it at work cut from the same sound.</summary>
    static ToolSoundEffect ToolSounds(ToolType tool, float decibels, Wave loop)
    {
        const float StopSeconds = 0.3f, ActionSeconds = 0.5f;

        SoundClip Clip(string name, Wave sound) =>
            Master(name, sound.Samples, decibels, Played(SoundLevels.Of(tool).Action));

        var stop = Clip($"{tool}-stop", loop.Opening(StopSeconds).Eased(release: StopSeconds * 0.8f));
        var action = Clip($"{tool}-action", loop.Opening(ActionSeconds).Eased(attack: 0.05f, release: 0.2f));
        return new(tool, Clip($"{tool}", loop), stop, action);
    }

    static SoundClip Effect(SoundType type, Wave sound, float decibels) =>
        Master($"{type}", sound.Eased(attack: 0.001f).Samples, decibels, Played(SoundLevels.Of(type)));

    static SoundClip Master(string name, float[] samples, float decibels, float volume, int channels = 1)
    {
        var wanted = MathF.Pow(10, decibels / 20) / (volume * MasterVolume);
        var peak = Math.Max(samples.Max(), -samples.Min());
        var gain = Math.Min(wanted / Loudness(samples, channels), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return new(name, samples, Wave.Rate, channels);
    }
}
