using Glint.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>Draws the stage with OpenGL. It only reads the scene, and belongs to the thread that made it.</summary>
public sealed partial class SceneRenderer : IGraphicsBackend, IDisposable
{
    /// <summary>
    /// Of play, between looks for copies that the device can let go of. Counted in time rather than in frames drawn:
    /// when the game catches up it runs frames without drawing them, and copies would then outlast their time.
    /// </summary>
    const float SecondsBetweenSweeps = 1;

    /// <summary>How many frames a pack of the heap waits at most for one in which nothing moves.</summary>
    const int FramesToWaitForStillness = 10 * 30;

    static readonly TimeSpan WarmingPerFrame = TimeSpan.FromMilliseconds(10);

    readonly MeshPainter meshes;
    readonly PicturePainter pictures;
    readonly BlurPainter blurs;
    readonly ShaderWarmer warmer;
    readonly SkiaSurface skia;
    readonly DrawList inSight = new();
    readonly FrameCache<(object Owner, PixelRect Area), Layer> layers = new(1, key => new(key.Area));
    readonly SampleBuffer samples;
    readonly FrameCache<(int Number, PixelRect Area), GpuTexture> scratch =
        new(1, key => new(key.Area.Width, key.Area.Height));
    readonly FrameCache<Light, ShadowMap> shadowMaps = new(1, _ => new());

    GpuTexture frame = null!;
    float lastSweep;

    /// <summary>Set when the device lets go of copies, as it does of a customer who has left.</summary>
    bool isHeapToPack;

    /// <summary>Whether the last frame drew no triangle, as when a still screen shows.</summary>
    bool wasStill;

    int framesWaitedToPack;

    /// <param name="findFunction">Looks up OpenGL's functions in the context that is current.</param>
    public SceneRenderer(Func<string, nint> findFunction)
    {
        GpuObject.Gl = GL.GetApi(findFunction);
        skia = new(findFunction);
        GlState.Reset();
        (meshes, pictures, samples) = (new(), new(), new());
        blurs = new(pictures);
        warmer = new(meshes, WarmOwnPasses);
        GraphicsDevice.Backend = this;
    }

    /// <summary>Whether new materials are collected for <see cref="WarmShaders"/>.</summary>
    public bool CollectsShaders { get; set; }

    /// <summary>How many triangles have been drawn so far. What stands still is not drawn again.</summary>
    public long TrianglesDrawn => meshes.Triangles;

    /// <summary>How many shaders have been compiled.</summary>
    public static int ShadersCompiled => GpuProgram.Compiled;

    /// <summary>
    /// How many kinds of material of shaders by this name have been warmed; by name, since materials are made on any
    /// thread and every window warms them.
    /// </summary>
    public int WarmedOf(string shaderName) => warmer.WarmedOf(shaderName);

    /// <summary>What the buffers of samples take, in bytes; under a software driver, of ordinary memory.</summary>
    public long SampleBytes => samples.Bytes;

    /// <summary>How many meshes, textures, buffers and shaders the graphics device is holding.</summary>
    public int DeviceObjects => GpuObject.LiveCount;

    /// <summary>Roughly what the textures and the meshes take on the graphics device, in bytes.</summary>
    public (long Textures, long Meshes) DeviceBytes => (GpuObject.BytesOf<GpuTexture>(), GpuObject.BytesOf<GpuMesh>());

    /// <summary>Each mesh and texture that the device keeps a copy of, with its size and seconds since it was drawn.</summary>
    public IEnumerable<(string Kind, string Name, long Bytes, float Idle)> DeviceCopies =>
        GpuMesh.Kept.Select(kept => ("mesh", kept.Name, kept.Bytes, kept.Idle))
            .Concat(GpuTexture.Kept.Select(kept => ("texture", kept.Name, kept.Bytes, kept.Idle)));

    /// <summary>Whether the managed heap waits to be packed, for a frame in which nothing moves.</summary>
    public bool IsHeapPackDue => isHeapToPack;

    /// <summary>Draws every camera and canvas into a picture that can then be presented or captured.</summary>
    public void DrawFrame(int width, int height)
    {
        if (frame?.Area != PixelRect.OfSize(width, height))
        {
            frame?.Dispose();
            frame = new GpuTexture(width, height).WithStencil();
        }

        var (world, trianglesBefore) = (WorldRenderers(), meshes.Triangles);
        var cameras = Camera.Running.OrderBy(camera => camera.Order).ToList();
        foreach (var camera in cameras.Where(camera => camera.Target.Exists())) DrawIntoTarget(camera, world);
        DrawScreen(cameras.FindAll(camera => camera.Target is null), world);
        wasStill = meshes.Triangles == trianglesBefore;
        Tidy();
    }

    /// <summary>Copies the last frame to a part of the window, and paints the rest in one colour.</summary>
    public void Present(PixelRect window, PixelRect part, Colour surround)
    {
        GlState.Target(0, window, window);
        if (part != window) GlState.Clear(surround);
        GlState.Copy(frame.Framebuffer, frame.Area, part);
    }

    /// <summary>The last frame.</summary>
    public Texture Capture()
    {
        var texture = new Texture(frame.Area.Width, frame.Area.Height);
        frame.ReadInto(texture);
        return texture;
    }

    /// <summary>
    /// Packs the managed heap if much of it lies free: once the device has let go of copies, as it does some seconds
    /// after a customer has left, when what held them on the processor has gone too; or once a collection of the
    /// whole heap has found much free, as one does after the next customer is made. Call it once a frame is out.
    /// </summary>
    /// <remarks>
    /// The pack holds up the game for tens of milliseconds. On a frame that had much to draw, that doubles a slow
    /// frame while the view moves, where it shows; so it waits, for some seconds at most, for a still screen.
    /// </remarks>
    public void TidyBetweenFrames()
    {
        if (!isHeapToPack || (!wasStill && ++framesWaitedToPack < FramesToWaitForStillness)) return;

        (isHeapToPack, framesWaitedToPack) = (false, 0);
        ManagedHeap.PackIfWorthIt();
    }

    /// <summary>Waits until the device has done all that it was given.</summary>
    public void Finish() => GpuObject.Gl.Finish();

    /// <summary>Compiles the shaders of new materials, starting on no more of them once the time is up.</summary>
    public void WarmShaders() => warmer.Run(WarmingPerFrame);

    public void Dispose()
    {
        skia.Dispose();
        GraphicsDevice.Backend = null;
        GpuMesh.ForgetAll();
        GpuTexture.ForgetAll();
        GpuProgram.ForgetAll();
        GpuObject.Gl = null!;
    }

    void IGraphicsBackend.Render(Camera camera)
    {
        GpuTexture.FreeUnused();
        DrawIntoTarget(camera, WorldRenderers(), justOnce: true);
    }

    void IGraphicsBackend.ReadBack(RenderTexture texture, Texture into) => GpuTexture.Of(texture).ReadInto(into);

    void IGraphicsBackend.Prepare(Material material)
    {
        if (CollectsShaders) warmer.Add(material);
    }

    /// <summary>
    /// The passes that the first blurred backdrop, the first faded canvas and the first camera with a picture of its
    /// own size need, drawn as they will be: from a picture whose sides are not powers of two, into the frame, which
    /// has a stencil, or into a camera's target, which has none; and the copy of a large picture out of its samples.
    /// </summary>
    void WarmOwnPasses(GpuTexture frameLike)
    {
        using var source = new GpuTexture(GameScreen.Width / 180, GameScreen.Height / 180);
        using var cameraTarget = new GpuTexture(source.Area.Width, source.Area.Height);
        blurs.Warm(source, frameLike);
        frameLike.Target();
        pictures.Overlay(source, opacity: 0.5f);
        cameraTarget.Target();
        pictures.Straighten(source);

        // A camera's picture too large for twice its size is copied out of its samples one to one.
        using var ownSize = new SampleBuffer().AtOwnSize(source.Area);
        ownSize.Target(source.Area);
        GlState.Clear(Colour.Clear);
        ownSize.ResolveInto(cameraTarget, source.Area);
    }

    /// <summary>The rest are drawn when their canvas comes to them.</summary>
    static List<Renderer> WorldRenderers() =>
        [.. Renderer.Running.Where(renderer => renderer.Object.FindAbove<UiCanvas>() is null)];

    void Tidy()
    {
        skia.EndFrame();
        layers.EndFrame();
        scratch.EndFrame();
        shadowMaps.EndFrame();
        GpuObject.FreeAbandoned();

        // The clock starts again with each launch.
        var now = Time.UnscaledNow;
        if (Math.Abs(now - lastSweep) < SecondsBetweenSweeps) return;

        lastSweep = now;
        isHeapToPack |= GpuTexture.FreeUnused() + GpuMesh.FreeUnused() > 0 || ManagedHeap.IsWorthPacking;

        // The driver's buffers of each frame come and go in the C heap, and leave free pages among those it keeps.
        NativeHeap.GiveBack();
    }
}
