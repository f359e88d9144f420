namespace Glint.Desktop.Rendering;

/// <summary>Things that are made on first use, and disposed of once they have gone unused for some frames.</summary>
sealed class FrameCache<TKey, TValue>(int framesKept, Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    int frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = entries.TryGetValue(key, out var entry) ? entry.Value : make(key);
            entries[key] = (value, frame);
            return value;
        }
    }

    /// <summary>Counts a thing as used this frame, if it has been made, without making it.</summary>
    public void Keep(TKey key)
    {
        if (entries.TryGetValue(key, out var entry)) entries[key] = (entry.Value, frame);
    }

    public void EndFrame()
    {
        foreach (var (key, (value, lastUsed)) in entries)
        {
            if (frame - lastUsed >= framesKept && entries.Remove(key)) value.Dispose();
        }

        frame++;
    }
}
