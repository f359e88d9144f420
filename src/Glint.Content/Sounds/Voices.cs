namespace Glint.Content.Sounds;

/// <summary>The customers' little cartoon cries, made by shaping a buzz into vowels.</summary>
static class Voices
{
    /// <summary>The first three resonances of a man's mouth for each sound; 'm' is a hum and 'h' a breath.</summary>
    static readonly Dictionary<char, Vector3> Mouths = new()
    {
        ['a'] = new(760, 1200, 2550), ['o'] = new(500, 860, 2450), ['u'] = new(320, 740, 2300),
        ['e'] = new(540, 1780, 2500), ['i'] = new(300, 2200, 2950), ['w'] = new(290, 620, 2200),
        ['m'] = new(260, 1000, 2200), ['h'] = new(380, 900, 2350),
    };

    static readonly Vector3 Strengths = new(1, 0.5f, 0.14f);

    public static Wave Woman(string sounds, float seconds, params float[] pitches) =>
        Say(sounds, seconds, pitches, 1.2f);

    public static Wave Man(string sounds, float seconds, params float[] pitches) =>
        Say(sounds, seconds, pitches, 1.02f);

    /// <summary>Glides evenly through the sounds and through the pitches. A smaller mouth resonates higher.</summary>
    static Wave Say(string sounds, float seconds, float[] pitches, float smallness)
    {
        var mouths = Array.ConvertAll(sounds.ToCharArray(), sound => Mouths[sound] * smallness);
        var manners = Array.ConvertAll(sounds.ToCharArray(), MannerOf);
        var tune = Array.ConvertAll(pitches, pitch => new Vector3(pitch));
        Resonator first = new(4.5f), second = new(7), third = new(9);
        var (dice, phase, chest) = (new Random(sounds.Length), 0f, 0f);
        return Wave.Of(seconds, t =>
        {
            var (mouth, manner) = (Along(mouths, t / seconds), Along(manners, t / seconds));
            var vibrato = 1 + 0.018f * MathF.Sin(MathF.Tau * 6.2f * t) * Maths.Ramp(0.08f, 0.3f, t);
            var step = Along(tune, t / seconds).X * vibrato / Wave.Rate;
            phase = (phase + step) % 1;
            var source = Buzz(phase, step) * manner.X + (dice.NextSingle() * 2 - 1) * manner.Y;
            chest = float.Lerp(chest, source, 0.04f);
            var bands = new Vector3(
                first.Process(source, mouth.X), second.Process(source, mouth.Y), third.Process(source, mouth.Z));
            return Vector3.Dot(bands, Strengths * new Vector3(1, manner.Z, manner.Z)) + 0.3f * chest;
        }).Eased(0.03f, seconds * 0.35f).Between(90, 4800).InRoom(0.1f, size: 0.5f);
    }

    /// <summary>How much voice, how much breath, and how open the lips are.</summary>
    static Vector3 MannerOf(char sound) => sound switch
    {
        'm' => new(0.8f, 0.01f, 0.08f),
        'w' => new(0.6f, 0.04f, 0.5f),
        'h' => new(0.08f, 0.35f, 0.8f),
        _ => new(1, 0.07f, 1),
    };

    /// <summary>A sawtooth whose drop is rounded over two samples, which keeps it from aliasing.</summary>
    static float Buzz(float phase, float step) => 2 * phase - 1
        + (phase < step ? MathF.Pow(1 - phase / step, 2) : 0)
        - (phase > 1 - step ? MathF.Pow(1 + (phase - 1) / step, 2) : 0);

    static Vector3 Along(Vector3[] stops, float fraction)
    {
        var place = fraction * (stops.Length - 1);
        return SmoothPath.Between(stops, (int)place, place % 1);
    }
}
