/*
 * Renders the whole tune into one array of interleaved stereo samples. Loop makes three tracks of
 * full length and has PlayChords, PlayTune and PlayRhythm fill one each in parallel; they share
 * only the score tables, which they read, and TimeOf, which turns a bar and an eighth into
 * seconds. Once all three are done, chords and tune are leaned towards opposite sides and given a
 * room, while the rhythm goes dry and equally loud to both.
 */
using static Glint.Content.Sounds.Instruments;

namespace Glint.Content.Sounds;

/// <summary>The studio's tune: sixteen easy-going bars of electric piano, bass, marimba and shaker.</summary>
static class Music
{
    /// <summary>
    /// A beat lasts 60 / 98 seconds, so an eighth is 30 / 98, about 0.306. Swing is a fraction of
    /// an eighth, here about 0.037 seconds.
    /// </summary>
    const float BeatsPerMinute = 98, Eighth = 30 / BeatsPerMinute, Swing = 0.12f;
    const int EighthsPerBar = 8;

    /// <summary>Each bar's bass note, chord, and melody in eighths, where a dot is a rest.</summary>
    static readonly (string Bass, string Chord, string Melody)[] Bars =
    [
        ("F2", "A3 C4 E4 G4", "A4 . C5 E5 . . D5 C5"),
        ("E2", "G3 B3 D4 G4", "D5 . . B4 G4 . . ."),
        ("D2", "F3 A3 C4 E4", "F4 . A4 C5 . . E5 D5"),
        ("C2", "G3 B3 D4 E4", "E5 . . . . . G4 ."),
        ("F2", "A3 C4 E4 G4", "A4 . C5 E5 . . G5 E5"),
        ("G2", "G3 B3 D4 E4", "D5 . . E5 D5 . B4 ."),
        ("A2", "G3 B3 C4 E4", "C5 . . A4 . . E5 ."),
        ("C2", "G3 A#3 D4 E4", "D5 . C5 . . . . ."),
        ("D2", "F3 A3 C4 E4", ". A5 . F5 E5 . D5 ."),
        ("G2", "F3 A3 B3 E4", "E5 . . D5 . . . ."),
        ("E2", "G3 B3 D4 G4", ". G5 . E5 D5 . B4 ."),
        ("A2", "G3 B3 C4 E4", "D5 . . C5 . . A4 ."),
        ("F2", "A3 C4 E4 G4", "A4 C5 . E5 . G5 . A5"),
        ("G2", "F3 A3 C4 D4", "G5 . . E5 D5 . C5 D5"),
        ("C2", "G3 B3 D4 E4", "C5 . . . . . . ."),
        ("C2", "G3 A#3 D4 E4", ". . . . E4 . G4 ."),
    ];

    /// <summary>When the piano plays in even and in odd bars, and for how many eighths.</summary>
    static readonly (int At, int Length)[][] Comping = [[(0, 3), (3, 3), (6, 2)], [(1, 3), (4, 4)]];

    /// <summary>Left and right samples in turn.</summary>
    public static float[] Loop()
    {
        // 16 bars of 8 eighths come to about 39.2 seconds.
        var length = Bars.Length * EighthsPerBar * Eighth;
        Wave chords = new(length), tune = new(length), rhythm = new(length);
        Parallel.Invoke(() => PlayChords(chords), () => PlayTune(tune), () => PlayRhythm(rhythm));

        (float Lean, float Room)[] speakers = [(0.18f, 1.5f), (-0.18f, 1.67f)];
        // AsOrdered keeps the left side first, which the interleaving below depends on.
        var sides = speakers.AsParallel().AsOrdered().Select(side =>
        {
            // The left side hears chords at 1.18 and tune at 0.82, and the right side the reverse.
            var band = new Wave(length).Add(0, chords, 1 + side.Lean).Add(0, tune, 1 - side.Lean);
            return new Wave(length).Add(0, band.InRoom(0.4f, side.Room)).Add(0, rhythm).Samples;
        }).ToArray();

        var stereo = new float[sides[0].Length * 2];
        // Even places come from the left and odd ones from the right: place 5 takes sides[1][2].
        for (var i = 0; i < stereo.Length; i++) stereo[i] = sides[i % 2][i / 2];
        return stereo;
    }

    /// <summary>
    /// Odd eighths come late by Swing: bar 1, eighth 3 falls at (8 + 3 + 0.12) * 0.306, about 3.4
    /// seconds.
    /// </summary>
    static float TimeOf(int bar, int eighth) => (bar * EighthsPerBar + eighth + eighth % 2 * Swing) * Eighth;

    static void PlayChords(Wave track)
    {
        const float Strum = 0.012f;

        // Chords share many notes, so each pair of pitch and length is synthesised once and then
        // reused.
        Dictionary<(int, int), Wave> made = [];
        foreach (var (bar, (_, chord, _)) in Bars.Index())
        foreach (var (at, length) in Comping[bar % 2])
        foreach (var (finger, note) in Notes(chord).Index())
        {
            if (!made.TryGetValue((note, length), out var sound))
                made[(note, length)] = sound = Piano(note, length * Eighth + 0.1f);
            // Fingers land 0.012 seconds apart, so a chord's fourth note is 0.036 late. Only a
            // chord on the bar's first eighth is accented, which odd bars don't have.
            track.Add(TimeOf(bar, at) + finger * Strum, sound, at == 0 ? 0.13f : 0.1f);
        }
    }

    static void PlayTune(Wave track)
    {
        // A step's place in the string is its eighth, so rests must be dropped after Index has
        // numbered them, and a doubled space would push later notes back.
        foreach (var (bar, (_, _, melody)) in Bars.Index())
        foreach (var (eighth, name) in melody.Split(' ').Index().Where(step => step.Item != "."))
        {
            track.Add(TimeOf(bar, eighth), Marimba(Note(name), 1), eighth % 2 == 0 ? 0.42f : 0.34f);

            // The second half of the tune sparkles an octave up.
            if (bar >= Bars.Length / 2) track.Add(TimeOf(bar, eighth), Bell(Note(name) + 12, 1.2f), 0.07f);
        }
    }

    static void PlayRhythm(Wave track)
    {
        // In semitones: F2 is note 41, so its second half-bar is played on 48, which is C3.
        const int Fifth = 7;

        Wave kick = Blip(120, 52, 0.16f), rim = Tick(1700, 0.035f), shaker = Whoosh(5200, 6400, 0.08f, peak: 0.25f);
        foreach (var (bar, (bass, _, _)) in Bars.Index())
        {
            track.Add(TimeOf(bar, 0), Bass(Note(bass), 3 * Eighth), 0.3f)
                .Add(TimeOf(bar, 3), Bass(Note(bass), Eighth), 0.18f)
                .Add(TimeOf(bar, 4), Bass(Note(bass) + Fifth, 3 * Eighth), 0.26f)
                .Add(TimeOf(bar, 0), kick, 0.2f).Add(TimeOf(bar, 4), kick, 0.14f)
                .Add(TimeOf(bar, 2), rim, 0.1f).Add(TimeOf(bar, 6), rim, 0.12f);
            // The shaker leans on the odd eighths, while the marimba leans on the even ones.
            for (var eighth = 0; eighth < EighthsPerBar; eighth++)
                track.Add(TimeOf(bar, eighth), shaker, eighth % 2 == 0 ? 0.018f : 0.03f);
        }
    }
}
