using System.Collections.Concurrent;
using System.Diagnostics;

namespace Glint.Desktop.Rendering;

/// <summary>
/// Draws a speck with each new kind of material. Drivers only finish compiling a shader at its first draw, which can
/// take many frames' time: better behind the loading screen than in the middle of play.
/// </summary>
/// <param name="ownPasses">Draws the renderer's own passes once.</param>
sealed class ShaderWarmer(MeshPainter painter, Action<GpuTexture> ownPasses)
{
    /// <summary>Less than opaque, for the two passes that an opaque surface takes while it fades.</summary>
    const float Faded = 0.5f;

    static readonly PixelRect Speck = PixelRect.OfSize(4, 4);
    static readonly Viewpoint HeadOn = new(Matrix4x4.Identity, Matrix4x4.Identity, Speck);

    readonly ConcurrentQueue<Material> waiting = new();
    readonly HashSet<(Shader, Blending, bool IsFaded, bool TestsDepth, bool IsTwoSided, string Textures)> warm = [];
    readonly SampleBuffer samples = new(Speck);
    readonly GpuTexture picture = new GpuTexture(Speck.Width, Speck.Height).WithStencil();
    bool hasRun, hasWarmedOwnPasses;

    /// <summary>How many kinds of material of shaders by this name have been drawn.</summary>
    public int WarmedOf(string shaderName) => warm.Count(kind => kind.Item1.Name == shaderName);

    public void Add(Material material) => waiting.Enqueue(material);

    public void Run(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget)
        {
            if (!waiting.TryDequeue(out var material))
            {
                if (hasRun) WarmOwnPasses();
                break;
            }

            Warm(material);

            // Tools and props fade in and out: drawn see-through, an opaque surface takes a pass of its own.
            if (material is { Blending: Blending.Opaque, TestsDepth: true })
                Warm(material.Copy().SetColour(Material.MainColour, material.Colour with { A = Faded }));
        }

        hasRun = true;
    }

    /// <summary>
    /// What the driver tells draws apart by: the shader that serves the material, its switches, and how its textures
    /// are read. So a material that takes a real texture is warmed again, not passed over for a plain one.
    /// </summary>
    static (Shader, Blending, bool, bool, bool, string) KindOf(Material material) => (
        material.Shader.For(material), material.Blending, material is { Blending: Blending.Opaque, Colour.A: < 1 },
        material.TestsDepth, material.IsTwoSided,
        string.Join(' ', material.Textures.Select(texture => GpuTexture.SamplingOf(texture))));

    /// <summary>
    /// After the first frame, once the materials met so far are done: the first frame holds up the loading screen,
    /// whereas the frames after it pass while the bar climbs at its own pace.
    /// </summary>
    void WarmOwnPasses()
    {
        if (hasWarmedOwnPasses) return;

        hasWarmedOwnPasses = true;
        ownPasses(picture);
    }

    void Warm(Material material)
    {
        if (!warm.Add(KindOf(material))) return;

        Draw[] speck = [new(Quads.Unit, 0, SubmeshMap.Of(Quads.Unit)[0], material, HeadOn, Matrix4x4.Identity)];
        samples.Target(Speck);
        painter.Paint(speck, Speck);

        // What is see-through is also laid straight over a canvas's picture, which has no depth.
        if (material.Blending == Blending.Opaque) return;

        picture.Target();
        painter.Overlay(speck, Speck);
    }
}
