namespace Glint.Engine.Graphics;

/// <summary>Rich text in the world, centred on its object. The style's size is an em in the object's units.</summary>
public sealed class WorldText : QuadRenderer
{
    const float PixelsPerEm = 72;

    (string, TextStyle, Colour, Vector2) shown;
    [Copied] Colour face = Colour.White;

    public WorldText() { }

    public WorldText(string text, TextStyle style) => (Text, Style) = (text, style);

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = new() { Size = 1 };

    /// <summary>The area that the text is aligned in, and wraps or shrinks to if its style says so.</summary>
    public Vector2 Box { get; set; }

    public override Colour Colour
    {
        get => face with { A = Material.Colour.A };
        set => (face, OwnMaterial.Colour) = (value with { A = 1 }, Colour.White with { A = value.A });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Repaint();
    }

    protected internal override void OnLateUpdate() => Repaint();

    void Repaint()
    {
        if (shown == (Text, Style, face, Box)) return;

        shown = (Text, Style, face, Box);
        var scale = PixelsPerEm / Style.Size;
        var block = new TextBlock(Text, Style with { Size = PixelsPerEm }, Box * scale);
        var ink = block.Ink;
        var texture = SkiaBridge.PaintTexture((int)ink.Width + 1, (int)ink.Height + 1, canvas =>
        {
            canvas.Translate(-ink.Left, -ink.Top);
            block.Draw(canvas, face);
        });
        var topLeft = new Vector2(ink.Left, -ink.Top) / scale + Box * new Vector2(-0.5f, 0.5f);
        var size = new Vector2(texture.Width, texture.Height) / scale;
        Show(texture, new(topLeft with { Y = topLeft.Y - size.Y }, topLeft with { X = topLeft.X + size.X }));
    }
}
