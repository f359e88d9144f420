/*
 * Draws the canvases of one camera, or of none, over the frame. Skia paints them and calls back
 * into DrawModels wherever a canvas holds renderers, so both kinds of drawing keep the canvas's
 * order.
 */
namespace Glint.Desktop.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>Sees the models on a canvas that has no camera, whose world positions are screen pixels.</summary>
    readonly Camera screenCamera = new SceneObject("Screen").At(new Vector3(GameScreen.Centre, -GameScreen.Height))
        .Add(new Camera { IsOrthographic = true, Size = GameScreen.Height / 2f, Far = 2 * GameScreen.Height });

    void DrawCanvases(List<UiCanvas> all, Camera? camera)
    {
        // Matched before the fallback below, since a canvas without a camera is found by null, not
        // by the screen camera.
        var canvases = all.FindAll(canvas => canvas.Root.Camera == camera);
        if (canvases.Count == 0) return;

        camera ??= screenCamera;
        skia.Paint(canvases, frame, (models, opacity, clip) => DrawModels(models, camera, opacity, clip));
    }

    void DrawModels(IReadOnlyList<Renderer> models, Camera camera, float opacity, PixelRect clip)
    {
        foreach (var blur in models.OfType<ScreenBlur>()) blurs.Paint(blur, frame, clip, opacity);

        inSight.Clear().Add(models, camera, Viewpoint.Of(camera, frame.Area));

        // Only a layer can be faded as a whole.
        var overlayStart = opacity < 1 ? inSight.Draws.Length : inSight.OverlayStart;
        // With five draws at opacity 0.5, all five go through the layer and the last slice is
        // empty.
        if (overlayStart > 0)
        {
            var layer = layers[(models[0], frame.Area)];
            layer.Show(inSight.Draws[..overlayStart], Colour.Clear, meshes, samples.For(frame.Area));
            frame.Target(layer.Cover.Within(clip));
            pictures.Overlay(layer.Picture, opacity);
        }

        frame.Target(clip);
        meshes.Overlay(inSight.Draws[overlayStart..], clip);
    }
}
