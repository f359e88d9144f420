namespace Glint.Content.Sounds;

/// <summary>The instruments that the music and the effects share. Notes are MIDI numbers: 60 is middle C.</summary>
static class Instruments
{
    public static float Frequency(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    /// <summary>Reads notes such as "C5 E5 G#5".</summary>
    public static int[] Notes(string names) =>
        [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Note)];

    public static int Note(string name) =>
        12 * (name[^1] - '0' + 1) + "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0);

    /// <summary>A music box's glassy chime.</summary>
    public static Wave Bell(float note, float seconds = 0.9f) =>
        Struck(note, seconds, (1, 1, 1), (2, 0.22f, 1.7f), (3.01f, 0.1f, 3), (5.4f, 0.05f, 6));

    public static Wave Marimba(float note, float seconds = 0.55f) =>
        Struck(note, seconds, (1, 1, 1), (3.93f, 0.28f, 4.5f), (9.2f, 0.05f, 12));

    public static Wave Bass(float note, float seconds) =>
        Struck(note, seconds, (1, 1, 0.45f), (2, 0.5f, 0.8f), (3, 0.18f, 1.6f), (4, 0.06f, 2.5f)).Eased(0.012f, 0.08f);

    public static Wave Coin(float note) =>
        Struck(note, 0.35f, (1, 1, 1), (2.32f, 0.4f, 1.6f), (3.7f, 0.2f, 2.6f));

    /// <summary>A mellow electric piano, whose bark fades before its tone does.</summary>
    public static Wave Piano(float note, float seconds)
    {
        var speed = MathF.Tau * Frequency(note);
        return Wave.Of(seconds, t =>
                MathF.Sin(speed * t + (0.25f + MathF.Exp(-6 * t)) * MathF.Sin(speed * t)) * MathF.Exp(-1.5f * t))
            .Eased(0.006f, 0.15f);
    }

    /// <summary>A tone that slides quickly from one pitch to another: a bubble upwards, a thud downwards.</summary>
    public static Wave Blip(float from, float to, float seconds)
    {
        var phase = 0f;
        return Wave.Of(seconds, t =>
        {
            phase += MathF.Tau * float.Lerp(to, from, MathF.Exp(-5 * t / seconds)) / Wave.Rate;
            return MathF.Sin(phase) * MathF.Exp(-4.5f * t / seconds);
        }).Eased(release: seconds / 4);
    }

    /// <summary>Rushing air whose pitch moves between two frequencies.</summary>
    public static Wave Whoosh(float from, float to, float seconds, float peak = 0.45f) =>
        Hiss(seconds, t => from * MathF.Pow(to / from, t / seconds), sharpness: 1.8f)
            .Eased(seconds * peak, seconds * (1 - peak));

    public static Wave Tick(float frequency, float seconds = 0.03f) =>
        Hiss(seconds, _ => frequency, sharpness: 2.5f).Eased(0.001f, seconds * 0.9f);

    /// <summary>Tape coming away: tiny snaps, so many a second, through a moving band.</summary>
    public static Wave Crackle(float seconds, float snapsPerSecond, float from, float to)
    {
        var (dice, band, level) = (new Random(7), new Resonator(1.4f), 0f);
        return Wave.Of(seconds, t =>
        {
            level = dice.NextSingle() < snapsPerSecond / Wave.Rate ? 0.4f + dice.NextSingle() : level * 0.985f;
            return band.Process((dice.NextSingle() * 2 - 1) * (level + 0.1f), float.Lerp(from, to, t / seconds));
        });
    }

    public static Wave Hiss(float seconds, Func<float, float> frequencyAt, float sharpness)
    {
        var (dice, band) = (new Random((int)frequencyAt(0)), new Resonator(sharpness));
        return Wave.Of(seconds, t => 3 * band.Process(dice.NextSingle() * 2 - 1, frequencyAt(t)));
    }

    /// <summary>Notes one after another, the later ones a little stronger.</summary>
    public static Wave Run(string notes, float gap, Func<float, Wave> instrument) =>
        Wave.Mix(Notes(notes).Select((note, i) => (i * gap, instrument(note), 0.75f + 0.05f * i)));

    /// <summary>Partials that each ring at a multiple of the pitch, and die away at their own speed.</summary>
    static Wave Struck(float note, float seconds, params (float Ratio, float Level, float Decay)[] partials)
    {
        const float HighestPartial = 11_000;

        var wave = new Wave(seconds);
        foreach (var (ratio, level, decay) in partials.Where(p => p.Ratio * Frequency(note) < HighestPartial))
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-5 * decay / wave.Samples.Length), Math.Tau * Frequency(note) * ratio / Wave.Rate);
            var swing = new Complex(level, 0);
            foreach (ref var sample in wave.Samples.AsSpan()) sample += (float)(swing *= turn).Imaginary;
        }

        return wave.Eased(release: seconds / 5);
    }
}
