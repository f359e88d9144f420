namespace Glint.Engine;

/// <summary>
/// Numbers kept as whole 16-bit steps of the largest of them, in half the memory of floats. Models and sounds keep
/// their bulk this way; a step is a 32,767th of the largest number.
/// </summary>
public readonly struct Steps
{
    readonly short[] counts;

    public Steps(ReadOnlySpan<float> values)
    {
        var largest = 0f;
        foreach (var value in values) largest = MathF.Max(largest, MathF.Abs(value));
        Step = largest / short.MaxValue;
        counts = new short[values.Length];
        if (largest == 0) return;

        for (var i = 0; i < values.Length; i++) counts[i] = (short)MathF.Round(values[i] / Step);
    }

    /// <summary>What one step is worth.</summary>
    public float Step { get; }

    public int Length => counts?.Length ?? 0;

    public float this[int i] => counts[i] * Step;

    public float[] ToArray()
    {
        var values = new float[Length];
        for (var i = 0; i < values.Length; i++) values[i] = this[i];
        return values;
    }
}
