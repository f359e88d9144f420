namespace Glint.Engine.Graphics;

/// <summary>Shows a sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public SpriteRenderer() { }

    /// <param name="largestOnScreen">See <see cref="LargestOnScreen"/>. Given here, no larger texture is made.</param>
    public SpriteRenderer(Sprite? sprite, float? width = null, float? largestOnScreen = null) =>
        (LargestOnScreen, Width, Sprite) = (largestOnScreen, width, sprite);

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>The longer side in the object's units; when unset, the sprite's density decides.</summary>
    public float? Width
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    /// <summary>
    /// The most pixels of the game's screen that the sprite's longer side covers wherever this shows it, if known:
    /// its texture is then made no larger than that needs, rather than as large as any use of the sprite might.
    /// </summary>
    public float? LargestOnScreen
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    }

    public Vector2 Size => Sprite is not { Size: var natural } ? default
        : natural * (Width / Math.Max(natural.X, natural.Y) ?? 1 / Sprite.Density);

    public override Colour Colour
    {
        get => Material.Colour;
        set => OwnMaterial.Colour = value;
    }

    void Rebuild() =>
        Show(LargestOnScreen is { } pixels ? Sprite?.TextureFor(pixels) : Sprite?.Texture, Rect.Around(default, Size));
}
