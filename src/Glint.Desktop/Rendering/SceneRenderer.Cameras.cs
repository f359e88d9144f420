namespace Glint.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    static bool HidesAllBelow(Camera camera) => camera is { Clearing: Clearing.ColourAndDepth, Background.A: >= 1 };

    static Colour BackgroundOf(Camera camera) =>
        camera.Clearing == Clearing.ColourAndDepth ? camera.Background : Colour.Clear;

    static IEnumerable<Renderer> SeenBy(Camera camera, List<Renderer> world) =>
        world.Where(renderer => Layers.Includes(camera.LayerMask, renderer.Object.Layer));

    void DrawScreen(List<Camera> cameras, List<Renderer> world)
    {
        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(HidesAllBelow), 0));
        if (cameras is [] || !HidesAllBelow(cameras[0]))
        {
            frame.Target();
            GlState.Clear(Colour.Black);
        }

        while (cameras is [var first, ..])
        {
            // A camera that clears nothing draws into the depth of the one before it.
            List<Camera> stack = [first, .. cameras.Skip(1).TakeWhile(camera => camera.Clearing == Clearing.Nothing)];
            cameras.RemoveRange(0, stack.Count);

            foreach (var blur in SeenBy(first, world).OfType<ScreenBlur>()) blurs.Paint(blur, frame, frame.Area, 1);
            var (layer, _) = UpdateLayer(stack, world, frame.Area, owner: first);
            var picture = WithEffects(layer.Picture, first);
            frame.Target(layer.Cover);
            if (HidesAllBelow(first)) GlState.Copy(picture.Framebuffer, frame.Area, frame.Area);
            else if (!layer.Cover.IsEmpty) pictures.Overlay(picture, 1, Blending.Alpha);

            stack.ForEach(DrawCanvases);
        }

        DrawCanvases(null);
    }

    void DrawIntoTarget(Camera camera, List<Renderer> world)
    {
        var target = GpuTexture.Of(camera.Target);
        var (layer, changed) = UpdateLayer([camera], world, target.Area, owner: target);
        if (!changed) return;

        var picture = WithEffects(layer.Picture, camera);
        target.Target();
        pictures.Straighten(picture);
        target.Redraws++;
    }

    (Layer Layer, bool Changed) UpdateLayer(List<Camera> stack, List<Renderer> world, PixelRect area, object owner)
    {
        var layer = layers[(owner, area)];
        foreach (var camera in stack)
            layer.Next.Add(SeenBy(camera, world), camera, Viewpoint.Of(camera, area), ShadowsFor(camera, world));
        return (layer, layer.Update(BackgroundOf(stack[0]), meshes, sampleBuffers[area]));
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
