using System.Runtime;

namespace Glint.Desktop.Windowing;

/// <summary>
/// Building a customer leaves much of the managed heap free, in holes among what lives on, and large arrays are never
/// moved by themselves: over a long play the collector came to keep 60 to 100 MB of free pages beside 200 MB of
/// objects. Packing the heap hands them back, but it holds up every thread for 20 to 90 ms, so it is done only between
/// frames, and only once there is much to gain.
/// </summary>
static class ManagedHeap
{
    /// <summary>Less than this lying free is not worth the pause.</summary>
    const long WorthPacking = 24 << 20;

    /// <summary>What lay free after the last pack: holes that it could not close, among pinned arrays.</summary>
    static long leftByLastPack;

    /// <summary>
    /// Whether enough lies free at the last collection, beyond what the last pack could not hand back. A collection
    /// of the whole heap, as one after a customer is made, finds the large arrays that she left; one of the young
    /// objects alone cannot tell them from the living.
    /// </summary>
    public static bool IsWorthPacking => Free() - leftByLastPack >= WorthPacking;

    /// <summary>Packs the heap, large arrays too, and hands its free pages back, if enough of it lies free.</summary>
    /// <returns>Whether it was packed.</returns>
    public static bool PackIfWorthIt()
    {
        if (!IsWorthPacking) return false;

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        leftByLastPack = Free();
        return true;
    }

    static long Free()
    {
        var last = GC.GetGCMemoryInfo();
        return last.TotalCommittedBytes - (last.HeapSizeBytes - last.FragmentedBytes);
    }
}
