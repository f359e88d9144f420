using System.Runtime.InteropServices;

namespace Glint.Desktop.Windowing;

/// <summary>
/// Software OpenGL takes megabytes from the C heap for each frame and frees them after it. Left to itself the GNU C
/// library hands them back to the system every time, and getting them again can cost as much as the drawing.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3, MostHeaps = -8;

    /// <summary>
    /// No more heaps than the frame thread's and one other, beside the few that the runtime's first threads took
    /// before the program began. Left to itself the library gives each new thread a heap of its own, up to eight a
    /// core, and the runtime's workers leave each one mostly free: 60 of them held 37 MB, of which 34 MB lay free.
    /// Those threads seldom ask the C heap for memory, so sharing costs them no time that the frames show.
    /// </summary>
    const int Heaps = 2;

    static delegate* unmanaged<nuint, int> trim;
    static int isTrimming;

    /// <summary>Sets the heap's limits. The number of heaps holds only if this comes before threads are started.</summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;

        if (NativeLibrary.TryGetExport(library, "malloc_trim", out var trimming))
            trim = (delegate* unmanaged<nuint, int>)trimming;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 48 << 20);
        setOption(MappingThreshold, 4 << 20);
        setOption(MostHeaps, Heaps);
    }

    /// <summary>
    /// Hands the system the whole pages that lie free anywhere in the C heap, and not only at its end as the threshold
    /// does: the driver's copies of one customer's models leave holes that the next one's do not fill, and its buffers
    /// of each frame leave more among those that it keeps. Done once a second, it kept the game 11 MB smaller on
    /// average over a long play, with frames as before. The walk can take some milliseconds, so it is done beside the
    /// frame.
    /// </summary>
    public static void GiveBack()
    {
        if (trim == null || Interlocked.Exchange(ref isTrimming, 1) == 1) return;

        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            trim(0);
            Volatile.Write(ref isTrimming, 0);
        }, null);
    }
}
