namespace Glint.Game.Character;

static class Variants
{
    /// <summary>The item at the index, or a random one if there is none there.</summary>
    public static T AtOrAny<T>(this T[] items, int index) =>
        index >= 0 && index < items.Length ? items[index] : Rng.Pick(items);
}
