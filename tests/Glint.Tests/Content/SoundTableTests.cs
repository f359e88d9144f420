/*
 * Measures the game's clips from their samples, so that one too loud, too faint or badly cut
 * fails. Effects are judged after the volume factors are applied, and loops by the step from their
 * end back to their start.
 */
using Glint.Content.Sounds;

namespace Glint.Tests.Content;

public sealed class SoundTableTests
{
    static SoundsData Table => SoundTable.Data;

    [Fact]
    public void Every_effect_has_a_clip_that_is_heard_at_a_comfortable_level_and_ends_in_silence()
    {
        foreach (var type in Enum.GetValues<SoundType>().Where(type => type != SoundType.BackgroundMusic))
        {
            var takes = Table.m_MultiSoundEffectArray.Find(row => row.type == type)?.clip ?? [Table.ClipOf(type)!];
            Assert.All(takes, clip =>
            {
                var samples = clip.Samples();
                var volume = SoundLevels.Of(type) * SoundLevels.UsualMultiplier * SoundTable.MasterVolume;
                // In decibels against full scale, -44 is a factor of about 0.006 and -16 one of
                // about 0.16.
                Assert.InRange(20 * MathF.Log10(SoundTable.Loudness(samples) * volume), -44, -16);
                Assert.InRange(samples.Max(Math.Abs) * volume, 0, 0.8f);
                Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
            });
        }
    }

    [Fact]
    public void Loops_join_with_no_greater_step_than_they_take_anyway()
    {
        var music = Table.ClipOf(SoundType.BackgroundMusic)!;
        Assert.True(music.Length >= 30);
        Assert.All(Table.m_ToolSoundEffects.Select(row => row.toolStart).Append(music), clip =>
        {
            var (samples, stride) = (clip.Samples(), clip.Channels);
            // The channels' samples alternate, so those a stride apart belong to one channel: in
            // stereo, i = 1 compares the last sample with the third from last.
            var usualStep = Enumerable.Range(1, 2000).Max(i => Math.Abs(samples[^i] - samples[^(i + stride)]));
            Assert.InRange(Math.Abs(samples[0] - samples[^stride]), 0, usualStep * 1.2f);
        });
    }
}
