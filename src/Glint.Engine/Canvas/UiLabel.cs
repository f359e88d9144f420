namespace Glint.Engine.Canvas;

/// <summary>Rich text in a rectangle.</summary>
public sealed class UiLabel : UiGraphic
{
    (string, TextStyle, Vector2) laidOut;
    TextBlock? block;

    public UiLabel() { }

    public UiLabel(string text, TextStyle style) => (Text, Style) = (text, style);

    public string Text { get; set => field = value ?? ""; } = "";

    public TextStyle Style { get; set; } = new();

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>Keeps the rectangle as wide as the text.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The text as it is set now. The same instance is returned until something changes.</summary>
    public TextBlock Block
    {
        get
        {
            var box = new Vector2(FitsWidth ? 0 : Rect.Width, FitsHeight ? 0 : Rect.Height);
            if (block is null || laidOut != (Text, Style, box))
                (block, laidOut) = (new(Text, Style, box), (Text, Style, box));
            return block;
        }
    }

    /// <summary>The top left corner of the box that <see cref="Block"/> was set in, in the object's space.</summary>
    public Vector2 BlockCorner =>
        Rect.Rect.At(new(FitsWidth ? Style.Alignment.X : 0, FitsHeight ? Style.Alignment.Y : 1));

    internal void Fit()
    {
        if (FitsWidth) Rect.Width = Block.Size.X;
        if (FitsHeight) Rect.Height = Block.Size.Y;
    }
}
