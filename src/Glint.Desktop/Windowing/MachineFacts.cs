using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Glint.Desktop.Rendering.GpuObject;

namespace Glint.Desktop.Windowing;

/// <summary>Describes this machine in the phone's terms that the game rates a device by. Needs a window.</summary>
static class MachineFacts
{
    /// <summary>Any system that runs this program counts as a recent one.</summary>
    const int SystemLevel = 29;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    public static bool DrawsInSoftware => SoftwareRenderers.Any(DeviceName.Contains);

    static string DeviceName => Gl.GetStringS(StringName.Renderer);

    public static DeviceFacts Read()
    {
        var memory = SDL.SDL3.SDL_GetSystemRAM();
        return new(
            // Desktop OpenGL 3.3 does all that the game would ask of ES 3.2.
            GraphicsVersion: $"OpenGL ES 3.2 {DeviceName}",
            // OpenGL has no portable way to ask. Drivers that share the system's memory take up to half of it.
            GraphicsMemoryMb: memory / 2,
            MultiThreadedGraphics: Environment.ProcessorCount > 1,
            ShaderLevel: Gl.GetInteger(GetPName.MajorVersion) >= 4 ? 50 : 40,
            OperatingSystem: $"{RuntimeInformation.OSDescription} / API-{SystemLevel}",
            SystemMemoryMb: memory);
    }
}
