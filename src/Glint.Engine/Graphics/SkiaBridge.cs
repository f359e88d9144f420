using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glint.Engine.Graphics;

/// <summary>Conversions between our colours and textures and Skia's, whose pictures have their top row first.</summary>
public static class SkiaBridge
{
    public static SKColor ToSkia(this Colour colour) =>
        (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A).Clamp();

    /// <remarks>Turned over straight into Skia's memory: the pictures are large, and made often.</remarks>
    public static SKImage ToImage(this Texture texture)
    {
        using var bitmap = new SKBitmap(Straight(texture.Width, texture.Height));
        Flip(texture.Pixels, bitmap.GetPixelSpan(), texture.Width);
        return SKImage.FromBitmap(bitmap);
    }

    public static Texture ToTexture(this SKImage image)
    {
        using var bitmap = new SKBitmap(Straight(image.Width, image.Height));
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return bitmap.ToTexture();
    }

    /// <summary>Draws a picture on the processor, y down.</summary>
    public static SKImage Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Draws a texture, y down, whose edges stay clean when it is filtered.</summary>
    public static Texture PaintTexture(int width, int height, Action<SKCanvas> draw)
    {
        using var image = Rasterise(width, height, draw);
        var texture = image.ToTexture();
        BleedEdges(MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()), texture.Width);
        return texture;
    }

    internal static SKImageInfo Straight(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    internal static Texture ToTexture(this SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height);
        Flip(bitmap.GetPixelSpan(), texture.Pixels, bitmap.Width);
        return texture;
    }

    /// <summary>Copies the rows in the opposite order.</summary>
    static void Flip(ReadOnlySpan<byte> pixels, Span<byte> flipped, int width)
    {
        for (int row = 0, stride = width * 4; row < pixels.Length; row += stride)
            pixels.Slice(row, stride).CopyTo(flipped[(pixels.Length - stride - row)..]);
    }

    /// <summary>Clear pixels are black, which filtering smears into a dark fringe: give them a near colour.</summary>
    static void BleedEdges(Span<uint> pixels, int width)
    {
        const uint ColourBits = 0x00FFFFFF;
        foreach (var step in (ReadOnlySpan<int>)[1, -1, width, -width, 2, -2, 2 * width, -2 * width])
        {
            for (var i = Math.Max(-step, 0); i < pixels.Length - Math.Max(step, 0); i++)
            {
                if (pixels[i] == 0 && pixels[i + step] > ColourBits) pixels[i] = pixels[i + step] & ColourBits;
            }
        }
    }
}
