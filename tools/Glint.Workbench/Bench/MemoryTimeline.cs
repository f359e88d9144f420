using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;
using Glint.Desktop.Rendering;

namespace Glint.Workbench.Bench;

/// <summary>
/// Where the memory goes over a run, a few times a second: what the system counts, what the managed heap holds and
/// leaves free, the same of the C heap, and what the graphics device keeps there. Beside it, which types the run
/// allocates most of, so that a peak can be traced to the part of play, and the code, that makes it.
/// </summary>
sealed partial class MemoryTimeline : IDisposable
{
    const double SecondsBetween = 0.25;

    readonly long start = Stopwatch.GetTimestamp();
    readonly Allocations allocations = new();
    readonly List<string> lines =
    [
        "seconds,level,scene,resident_mb,managed_committed_mb,managed_live_mb,native_used_mb,native_free_mb,"
        + "device_textures_mb,device_meshes_mb,samples_mb,highest_mb",
    ];

    double next;
    long highest;
    List<string> atHighest = [];

    public void Sample(int level, TimedScene scene, SceneRenderer renderer)
    {
        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (seconds < next) return;

        next = seconds + SecondsBetween;
        var managed = GC.GetGCMemoryInfo();
        var native = OperatingSystem.IsLinux() ? MallocInfo() : default;
        var device = renderer.DeviceBytes;
        if (Environment.WorkingSet > highest)
            (highest, atHighest) = (Environment.WorkingSet,
                [.. DeviceCopies(seconds, level, scene, renderer), HeapsInDetail()]);
        lines.Add(string.Join(',',
            $"{seconds:0.00}", level, scene, Mb(Environment.WorkingSet),
            Mb(managed.TotalCommittedBytes), Mb(managed.HeapSizeBytes - managed.FragmentedBytes),
            Mb((long)(native.InUse + native.Mapped)), Mb((long)native.Free),
            Mb(device.Textures), Mb(device.Meshes), Mb(renderer.SampleBytes), Mb(HighestSoFar())));
    }

    /// <summary>Writes the timeline, and the types most allocated beside it, in a file of the same name.</summary>
    public void Save(FileInfo file)
    {
        File.WriteAllLines(file.FullName, lines);
        File.WriteAllLines(Path.ChangeExtension(file.FullName, ".types.txt"), allocations.Most(60));
        File.WriteAllLines(Path.ChangeExtension(file.FullName, ".device.txt"), atHighest);
    }

    /// <summary>What the device holds, largest first, with the seconds since each was drawn.</summary>
    static List<string> DeviceCopies(double seconds, int level, TimedScene scene, SceneRenderer renderer) =>
    [
        $"At {seconds:0.00} s, level {level}, {scene}, {Mb(Environment.WorkingSet)} MB resident:",
        .. renderer.DeviceCopies.OrderByDescending(copy => copy.Bytes)
            .Select(copy => $"{copy.Bytes / 1048576.0,7:0.00} MB  {copy.Idle,6:0.0} s idle  {copy.Kind} {copy.Name}"),
    ];

    public void Dispose() => allocations.Dispose();

    /// <summary>The most ever counted, between samples too: a rise above them shows a brief peak.</summary>
    static long HighestSoFar()
    {
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64;
    }

    static string Mb(long bytes) => $"{bytes / 1048576.0:0.0}";

    [LibraryImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static partial Counts MallocInfo();

    [LibraryImport("libc.so.6", EntryPoint = "open_memstream")]
    private static partial nint OpenMemoryStream(out nint buffer, out nuint size);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_info")]
    private static partial int WriteMallocInfo(int options, nint stream);

    [LibraryImport("libc.so.6", EntryPoint = "fclose")]
    private static partial int Close(nint stream);

    [LibraryImport("libc.so.6", EntryPoint = "free")]
    private static partial void Free(nint buffer);

    /// <summary>The C library's account of each of its heaps, as XML: where the free space lies.</summary>
    static string HeapsInDetail()
    {
        if (!OperatingSystem.IsLinux()) return "";

        var stream = OpenMemoryStream(out var buffer, out _);
        WriteMallocInfo(0, stream);
        Close(stream);
        var text = Marshal.PtrToStringUTF8(buffer) ?? "";
        Free(buffer);
        return text;
    }

    /// <summary>The C library's own figures, for all its heaps together.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct Counts
    {
        readonly nuint arena, chunks, fastChunks, mappedChunks, mapped, unused, fastFree, inUse, free, topFree;

        public ulong Mapped => mapped;
        public ulong InUse => inUse;
        public ulong Free => free;
    }

    /// <summary>The runtime's samples of allocation, one for about every 100 KB, added up by type.</summary>
    sealed class Allocations : EventListener
    {
        const EventKeywords Collector = (EventKeywords)0x1;

        readonly Dictionary<string, long> bytes = [];

        public IEnumerable<string> Most(int count)
        {
            lock (bytes)
            {
                return [.. bytes.OrderByDescending(type => type.Value).Take(count)
                    .Select(type => $"{type.Value >> 20,7} MB  {type.Key}")];
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, Collector);
        }

        protected override void OnEventWritten(EventWrittenEventArgs sample)
        {
            if (sample.EventName?.StartsWith("GCAllocationTick") != true) return;

            var names = sample.PayloadNames!;
            var isLarge = Convert.ToInt32(sample.Payload![names.IndexOf("AllocationKind")]) == 1;
            var type = (isLarge ? "large " : "small ") + sample.Payload[names.IndexOf("TypeName")];
            var amount = Convert.ToInt64(sample.Payload[names.IndexOf("AllocationAmount64")]);
            lock (bytes) bytes[type] = bytes.GetValueOrDefault(type) + amount;
        }
    }
}
