namespace Glint.Engine;

/// <summary>The game's one source of chance, so that a seed reproduces a run. For the frame thread only.</summary>
public static class Rng
{
    static Random source = new();

    public static void Seed(int seed) => source = new(seed);

    /// <summary>In [0, 1).</summary>
    public static float Value => source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end <= min ? min : source.Next(min, end);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector3 InUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
