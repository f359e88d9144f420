/*
 * Paints images: a texture, a sprite, or a plain rectangle where there is neither. PaintImage
 * starts in the image's own space with the paint reset, both done by its caller, then clips, fits
 * the picture and passes it on. PictureIn keeps a texture's picture until its version changes, the
 * texture goes or it lies unused; the table finds pictures and the list lets go of them, so the
 * two must change together. Sprites go through a raster cache, and those with a border may be
 * stretched in nine parts.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Glint.Desktop.Canvas;

public sealed partial class CanvasPainter
{
    // In the sprite's units.
    const float ShadowDrop = 5, ShadowBlur = 4.5f, ShadowReach = 12;

    /// <summary>Seconds of play for which the picture of a texture that is not shown is kept.</summary>
    const float TextureLifetime = 60;

    /// <summary>
    /// A face and its shadow cover different areas at different scales, so they need separate keys.
    /// </summary>
    readonly RasterCache<(Sprite Sprite, bool IsShadow)> sprites = new(lifetime: 60);
    readonly ConditionalWeakTable<Texture, TexturePicture> textures = [];

    /// <summary>
    /// The same pictures, which are let go of on the drawing thread, since those on the device belong to it: once their
    /// textures are gone, or have not been shown for a while.
    /// </summary>
    readonly List<(WeakReference<Texture> Texture, TexturePicture Picture)> pictures = [];

    /// <summary>
    /// Centres the picture in the area. One of 100 by 50 in a square of 200 has ratios 2 and 4:
    /// keeping its aspect takes 2, giving 200 by 100, while cropping takes 4, giving 400 by 200,
    /// whose overhang PaintImage clips away.
    /// </summary>
    static SKRect Fitted(UiImage image, SKRect area, Vector2 natural)
    {
        if (!image.KeepsAspect && !image.Crops) return area;

        var (across, down) = (area.Width / natural.X, area.Height / natural.Y);
        var size = natural * (image.Crops ? Math.Max(across, down) : Math.Min(across, down));
        return SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
    }

    /// <summary>
    /// A quarter of an area from 0 to 200 ends at 50 from the left, or begins at 150 from the
    /// right. The last case serves the upward fills; ClipToFill keeps the round ones from getting
    /// here.
    /// </summary>
    static SKRect FilledPart(SKRect area, Fill fill, float amount) => fill switch
    {
        Fill.LeftToRight or Fill.GrowRight => area with { Right = float.Lerp(area.Left, area.Right, amount) },
        Fill.RightToLeft => area with { Left = float.Lerp(area.Right, area.Left, amount) },
        Fill.TopToBottom => area with { Bottom = float.Lerp(area.Top, area.Bottom, amount) },
        _ => area with { Top = float.Lerp(area.Bottom, area.Top, amount) },
    };

    void PaintImage(UiImage image, Colour tint)
    {
        var whole = Flip(image.Rect.Rect);
        if (image.FillAmount == 0 || whole.Width <= 0 || whole.Height <= 0) return;
        if (canvas.QuickReject(SKRect.Inflate(whole, ShadowReach, ShadowReach))) return;

        // Undoes the clips and PaintSprite's scaling; a clip left behind would cut whatever is
        // painted next.
        using var restore = new SKAutoCanvasRestore(canvas);
        // A growing fill lays the picture out in a smaller area, while the others lay it out whole
        // and hide a part.
        var grows = image.Fill is Fill.GrowRight or Fill.GrowUp;
        var area = grows ? FilledPart(whole, image.Fill, image.FillAmount) : whole;
        if (!grows && image.FillAmount < 1) ClipToFill(whole, image.Fill, image.FillAmount);
        if (image.Crops) canvas.ClipRect(whole, antialias: !IsUpright);

        var colour = image.Colour * tint;
        paint.BlendMode = image.IsAdditive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.IsAntialias = !IsUpright;
        // A sprite with a source texture is painted as that texture, so it gets neither slices nor
        // a shadow.
        if ((image.Texture ?? image.Sprite?.Source) is { } texture)
        {
            PaintTexture(texture, Fitted(image, area, new(texture.Width, texture.Height)), colour);
        }
        else if (image.Sprite is { } sprite)
        {
            PaintSprite(image, sprite, whole, Fitted(image, area, sprite.Size), colour);
        }
        else if (!image.NeedsPicture)
        {
            paint.Color = colour.ToSkia();
            canvas.DrawRect(area, paint);
        }
    }

    void ClipToFill(SKRect area, Fill fill, float amount)
    {
        if (fill is not (Fill.Clockwise or Fill.Anticlockwise))
        {
            canvas.ClipRect(FilledPart(area, fill, amount), antialias: true);
            return;
        }

        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        // Angles run clockwise from the right, so -90 is the top: a quarter clockwise uncovers the
        // upper right. The oval is three times the area's size, which puts even the corners inside
        // it.
        var sweep = amount * (fill == Fill.Clockwise ? 360 : -360);
        builder.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, sweep, forceMoveTo: false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    void PaintTexture(Texture texture, SKRect area, Colour colour)
    {
        if (texture.IsDestroyed || PictureIn(texture) is not { } picture) return;

        SetTint(colour);
        // A texture 512 wide, shown 128 units wide at 2 pixels a unit, has a magnification of 0.5
        // and is read through mipmaps.
        var magnification = texture is RenderTexture ? 1 : PixelsPerUnit * area.Width / texture.Width;
        canvas.DrawImage(picture, area, Sampling(magnification), paint);
    }

    SKImage? PictureIn(Texture texture)
    {
        // This picture is only lent, so it is neither kept nor disposed of here.
        if (texture is RenderTexture target) return ImageOf?.Invoke(target);
        if (!textures.TryGetValue(texture, out var kept) || kept.Version != texture.Version)
        {
            if (kept is not null) LetGo(texture, kept);
            var image = texture.ToImage();
            // The processor's copy may go only once there is another; if nothing was moved, it is
            // the one to keep.
            if (Upload?.Invoke(image, true) is { } moved)
            {
                image.Dispose();
                image = moved;
            }

            textures.AddOrUpdate(texture, kept = new(texture.Version, image));
            pictures.Add((new(texture), kept));
        }

        kept.LastUse = Time.UnscaledNow;
        return kept.Image;
    }

    /// <summary>
    /// The texture is null once it has been collected. The picture is found by reference, and must
    /// not be drawn after this.
    /// </summary>
    void LetGo(Texture? texture, TexturePicture picture)
    {
        if (texture is not null) textures.Remove(texture);
        pictures.RemoveAll(entry => entry.Picture == picture);
        picture.Image.Dispose();
    }

    /// <summary>Lets go of the pictures of textures that are gone or have long been out of sight.</summary>
    void ForgetTextures(bool all = false)
    {
        // Goes through a copy, since LetGo removes entries from the list itself.
        foreach (var (reference, picture) in pictures.ToList())
        {
            var texture = reference.TryGetTarget(out var alive) ? alive : null;

            // The clock starts again with each launch.
            var isIdle = Math.Abs(Time.UnscaledNow - picture.LastUse) > TextureLifetime;
            if (all || texture is null || texture.IsDestroyed || isIdle) LetGo(texture, picture);
        }
    }

    void PaintSprite(UiImage image, Sprite sprite, SKRect whole, SKRect area, Colour colour)
    {
        // From here on, lengths are in the sprite's own units.
        var isSliced = sprite.Border != default && !image.KeepsAspect;
        // Corners shrink to fit: a sprite 64 high with borders of 20 at each side, in a space 300
        // by 32, allows min(32 / 64, 300 / 40) = 0.5. Measuring the whole image, not the filled
        // part, holds the corners' size while a bar grows.
        var roomForCorners = Math.Min(whole.Height / sprite.Size.Y, whole.Width / sprite.Border.Total.X);
        var stretch = isSliced
            ? new Vector2(Math.Min(image.BorderScale, roomForCorners))
            : new Vector2(area.Width, area.Height) / sprite.Size;
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(stretch.X, stretch.Y);
        var size = new Vector2(area.Width, area.Height) / stretch;
        var scale = PixelsPerUnit;
        // Ask once per painting, after the canvas is scaled: the call records the scale, so a
        // second would find it unchanged.
        var isSteady = IsSteady(image, scale);
        var natural = SKRect.Create(sprite.Size.X, sprite.Size.Y);

        if (image.Shadow.A > 0)
        {
            // A blur has no detail to lose, so one raster serves every scale.
            var spread = SKRect.Inflate(natural, ShadowReach, ShadowReach);
            var shadow = sprites.Get((sprite, true), spread, 1, isSteady: true, DrawShadow);
            canvas.Translate(0, ShadowDrop);
            Draw(shadow, image.Shadow with { A = image.Shadow.A * colour.A }, snap: false);
            canvas.Translate(0, -ShadowDrop);
        }

        var face = sprites.Get((sprite, false), natural, scale, isSteady, target => sprite.Draw(target, natural));
        Draw(face, colour, isSteady);

        void Draw(Raster raster, Colour tint, bool snap)
        {
            SetTint(tint);
            if (isSliced) DrawSliced(raster, sprite, size, snap);
            else DrawRaster(raster, snap);
        }

        // The blur is made in white, so that SetTint can give one raster any shadow colour. The
        // layer blurs the finished sprite as a whole.
        void DrawShadow(SKCanvas target)
        {
            using var blur = SKImageFilter.CreateDropShadowOnly(0, 0, ShadowBlur, ShadowBlur, SKColors.White);
            using var layer = new SKPaint { ImageFilter = blur };
            target.SaveLayer(layer);
            sprite.Draw(target, natural);
            target.Restore();
        }
    }

    void DrawSliced(Raster raster, Sprite sprite, Vector2 size, bool snap)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(raster.Area.Left, raster.Area.Top);
        canvas.Scale(1 / raster.Scale);
        if (snap) SnapToPixels();

        // Taking off the raster's corner allows for its clear margin and the shadow's spread: at
        // scale 2 the margin is 1 unit, so a border of 20 ends at pixel 42.
        var (border, picture) = (sprite.Border, raster.Image);
        var (left, right) = Middle(border.Left - raster.Area.Left, sprite.Size.X - border.Total.X, picture.Width);
        var (top, bottom) = Middle(border.Top - raster.Area.Top, sprite.Size.Y - border.Total.Y, picture.Height);
        // Only the middle takes up the growth, in whole pixels, so the far edges stay as sharp as
        // the near ones.
        var growth = Vector2.Round((size - sprite.Size) * raster.Scale);
        canvas.DrawImageNinePatch(picture, new(left, top, right, bottom),
            SKRect.Create(picture.Width + growth.X, picture.Height + growth.Y), SKFilterMode.Linear, paint);

        // The strip that stretches: at least a pixel of it, however small the picture.
        (int, int) Middle(float start, float length, int side)
        {
            // Stopping a pixel short of the side leaves room for the strip, and keeps Clamp's
            // lower bound from passing its upper one, which would throw.
            var first = Math.Min((int)MathF.Round(start * raster.Scale), side - 1);
            return (first, Math.Clamp((int)((start + length) * raster.Scale), first + 1, side));
        }
    }

    /// <summary>A texture's pixels as the canvas draws them.</summary>
    sealed class TexturePicture(int version, SKImage image)
    {
        public int Version => version;
        public SKImage Image => image;
        public float LastUse { get; set; }
    }
}
