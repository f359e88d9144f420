namespace Glint.Engine.Graphics;

/// <summary>How text is set. Apart from <see cref="Size"/>, lengths are in ems.</summary>
public sealed record TextStyle
{
    public Font? Font { get; init; }
    public float Size { get; init; } = 24;

    /// <summary>Where the text sits in its box: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; init; } = new(0.5f);

    public bool Wraps { get; init; }

    /// <summary>Makes the text smaller where it would not fit its box.</summary>
    public bool Shrinks { get; init; }

    public float Tracking { get; init; }
    public float LineHeight { get; init; } = 1.2f;

    /// <summary>Multiplies the colour at the foot of the letters, for a gradient.</summary>
    public Colour FootTint { get; init; } = Colour.White;

    public Colour Outline { get; init; } = Colour.Clear;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>The outline is repeated this much lower, which makes the letters look thick.</summary>
    public float Drop { get; init; } = 0.08f;

    /// <summary>A second outline around the first.</summary>
    public Colour Halo { get; init; } = Colour.Clear;
}
