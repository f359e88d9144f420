/*
 * Gives layers names and packs layer numbers into an int mask, where bit n stands for layer n.
 */
namespace Glint.Engine.Scenes;

/// <summary>The 32 layers that cameras and rays select by mask.</summary>
public static class Layers
{
    public const int Default = 0, IgnoreRays = 2, UI = 5;

    public const int Everything = ~0;

    static readonly Dictionary<string, int> numbers = new() { ["Default"] = Default, ["UI"] = UI };

    public static void Define(string name, int layer) => numbers[name] = layer;

    public static int Named(string name) =>
        numbers.TryGetValue(name, out var layer) ? layer : throw new ArgumentException($"No layer is called {name}.");

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        // Layers 0 and 5 give 1 | 32 = 33.
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>
    /// Compares with zero, not above it, because layer 31 is the sign bit.
    /// </summary>
    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
