using System.Collections;

namespace Glint.Content.Modelling;

/// <summary>A list whose entries are made when they are first asked for, once.</summary>
public sealed class LazyList<T>(int count, Func<int, T> make) : IReadOnlyList<T>
{
    readonly Memo<int, T> made = new(make);

    public int Count => count;

    public T this[int index] =>
        index >= 0 && index < count ? made[index] : throw new ArgumentOutOfRangeException(nameof(index), index, null);

    public IEnumerator<T> GetEnumerator() => Enumerable.Range(0, count).Select(index => made[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
