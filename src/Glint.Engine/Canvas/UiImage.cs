namespace Glint.Engine.Canvas;

/// <summary>Which part of an image shows while it is only partly filled.</summary>
public enum Fill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    Anticlockwise,

    /// <summary>The image is squeezed rather than cut, so that a bar keeps its rounded end.</summary>
    GrowRight,
    GrowUp,
}

/// <summary>Shows a sprite or a texture in its rectangle, tinted; with neither, a plain block of colour.</summary>
public sealed class UiImage : UiGraphic
{
    public UiImage() { }

    public UiImage(Sprite? sprite) => Sprite = sprite;

    /// <summary>One with a border is nine-sliced.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of the sprite. It may be a render texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Draws nothing, rather than a block, while there is no picture.</summary>
    public bool NeedsPicture { get; set; }

    /// <summary>Fits the picture inside the rectangle without distorting it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Covers the rectangle without distorting the picture, by cutting off what sticks out.</summary>
    public bool Crops { get; set; }

    /// <summary>Enlarges a nine-sliced sprite's corners. They shrink by themselves where there is no room.</summary>
    public float BorderScale { get; set; } = 1;

    public Fill Fill { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public bool IsAdditive { get; set; }

    /// <summary>The colour of a soft shadow just below the sprite.</summary>
    public Colour Shadow { get; set; } = Colour.Clear;

    /// <summary>The pointer passes through wherever the picture is less opaque than this.</summary>
    public float MinAlphaForHit { get; set; }

    internal bool IsSolidAt(Vector2 screenPoint) => MinAlphaForHit <= 0
        || (Texture ?? Sprite?.Texture) is not { } picture
        || picture.At((Rect.FromScreen(screenPoint) - Rect.Rect.Min) / Rect.Rect.Size).A >= MinAlphaForHit;
}
