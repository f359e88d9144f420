namespace Glint.Engine;

/// <summary>What the machine can do, in the terms in which a phone would report it.</summary>
/// <param name="GraphicsVersion">For example "OpenGL ES 3.2 driver name".</param>
/// <param name="ShaderLevel">The shader model times ten.</param>
/// <param name="OperatingSystem">Holds "API-" and a two-digit level.</param>
public sealed record DeviceFacts(
    string GraphicsVersion,
    int GraphicsMemoryMb,
    bool MultiThreadedGraphics,
    int ShaderLevel,
    string OperatingSystem,
    int SystemMemoryMb)
{
    /// <summary>An ordinary desktop, until a host with a window has had a look at the real one.</summary>
    public static DeviceFacts Current { get; set; } = new("OpenGL ES 3.2 ", 2048, true, 50, "Desktop / API-29", 4096);
}
