using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Glint.Engine.Graphics;

/// <summary>
/// A picture with a natural size. One made from vectors is only rasterised when it is shown, at the scale it is shown.
/// </summary>
public sealed partial class Sprite
{
    const float LargestTexture = 1024, TextureScale = 4;

    readonly Action<SKCanvas> draw;
    readonly Lazy<Texture> texture;
    readonly Dictionary<int, Texture> fitted = [];
    Action? read;

    Sprite(Vector2 size, Action<SKCanvas> draw, Texture? source = null)
    {
        (Size, this.draw, Source) = (size, draw, source);
        texture = new(() => source ?? ToTexture(Math.Min(TextureScale, LargestTexture / Math.Max(size.X, size.Y))));
    }

    public string Name { get; set; } = "";

    /// <summary>In canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their shape when the sprite is stretched, if any.</summary>
    public Insets Border { get; set; }

    /// <summary>How many of the sprite's units make one of the world's, for a <see cref="SpriteRenderer"/>.</summary>
    public float Density { get; set; } = 100;

    /// <summary>The texture that the sprite was made from, if any.</summary>
    public Texture? Source { get; }

    /// <summary>The sprite as pixels, for materials.</summary>
    public Texture Texture => texture.Value;

    /// <summary>
    /// The sprite as pixels for a use whose longer side covers at most so many pixels of the screen: no more than
    /// that, rounded up to a power of two as its copy on the device is anyway, and no more than <see cref="Texture"/>.
    /// </summary>
    public Texture TextureFor(float pixels)
    {
        var side = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(MathF.Ceiling(pixels), 1));
        var longest = Math.Max(Size.X, Size.Y);
        if (Source is not null || side >= Math.Min(longest * TextureScale, LargestTexture)) return Texture;

        lock (fitted)
        {
            if (!fitted.TryGetValue(side, out var made)) fitted[side] = made = ToTexture(side / longest);
            return made;
        }
    }

    /// <summary>The same picture without its colours.</summary>
    public Sprite Greyscale => field ??= new(Size, DrawGrey) { Name = Name + "-grey", Border = Border };

    public static Sprite FromSvg(string svg, string name = "")
    {
        var box = ViewBox().Match(svg);
        if (!box.Success) throw new FormatException($"The sprite {name} has no viewBox that starts at 0 0.");

        float Side(int group) => float.Parse(box.Groups[group].Value, CultureInfo.InvariantCulture);

        var size = new Vector2(Side(1), Side(2));
        var document = new Lazy<(SKPicture Picture, IDisposable Owner)>(() => SpritePictures.Of(svg));
        return new(size, canvas =>
        {
            var picture = document.Value.Picture;
            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }) { Name = name, read = () => _ = document.Value };
    }

    /// <summary>
    /// Reads a sprite's vectors now, on any thread, so that its first draw has only to rasterise them: reading is
    /// most of the cost.
    /// </summary>
    public void Prepare() => read?.Invoke();

    public static Sprite FromTexture(Texture texture) => new(new(texture.Width, texture.Height), canvas =>
    {
        using var image = texture.ToImage();
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }, texture) { Name = texture.Name };

    /// <summary>A sprite drawn by code, y down from its top left corner.</summary>
    public static Sprite Drawn(Vector2 size, Action<SKCanvas> draw) => new(size, draw);

    /// <summary>Stretches the whole sprite over an area.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        draw(canvas);
    }

    /// <summary>A new texture with so many pixels to a unit.</summary>
    public Texture ToTexture(float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));
        var result = SkiaBridge.PaintTexture(width, height, canvas => Draw(canvas, SKRect.Create(width, height)));
        result.Name = Name;
        return result;
    }

    public override string ToString() => Name;

    [GeneratedRegex("""viewBox=["']0 0 ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();

    void DrawGrey(SKCanvas canvas)
    {
        float[] brightness = [0.27f, 0.53f, 0.1f, 0, 0.1f];
        using var filter =
            SKColorFilter.CreateColorMatrix([.. brightness, .. brightness, .. brightness, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        draw(canvas);
        canvas.Restore();
    }
}
