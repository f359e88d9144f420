namespace Glint.Engine.Animation;

/// <summary>
/// A value over time, through keys in rising order of time. It starts and ends at rest, never overshoots a key, and
/// holds its first and last value outside them.
/// </summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly float[]? slopes;

    public Curve(params (float Time, float Value)[] keys) : this(keys, smooth: true) { }

    Curve((float Time, float Value)[] keys, bool smooth)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs a key.", nameof(keys));

        this.keys = keys;
        if (smooth) slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Length => keys[^1].Time;

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= Length) return keys[^1].Value;

        var next = 1;
        while (next < keys.Length - 1 && keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes is null) return float.Lerp(from.Value, to.Value, t);

        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
    }

    /// <summary>The harmonic mean of the slopes on either side, which is what keeps a cubic between its keys.</summary>
    float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1) return 0;

        var (before, after) = (Rise(index - 1), Rise(index));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;

        float Rise(int i) => keys[i + 1].Time > keys[i].Time
            ? (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time)
            : 0;
    }
}
