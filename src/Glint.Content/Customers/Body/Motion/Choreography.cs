using System.Globalization;

namespace Glint.Content.Customers;

/// <summary>
/// A body's motion, parsed from lines of "time entry; entry; ...". An entry is "control x y z" or the name of one of
/// the <see cref="NamedPoses"/>; either may end in ".L" or ".R". Only the controls mentioned get a key.
/// </summary>
sealed class Choreography
{
    readonly SortedList<float, Vector3>[] keys =
        [.. Enumerable.Range(0, BodyPose.TrackCount).Select(_ => new SortedList<float, Vector3>())];

    readonly Curve[]?[] curves;

    /// <param name="scripts">Played one after another: each starts at the last line of the one before.</param>
    public Choreography(float duration, bool loops, params string[] scripts)
    {
        (Duration, Loops) = (duration, loops);
        Key(0, "stand", null);
        var time = 0f;
        foreach (var script in scripts)
        {
            var start = time;
            foreach (var fields in Split(script, '\n').Select(line => line.Split(' ', 2)))
                Key(time = start + Number(fields[0]), fields[1], null);
        }

        curves = Array.ConvertAll(keys, track => track.Count == 0 ? null : CurvesThrough(track));
    }

    public float Duration { get; }
    public bool Loops { get; }

    /// <summary>The left limbs repeat the right ones half a loop later.</summary>
    public bool Alternates { get; init; }

    /// <summary>The value of one of a pose's tracks, unless this motion leaves it alone.</summary>
    public Vector3? Sample(int track, float time)
    {
        var control = BodyPose.ControlOf(track);
        var echoes = Alternates && track != (int)control;
        time += (echoes ? Duration / 2 : 0) - Lag(control);
        if (Loops) time = Maths.Repeat(time, Duration);
        return curves[echoes ? (int)control : track] is [var x, var y, var z]
            ? new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time))
            : null;
    }

    /// <summary>Overlap: the further a control is from the hips, the later it follows its keys.</summary>
    static float Lag(Control control) => control switch
    {
        Control.Chest => 0.03f,
        Control.Hand or Control.Anchor or Control.Elbow => 0.04f,
        Control.Head => 0.07f,
        Control.Point or Control.Palm => 0.08f,
        Control.Grip or Control.Vee or Control.Thumb => 0.1f,
        _ => 0,
    };

    static string[] Split(string text, params char[] separators) =>
        text.Split(separators, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    Curve[] CurvesThrough(SortedList<float, Vector3> track)
    {
        // With the keys repeated a loop before and after, the curve is smooth across the join.
        foreach (var (time, value) in Loops ? track.ToArray() : [])
        {
            track.TryAdd(MathF.Round(time - Duration, 3), value);
            track.TryAdd(MathF.Round(time + Duration, 3), value);
        }

        return [Along(0), Along(1), Along(2)];

        Curve Along(int axis) => new([.. track.Select(key => (key.Key, key.Value[axis]))]);
    }

    void Key(float time, string entries, Side? only)
    {
        time = MathF.Round(time, 3);
        foreach (var words in Split(entries, ';', '\n').Select(entry => Split(entry, ' ')))
        {
            var name = words[0].Split('.');
            var side = name.Length == 1 ? only : name[1] == "L" ? Side.Left : Side.Right;
            if (words.Length == 1)
            {
                Key(time, NamedPoses.All[name[0]], side);
                continue;
            }

            var control = Enum.Parse<Control>(name[0], ignoreCase: true);
            var value = new Vector3(Number(words[1]), Number(words[2]), Number(words[3]));
            keys[BodyPose.TrackOf(control, side ?? Side.Left)][time] = value;
            keys[BodyPose.TrackOf(control, side ?? Side.Right)][time] = value;
        }
    }
}
