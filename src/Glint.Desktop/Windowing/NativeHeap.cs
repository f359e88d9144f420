using System.Runtime.InteropServices;

namespace Glint.Desktop.Windowing;

/// <summary>
/// Software OpenGL takes megabytes from the C heap for each frame and frees them after it. Left to itself the GNU C
/// library hands them back to the system every time, and getting them again can cost as much as the drawing.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1, MappingThreshold = -3;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 48 << 20);
        setOption(MappingThreshold, 4 << 20);
    }
}
