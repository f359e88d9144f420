using SkiaSharp;

namespace Glint.Engine.Graphics;

/// <summary>Safe to use from any thread.</summary>
public static class Png
{
    public static byte[] Encode(Texture texture)
    {
        using var image = texture.ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The picture, or null if the bytes are not a whole one.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null) return null;

        using var bitmap = new SKBitmap(SkiaBridge.Straight(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? bitmap.ToTexture() : null;
    }
}
