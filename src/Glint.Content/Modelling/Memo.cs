using System.Collections.Concurrent;

namespace Glint.Content.Modelling;

/// <summary>Makes one value for each key, once, whichever threads ask for it.</summary>
public sealed class Memo<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Lazy<TValue>> values = new();

    public TValue this[TKey key] => values.GetOrAdd(key, _ => new(() => make(key))).Value;
}
