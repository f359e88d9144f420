namespace Glint.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>Sees the models on a canvas that has no camera, whose world positions are screen pixels.</summary>
    readonly Camera screenCamera = new SceneObject("Screen").At(new Vector3(GameScreen.Centre, -GameScreen.Height))
        .Add(new Camera { IsOrthographic = true, Size = GameScreen.Height / 2f, Far = 2 * GameScreen.Height });

    void DrawCanvases(Camera? camera)
    {
        var canvases = UiCanvas.InDrawingOrder.Where(canvas => canvas.Root.Camera == camera).ToList();
        if (canvases.Count == 0) return;

        camera ??= screenCamera;
        skia.Paint(canvases, frame, (models, opacity, clip) => DrawModels(models, camera, opacity, clip));
    }

    void DrawModels(IReadOnlyList<Renderer> models, Camera camera, float opacity, PixelRect clip)
    {
        foreach (var blur in models.OfType<ScreenBlur>()) blurs.Paint(blur, frame, clip, opacity);
        if (models.All(model => model is ScreenBlur or ParticleEmitter { Count: 0 })) return;

        var layer = layers[(models[0], frame.Area)];
        layer.Next.Add(models, camera, Viewpoint.Of(camera, frame.Area));
        layer.Update(Colour.Clear, meshes, sampleBuffers[frame.Area]);
        frame.Target(layer.Cover.Within(clip));
        pictures.Overlay(layer.Picture, opacity, Blending.Alpha);
    }
}
