namespace Glint.Desktop.Rendering;

/// <summary>A picture's mipmaps, each half the one before on both sides, down to a pixel. Four bytes a pixel.</summary>
static class Mipmaps
{
    /// <summary>Below this many pixels, a level is made faster on one core than shared out.</summary>
    const int SharedFrom = 1 << 14;

    public static int Half(int side) => Math.Max(side / 2, 1);

    /// <summary>How many bytes every level below the picture itself takes.</summary>
    public static int Bytes(int width, int height)
    {
        var bytes = 0;
        for (; width * height > 1; (width, height) = (Half(width), Half(height)))
            bytes += Half(width) * Half(height) * 4;
        return bytes;
    }

    /// <summary>
    /// The next level: each pixel the mean of the two by two it covers, or of two once a side is down to one. Sides are
    /// powers of two, so no pixel is covered in part.
    /// </summary>
    public static unsafe void Halve(ReadOnlySpan<byte> from, int width, int height, Span<byte> into)
    {
        var (halfWidth, halfHeight) = (Half(width), Half(height));
        var (across, down) = (width > 1 ? 4 : 0, height > 1 ? width * 4 : 0);
        fixed (byte* source = from, target = into)
        {
            var (read, write) = ((nint)source, (nint)target);
            void Row(int y)
            {
                var above = (byte*)read + y * 2 * width * 4;
                var output = (byte*)write + y * halfWidth * 4;
                for (var x = 0; x < halfWidth; x++, above += across * 2, output += 4)
                {
                    var below = above + down;
                    for (var channel = 0; channel < 4; channel++)
                    {
                        var sum = above[channel] + above[across + channel] + below[channel] + below[across + channel];
                        output[channel] = (byte)((sum + 2) >> 2);
                    }
                }
            }

            if (halfWidth * halfHeight < SharedFrom)
            {
                for (var y = 0; y < halfHeight; y++) Row(y);
            }
            else
            {
                Parallel.For(0, halfHeight, Row);
            }
        }
    }
}
