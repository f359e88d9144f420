using SkiaSharp;

namespace Glint.Content.Screens;

public static class Spinners
{
    const int Dots = 8;

    static readonly Sprite Wheel = Sprite.Drawn(new(40), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var dot = 1; dot <= Dots; dot++)
        {
            paint.Color = (ButtonStyle.Pink.Face with { A = 0.15f + 0.85f * dot / Dots }).ToSkia();
            canvas.RotateDegrees(360f / Dots, 20, 20);
            canvas.DrawCircle(20, 5, 2.5f + 2f * dot / Dots, paint);
        }
    });

    /// <summary>A ring of dots that says "wait", for the screen's own code to turn.</summary>
    public static SceneObject Build(float size) => Ui.Image(Wheel, size).Named("Spinner");
}
