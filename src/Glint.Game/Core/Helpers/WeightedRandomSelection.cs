/*
 * Draws an index at random by weight, from pairs of index and probability that the constructor
 * builds once, refusing an empty array.
 */
namespace Glint.Game.Core;

public readonly record struct RandomSelection(int index, float probability)
{
    public int GetValue() => index;
}

/// <summary>Picks an index by its probability. Whatever the probabilities leave over goes to the last.</summary>
public sealed class WeightedRandomSelection(float[] probabilities)
{
    readonly RandomSelection[] options = probabilities.Length > 0
        ? [.. probabilities.Select((probability, index) => new RandomSelection(index, probability))]
        : throw new ArgumentException("Nothing to select");

    public int GetRandomValue() => GetRandomValue(options);

    public static int GetRandomValue(RandomSelection[] selections)
    {
        // Each option takes its share off the draw until nothing is left: with 0.2, 0.5 and 0.3, a
        // draw of 0.6 falls to 0.4, then to -0.1, which picks index 1.
        var left = Rng.Value;
        return selections.FirstOrDefault(option => (left -= option.probability) <= 0, selections[^1]).GetValue();
    }
}
