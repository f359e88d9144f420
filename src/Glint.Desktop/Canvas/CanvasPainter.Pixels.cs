using SkiaSharp;

namespace Glint.Desktop.Canvas;

public sealed partial class CanvasPainter
{
    /// <summary>Along the present space's longer axis.</summary>
    float PixelsPerUnit
    {
        get
        {
            var m = canvas.TotalMatrix;
            return Math.Max(float.Hypot(m.ScaleX, m.SkewY), float.Hypot(m.SkewX, m.ScaleY));
        }
    }

    bool IsUpright => canvas.TotalMatrix is { SkewX: > -1e-5f and < 1e-5f, SkewY: > -1e-5f and < 1e-5f };

    /// <summary>Plain filtering shimmers on a picture that is shown much smaller than it is.</summary>
    static SKSamplingOptions Sampling(float magnification) =>
        new(SKFilterMode.Linear, magnification < 0.6f ? SKMipmapMode.Linear : SKMipmapMode.None);

    void SetSpace(Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    void SetTint(Colour tint)
    {
        paint.Color = (Colour.White with { A = tint.A }).ToSkia();
        var opaque = tint with { A = 1 };
        using var filter =
            opaque == Colour.White ? null : SKColorFilter.CreateBlendMode(opaque.ToSkia(), SKBlendMode.Modulate);
        paint.ColorFilter = filter;
    }

    /// <summary>Whether a graphic is shown at the scale it had last time, or is new.</summary>
    bool IsSteady(UiGraphic graphic, float scale)
    {
        var last = lastScales.GetOrCreateValue(graphic);
        var isSteady = last.Value == 0 || Math.Abs(last.Value / scale - 1) < 1e-5f;
        last.Value = scale;
        return isSteady;
    }

    void DrawRaster(Raster raster, bool snap)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(raster.Area.Left, raster.Area.Top);
        canvas.Scale(1 / raster.Scale);
        if (snap) SnapToPixels();
        paint.IsAntialias = !IsUpright;
        canvas.DrawImage(raster.Image, 0, 0, Sampling(raster.IsMipmapped ? PixelsPerUnit : 1), paint);
    }

    /// <summary>Pixels that fall between the screen's would be blurred.</summary>
    void SnapToPixels()
    {
        var m = canvas.TotalMatrix;
        if (IsUpright) canvas.SetMatrix(m with { TransX = MathF.Round(m.TransX), TransY = MathF.Round(m.TransY) });
    }
}
