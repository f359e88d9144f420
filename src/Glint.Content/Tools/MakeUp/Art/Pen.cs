using SkiaSharp;

namespace Glint.Content.Tools.MakeUp;

/// <summary>Draws the modelling kit's outlines on a texture or a sprite. Softness is the reach of a blur.</summary>
public sealed class Pen(SKCanvas canvas, SKBlendMode blending = SKBlendMode.SrcOver)
{
    /// <summary>Takes away what it draws.</summary>
    public Pen Eraser => new(canvas, SKBlendMode.DstOut);

    /// <summary>Draws only over what is already there, and leaves its outline as it is.</summary>
    public Pen Inside => new(canvas, SKBlendMode.SrcATop);

    public void Fill(Point[] outline, Colour colour, double softness = 0)
    {
        using var paint = NewPaint(colour, softness);
        using var path = PathThrough(outline);
        canvas.DrawPath(path, paint);
    }

    public void Line(Point[] points, double width, Colour colour, double softness = 0)
    {
        using var paint = NewPaint(colour, softness);
        (paint.IsStroke, paint.StrokeWidth) = (true, (float)width);
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var path = PathThrough(points);
        canvas.DrawPath(path, paint);
    }

    public void Dot(Point at, double radius, Colour colour, double softness = 0) =>
        Fill(Circle(radius).Shift(at.X, at.Y), colour, softness);

    /// <summary>Covers everything with colours that blend evenly from one point to another.</summary>
    public void Wash(Point from, Point to, params int[] colours)
    {
        using var paint = NewPaint(Colour.White, 0);
        using var blend = SKShader.CreateLinearGradient(
            new(from.X, from.Y), new(to.X, to.Y),
            Array.ConvertAll(colours, rgb => Colour.Hex(rgb).ToSkia()), SKShaderTileMode.Clamp);
        paint.Shader = blend;
        canvas.DrawPaint(paint);
    }

    /// <summary>Draws something of her right side, and its mirror image on her left.</summary>
    public void OnBothSides(Action draw)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Scale(side, 1);
            canvas.ClipRect(new(0, -10, 10, 10));
            draw();
        }
    }

    SKPaint NewPaint(Colour colour, double softness) => new()
    {
        IsAntialias = true,
        Color = colour.ToSkia(),
        BlendMode = blending,
        MaskFilter = softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)softness / 2) : null,
    };

    static SKPath PathThrough(Point[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close: false);
        return builder.Detach();
    }
}
