/*
 * Gathers the clips from the four lists of the sound table and writes each one as a WAV file,
 * creating the folder if need be.
 */
using System.CommandLine;
using Glint.Content.Sounds;
using NWaves.Audio;
using NWaves.Signals;

namespace Glint.Workbench;

/// <summary>Writes the synthesised clips out, for listening to.</summary>
static class SoundsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var verb = new Command("sounds", "Save every sound as a WAV file.") { folder };
        verb.SetAction(given => SaveAll(given.GetRequiredValue(folder)));
        return verb;
    }

    static void SaveAll(DirectoryInfo folder)
    {
        folder.Create();
        var table = SoundTable.Data;
        var clips = table.m_SoundEffectArray.Select(row => row.clip)
            .Concat(table.m_MultiSoundEffectArray.SelectMany(row => row.clip))
            .Concat(table.m_ToolSoundEffects.SelectMany(row =>
                (SoundClip[])[row.toolStart, row.toolStop, row.inActionClip]))
            .Concat(table.m_WordGameSounds.Select(row => row.clip));
        // Clips that share a name are numbered from 1 in table order, so two called "pop" become
        // pop-1.wav and pop-2.wav rather than one overwriting the other.
        foreach (var (take, clip) in clips.GroupBy(clip => clip.Name).SelectMany(takes => takes.Index()))
        {
            // Samples are interleaved, and WaveFile wants one signal per channel. With two
            // channels, samples 0, 2, 4 go to the first and 1, 3, 5 to the second.
            var channels = Enumerable.Range(0, clip.Channels).Select(channel =>
                new DiscreteSignal(clip.SampleRate, clip.Samples().Where((_, i) => i % clip.Channels == channel)));
            using var file = File.Create(Path.Combine(folder.FullName, $"{clip.Name}-{take + 1}.wav"));
            new WaveFile([.. channels]).SaveTo(file);
            Console.WriteLine(file.Name);
        }
    }
}
