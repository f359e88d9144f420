namespace Glint.Engine.Canvas;

/// <summary>A thick line with round ends and joints, through points in its object's space.</summary>
public sealed class UiStroke : UiGraphic
{
    public List<Vector2> Points { get; set; } = [];
    public float Thickness { get; set; } = 10;
}
