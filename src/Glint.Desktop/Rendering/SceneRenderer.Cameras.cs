using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Glint.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>How long a frame may spend on bringing the device's copies of what is hidden up to date.</summary>
    static readonly TimeSpan PreparingPerFrame = TimeSpan.FromMilliseconds(8);

    readonly ConditionalWeakTable<Camera, Viewpoint> viewpoints = [];
    readonly Dictionary<PixelRect, Layer> snapshots = [];

    static bool HidesAllBelow(Camera camera) => camera is { Clearing: Clearing.ColourAndDepth, Background.A: >= 1 };

    static Colour BackgroundOf(Camera camera) =>
        camera.Clearing == Clearing.ColourAndDepth ? camera.Background : Colour.Clear;

    static IEnumerable<Renderer> SeenBy(Camera camera, List<Renderer> world) =>
        world.Where(renderer => Layers.Includes(camera.LayerMask, renderer.Object.Layer));

    void DrawScreen(List<Camera> cameras, List<Renderer> world)
    {
        var canvases = UiCanvas.InDrawingOrder.ToList();
        var curtain = canvases.FindLastIndex(canvas => Curtains.Cover(canvas, blurs.Holds));
        canvases.RemoveRange(0, Math.Max(curtain, 0));
        if (curtain >= 0)
        {
            var owner = canvases[0].Root.Camera;
            var hidden = owner is null ? cameras.Count : cameras.IndexOf(owner) + 1;
            KeepForLater(cameras[..hidden], world);
            cameras.RemoveRange(0, hidden);
            if (owner is not null) DrawCanvases(canvases, owner);
        }
        else if (!cameras.Exists(HidesAllBelow))
        {
            frame.Target();
            GlState.Clear(Colour.Black);
        }

        var below = Math.Max(cameras.FindLastIndex(HidesAllBelow), 0);
        KeepForLater(cameras[..below], world);
        cameras.RemoveRange(0, below);
        while (cameras is [var first, ..])
        {
            // A camera that clears nothing draws into the depth of the one before it.
            List<Camera> stack = [first, .. cameras.Skip(1).TakeWhile(camera => camera.Clearing == Clearing.Nothing)];
            cameras.RemoveRange(0, stack.Count);
            DrawStack(stack, world);
            stack.ForEach(camera => DrawCanvases(canvases, camera));
        }

        DrawCanvases(canvases, null);
    }

    /// <summary>
    /// A screen that covers the studio hides it for a while, and then shows it again much as it was. Its cameras keep
    /// their layers meanwhile, so that only what has changed is drawn again; and the device's copies of the textures
    /// that they see are brought up to date behind the screen, a few each frame, so that a customer who has come in
    /// while it was up costs the frame that uncovers her no uploads. Meshes cost little to upload, but much to pose.
    /// </summary>
    void KeepForLater(List<Camera> hidden, List<Renderer> world)
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var camera in hidden)
        {
            layers.Keep((camera, frame.Area));
            foreach (var renderer in SeenBy(camera, world))
            {
                if (Stopwatch.GetElapsedTime(start) > PreparingPerFrame) return;

                foreach (var material in renderer.Materials)
                {
                    foreach (var texture in material.Textures) GpuTexture.Of(texture);
                }
            }
        }
    }

    void DrawStack(List<Camera> stack, List<Renderer> world)
    {
        var first = stack[0];
        foreach (var blur in SeenBy(first, world).OfType<ScreenBlur>()) blurs.Paint(blur, frame, frame.Area, 1);

        Gather(stack, world, frame.Area);
        var overlayStart = inSight.OverlayStart;
        if (overlayStart > 0 || first.Clearing == Clearing.ColourAndDepth)
        {
            var layer = layers[(first, frame.Area)];
            layer.Show(inSight.Draws[..overlayStart], BackgroundOf(first), meshes, samples.For(frame.Area),
                first.WorldToView * first.Projection);
            var picture = WithEffects(layer.Picture, first);
            frame.Target(layer.Cover);
            if (HidesAllBelow(first)) GlState.Copy(picture.Framebuffer, frame.Area, frame.Area);
            else pictures.Overlay(picture, 1);
        }

        frame.Target();
        meshes.Overlay(inSight.Draws[overlayStart..], frame.Area);
    }

    void DrawIntoTarget(Camera camera, List<Renderer> world, bool justOnce = false)
    {
        var target = GpuTexture.Of(camera.Target);
        var layer = justOnce ? Snapshot(target.Area) : layers[(target, target.Area)];
        Gather([camera], world, target.Area);
        var ownSamples = samples.ForPicture(target.Area);

        // A snapshot's layer may still show what the last one drew, but its target is likely new.
        if (!layer.Show(inSight.Draws, BackgroundOf(camera), meshes, ownSamples) && !justOnce) return;

        var picture = WithEffects(layer.Picture, camera);
        target.Target();
        pictures.Straighten(picture);
        target.Redraws++;
    }

    /// <summary>
    /// Pictures of the customer are taken a few times a level, at one size. Making buffers that large costs as much as
    /// drawing into them, so they are made once and kept.
    /// </summary>
    Layer Snapshot(PixelRect area)
    {
        if (!snapshots.TryGetValue(area, out var kept)) snapshots[area] = kept = new(area);
        return kept;
    }

    void Gather(List<Camera> stack, List<Renderer> world, PixelRect area)
    {
        inSight.Clear();
        foreach (var camera in stack)
            inSight.Add(SeenBy(camera, world), camera, SteadyViewpoint(camera, area), ShadowsFor(camera, world));
    }

    /// <summary>A zoom that eases towards its goal never quite arrives, and would keep everything redrawing.</summary>
    Viewpoint SteadyViewpoint(Camera camera, PixelRect area)
    {
        var now = Viewpoint.Of(camera, area);
        if (viewpoints.TryGetValue(camera, out var held) && held.LooksLike(now)) return held;

        viewpoints.AddOrUpdate(camera, now);
        return now;
    }

    ShadowMap? ShadowsFor(Camera camera, List<Renderer> world)
    {
        if (!Quality.AllowsShadows) return null;

        var light = Light.Running.FirstOrDefault(lamp => lamp.CastsShadows && (lamp.LayerMask & camera.LayerMask) != 0);
        if (light is null) return null;

        shadowMaps[light].Update(light, world, camera, meshes);
        return shadowMaps[light];
    }

    GpuTexture WithEffects(GpuTexture picture, Camera camera)
    {
        if (!Quality.AllowsCameraEffects) return picture;

        var effects = camera.Object.Components.OfType<CameraEffect>().Where(effect => effect.Enabled);
        foreach (var (number, pass) in effects.SelectMany(effect => effect.Passes()).Index())
        {
            var result = scratch[(number % 2, picture.Area)];
            result.Target();
            pictures.Paint(picture, pass);
            picture = result;
        }

        return picture;
    }
}
