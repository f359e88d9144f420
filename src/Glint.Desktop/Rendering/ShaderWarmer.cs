using System.Collections.Concurrent;
using System.Diagnostics;

namespace Glint.Desktop.Rendering;

/// <summary>
/// Draws a speck with each new kind of material. Drivers only finish compiling a shader at its first draw, which can
/// take many frames' time: better behind the loading screen than in the middle of play.
/// </summary>
sealed class ShaderWarmer(MeshPainter painter)
{
    static readonly PixelRect Speck = PixelRect.OfSize(4, 4);
    static readonly Viewpoint HeadOn = new(Matrix4x4.Identity, Matrix4x4.Identity, Speck);

    readonly ConcurrentQueue<Material> waiting = new();
    readonly HashSet<(Shader, Blending, bool TestsDepth, bool IsTwoSided)> warm = [];
    readonly SampleBuffer samples = new(Speck);
    readonly GpuTexture picture = new GpuTexture(Speck.Width, Speck.Height).WithStencil();

    public void Add(Material material) => waiting.Enqueue(material);

    public void Run(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && waiting.TryDequeue(out var material))
        {
            if (!warm.Add((material.Shader, material.Blending, material.TestsDepth, material.IsTwoSided))) continue;

            Draw[] speck = [new(Quads.Unit, 0, SubmeshMap.Of(Quads.Unit)[0], material, HeadOn, Matrix4x4.Identity)];
            samples.Target(Speck);
            painter.Paint(speck, Speck);
            if (material.Shader != ParticleEmitter.Tinted) continue;

            picture.Target();
            painter.Overlay(speck, Speck);
        }
    }
}
