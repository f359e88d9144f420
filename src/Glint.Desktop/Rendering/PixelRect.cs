/*
 * Does the arithmetic of half-open pixel rectangles: a side's length is a plain difference, and
 * rectangles that merely share an edge do not overlap.
 */
namespace Glint.Desktop.Rendering;

/// <summary>Whole pixels, counted from the bottom left. The right and top edges lie just outside.</summary>
public readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public int Pixels => Width * Height;
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public static PixelRect OfSize(int width, int height) => new(0, 0, width, height);

    /// <summary>
    /// An empty rectangle adds nothing, wherever it lies, so a union can start from default.
    /// </summary>
    public PixelRect Including(PixelRect other) => IsEmpty ? other : other.IsEmpty ? this : new(
        Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom),
        Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>
    /// Rectangles apart give an inverted result, such as Left 6 and Right 4, which IsEmpty catches.
    /// </summary>
    public PixelRect Within(PixelRect other) => new(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom),
        Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public bool Overlaps(PixelRect other) => !Within(other).IsEmpty;
}
