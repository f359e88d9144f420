using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glint.Desktop.Canvas;

/// <summary>Draws canvases with Skia, onto any kind of surface.</summary>
public sealed partial class CanvasPainter : IDisposable
{
    const float PressedScale = 0.93f, PressedShade = 0.92f;

    readonly RasterCache<(TextBlock, Colour)> texts = new(lifetime: 2);
    readonly ConditionalWeakTable<UiGraphic, StrongBox<float>> lastScales = [];
    readonly List<Renderer> models = [];
    readonly SKPaint paint = new();
    SKCanvas canvas = null!;
    float modelsAlpha;

    /// <summary>Draws, with an opacity, a run of 3D renderers that lies between two pieces of flat interface.</summary>
    public Action<IReadOnlyList<Renderer>, float>? DrawModels { get; set; }

    /// <summary>Lends the picture in a render texture, top row first, or null if it was never drawn to.</summary>
    public Func<RenderTexture, SKImage?>? ImageOf { get; set; }

    /// <param name="viewport">Where the game's screen lies on the target, in pixels.</param>
    public void Paint(SKCanvas target, UiCanvas ui, SKRect viewport)
    {
        canvas = target;
        var screenToPixels = Matrix3x2.CreateScale(new Vector2(viewport.Width, -viewport.Height) / GameScreen.Size)
            * Matrix3x2.CreateTranslation(viewport.Left, viewport.Bottom);
        var tint = Colour.White;
        for (var above = ui.Object.Parent; above is not null; above = above.Parent) tint *= GroupTint(above);

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(viewport);
        Paint(ui.Object, UiCanvas.LocalToScreen(ui.Object) * screenToPixels, tint);
        FlushModels();
    }

    /// <summary>
    /// Moves a picture made on the processor to the device that the canvas draws on, with mipmaps if asked, so that
    /// only one copy is kept. Without it, pictures stay with the processor.
    /// </summary>
    public Func<SKImage, bool, SKImage?>? Upload
    {
        get => texts.Upload;
        set => texts.Upload = sprites.Upload = value;
    }

    /// <summary>How many drawings, texts and textures are kept as pictures to draw.</summary>
    public int PicturesKept => texts.Count + sprites.Count + pictures.Count;

    /// <summary>Lets go of pictures that are no longer shown.</summary>
    public void EndFrame()
    {
        texts.EndFrame();
        sprites.EndFrame();
        ForgetTextures();
    }

    public void Dispose()
    {
        texts.Dispose();
        sprites.Dispose();
        ForgetTextures(all: true);
        paint.Dispose();
    }

    static Colour GroupTint(SceneObject node) =>
        node.Find<UiGroup>() is { Enabled: true } group ? new(1, 1, 1, Maths.Clamp01(group.Alpha)) : Colour.White;

    /// <summary>Drawing happens in an object's own space turned y down, as Skia's pictures are.</summary>
    static SKRect Flip(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    void Paint(SceneObject node, Matrix3x2 toPixels, Colour tint)
    {
        tint *= GroupTint(node);
        if (tint.A <= 0) return;

        if (node.Find<UiButton>() is { Enabled: true } button)
        {
            var scale = float.Lerp(1, PressedScale, button.Depression);
            var shade = float.Lerp(1, PressedShade, button.Depression);
            toPixels = Matrix3x2.CreateScale(scale, button.Rect.Rect.Centre) * toPixels;
            tint *= button.Interactable ? new(shade, shade, shade) : button.DisabledTint;
        }

        foreach (var component in node.Components)
        {
            if (component is UiGraphic { Enabled: true } graphic) Paint(graphic, toPixels, tint);
            else if (component is Renderer { Enabled: true } model) QueueModel(model, tint.A);
        }

        var mask = node.Find<UiMask>() is { Enabled: true } found ? found : null;
        if (mask is not null) BeginMask(mask, toPixels);
        foreach (var child in node.Children)
        {
            if (child.Active && child.Find<UiCanvas>() is null)
                Paint(child, UiCanvas.Flatten(child.LocalMatrix) * toPixels, tint);
        }

        if (mask is not null) canvas.Restore();
    }

    void Paint(UiGraphic graphic, Matrix3x2 toPixels, Colour tint)
    {
        if (graphic.Alpha <= 0 || Math.Abs(toPixels.GetDeterminant()) < 1e-6f) return;

        FlushModels();
        SetSpace(toPixels);
        paint.Reset();
        switch (graphic)
        {
            case UiImage image: PaintImage(image, tint); break;
            case UiLabel label: PaintLabel(label, tint); break;
            case UiStroke line: PaintLine(line, tint); break;
        }
    }

    void PaintLabel(UiLabel label, Colour tint)
    {
        if (label.Text == "") return;

        var (block, face) = (label.Block, label.Colour with { A = 1 });
        canvas.Translate(label.BlockCorner.X, -label.BlockCorner.Y);
        if (canvas.QuickReject(block.Ink)) return;

        var scale = PixelsPerUnit;
        var isSteady = IsSteady(label, scale);
        var raster = texts.Get((block, face), block.Ink, scale, isSteady, target => block.Draw(target, face));
        SetTint(tint with { A = tint.A * label.Alpha });
        DrawRaster(raster, isSteady);
    }

    void PaintLine(UiStroke line, Colour tint)
    {
        if (line.Points.Count < 2) return;

        using var builder = new SKPathBuilder();
        builder.AddPoly([.. line.Points.Select(point => new SKPoint(point.X, -point.Y))], close: false);
        using var path = builder.Detach();
        (paint.Color, paint.IsAntialias, paint.IsStroke) = ((line.Colour * tint).ToSkia(), true, true);
        paint.StrokeWidth = line.Thickness;
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }

    void BeginMask(UiMask mask, Matrix3x2 toPixels)
    {
        canvas.Save();
        SetSpace(toPixels);
        using var shape = new SKRoundRect(Flip(mask.Rect.Rect), mask.CornerRadius);
        canvas.ClipRoundRect(shape, antialias: mask.CornerRadius > 0 || !IsUpright);
    }

    void QueueModel(Renderer model, float alpha)
    {
        if (alpha != modelsAlpha) FlushModels();
        modelsAlpha = alpha;
        models.Add(model);
    }

    void FlushModels()
    {
        if (models.Count == 0) return;

        DrawModels?.Invoke(models, modelsAlpha);
        models.Clear();
    }
}
