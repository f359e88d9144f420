using System.Collections.Concurrent;

namespace Glint.Content.Modelling;

/// <summary>
/// Makes one value for each key, once, whichever threads ask for it. A memo of customers' parts remembers who asked,
/// so that it can let go of what only those who have left the studio were using.
/// </summary>
public sealed class Memo<TKey, TValue> : IForgetful where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, Entry> entries = new();
    readonly Func<TKey, TValue> make;
    readonly bool isOfCustomers;

    public Memo(Func<TKey, TValue> make, bool isOfCustomers = false)
    {
        (this.make, this.isOfCustomers) = (make, isOfCustomers);
        if (isOfCustomers) Users.Add(this);
    }

    public TValue this[TKey key]
    {
        get
        {
            var entry = entries.GetOrAdd(key, _ => new(new(() => make(key))));
            if (isOfCustomers) Remember(entry);
            return entry.Value.Value;
        }
    }

    /// <summary>How many values it holds.</summary>
    public int Count => entries.Count;

    void IForgetful.Forget(IReadOnlySet<object> kept)
    {
        foreach (var (key, entry) in entries)
        {
            lock (entry)
            {
                if (entry.Users.Count == 0 || entry.Users.Overlaps(kept)) continue;
            }

            entries.TryRemove(KeyValuePair.Create(key, entry));
        }
    }

    void Remember(Entry entry)
    {
        // Made for nobody in particular, a value is kept for good, as every memo keeps its values.
        var user = Users.Current;
        lock (entry)
        {
            if (user is null) entry.IsForGood = true;
            else if (!entry.IsForGood) entry.Users.Add(user);
            if (entry.IsForGood) entry.Users.Clear();
        }
    }

    sealed class Entry(Lazy<TValue> value)
    {
        public Lazy<TValue> Value { get; } = value;
        public HashSet<object> Users { get; } = [];
        public bool IsForGood { get; set; }
    }
}

/// <summary>A memo that can let go of values.</summary>
interface IForgetful
{
    /// <summary>Lets go of every value whose users are all missing from those kept.</summary>
    void Forget(IReadOnlySet<object> kept);
}

/// <summary>Who the parts being made are for, and the memos that remember it.</summary>
public static class Users
{
    static readonly AsyncLocal<object?> making = new();
    static readonly List<IForgetful> memos = [];
    static volatile object? present;

    /// <summary>Whom the parts made on this thread are for: the one being made, or else the one present.</summary>
    public static object? Current => making.Value ?? present;

    /// <summary>Makes something for a user, on any thread; the parallel work that it starts is hers too.</summary>
    public static T MakeFor<T>(object user, Func<T> make)
    {
        var before = making.Value;
        making.Value = user;
        try
        {
            return make();
        }
        finally
        {
            making.Value = before;
        }
    }

    /// <summary>
    /// The user whom the parts made outside <see cref="MakeFor"/> are for, such as a level's brows on her face;
    /// nobody at first, which keeps them for good.
    /// </summary>
    public static void Present(object? user) => present = user;

    /// <summary>Lets go of the parts that none of those kept has used.</summary>
    public static void KeepOnly(IReadOnlySet<object> kept)
    {
        IForgetful[] all;
        lock (memos) all = [.. memos];
        foreach (var memo in all) memo.Forget(kept);
    }

    internal static void Add(IForgetful memo)
    {
        lock (memos) memos.Add(memo);
    }
}
