using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>
/// Owns memory on the graphics device, which is freed on disposal or else once nothing holds the owner. OpenGL only
/// listens to the drawing thread, so the finaliser leaves the work for <see cref="FreeAbandoned"/>.
/// </summary>
abstract class GpuObject : IDisposable
{
    static readonly ConcurrentQueue<GpuObject> abandoned = new();

    readonly GL owner = Gl;
    bool freed;

    protected GpuObject() => LiveCount++;

    ~GpuObject() => abandoned.Enqueue(this);

    /// <summary>The process has one context at a time.</summary>
    public static GL Gl { get; set; } = null!;

    public static int LiveCount { get; private set; }

    /// <summary>Roughly what the live copies of this kind take on the device, in bytes.</summary>
    public static long BytesOf<T>() where T : GpuObject => LiveBytes.GetValueOrDefault(typeof(T));

    static readonly Dictionary<Type, long> LiveBytes = [];

    long deviceBytes;

    /// <summary>What this copy takes on the device, as far as can be told: under a software driver, our memory.</summary>
    public long DeviceBytes
    {
        get => deviceBytes;
        protected set
        {
            LiveBytes[GetType()] = LiveBytes.GetValueOrDefault(GetType()) + value - deviceBytes;
            deviceBytes = value;
        }
    }

    public static void FreeAbandoned()
    {
        while (abandoned.TryDequeue(out var item)) item.Dispose();
    }

    public void Dispose()
    {
        if (freed) return;

        freed = true;
        LiveCount--;
        DeviceBytes = 0;

        // What belonged to an earlier context went with it, and its numbers now mean something else.
        if (owner == Gl) Free();
        GC.SuppressFinalize(this);
    }

    protected abstract void Free();
}
