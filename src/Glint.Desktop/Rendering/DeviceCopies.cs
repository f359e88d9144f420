using System.Runtime.CompilerServices;

namespace Glint.Desktop.Rendering;

/// <summary>
/// The graphics device's copies of meshes or textures. A copy goes when its original does, and also once it has not
/// been used for a while: the originals of every customer are kept, but the device only needs the one in the chair.
/// </summary>
sealed class DeviceCopies<TOriginal, TCopy>(Func<TOriginal, TCopy> make)
    where TOriginal : class
    where TCopy : GpuObject
{
    const float SecondsKept = 20;

    readonly ConditionalWeakTable<TOriginal, Entry> entries = [];

    public TCopy this[TOriginal original]
    {
        get
        {
            if (!entries.TryGetValue(original, out var entry)) entries.Add(original, entry = new(make(original)));
            entry.LastUsed = Time.UnscaledNow;
            return entry.Copy;
        }
    }

    public TCopy? Find(TOriginal original) => entries.TryGetValue(original, out var entry) ? entry.Copy : null;

    /// <param name="isDone">Is given each original, and whether its copy has long been idle.</param>
    /// <param name="retire">Takes the copies that are done, to dispose of or to keep for another original.</param>
    /// <returns>How many copies are done.</returns>
    public int Free(Func<TOriginal, bool, bool> isDone, Action<TOriginal, TCopy>? retire = null)
    {
        var done = 0;
        foreach (var (original, entry) in entries.ToList())
        {
            // The clock starts again with each launch.
            var isIdle = Math.Abs(Time.UnscaledNow - entry.LastUsed) > SecondsKept;
            if (!isDone(original, isIdle) || !entries.Remove(original)) continue;

            done++;
            if (retire is null) entry.Copy.Dispose();
            else retire(original, entry.Copy);
        }

        return done;
    }

    public void Forget() => entries.Clear();

    /// <summary>Each original whose copy is kept, and how many seconds ago the copy was last used.</summary>
    public IEnumerable<(TOriginal Original, TCopy Copy, float Idle)> Kept =>
        entries.Select(entry => (entry.Key, entry.Value.Copy, Math.Abs(Time.UnscaledNow - entry.Value.LastUsed)));

    sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public float LastUsed { get; set; }
    }
}
