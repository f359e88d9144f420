namespace Glint.Engine.Graphics;

/// <summary>
/// A picture in memory: four bytes a pixel (red, green, blue, straight alpha), with row 0 at the bottom. After writing
/// to it, call <see cref="MarkChanged"/>.
/// </summary>
public class Texture(int width, int height) : IDestroyable
{
    /// <summary>
    /// Smaller pictures are painted on the calling thread. A parallel loop waits until a worker has looked in on it,
    /// and while the studio loads every worker is busy: the frame thread's one white pixel once took half a second.
    /// </summary>
    public const int PaintedInParallelFrom = 64 * 64;

    byte[]? pixels;
    volatile Func<byte[]>? source;

    public string Name { get; set; } = "";
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether coordinates outside 0 to 1 wrap around, rather than stop at the edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Starts out clear, or painted from <see cref="Source"/>.</summary>
    /// <remarks>Read for every pixel that is painted, so that once there it costs no more than the field.</remarks>
    public byte[] Pixels => pixels ?? Fill();

    /// <summary>
    /// Paints the pixels again, the same. A texture that has one lets go of its pixels once the graphics device holds
    /// them, and the device keeps its copy for as long as the texture lasts: a software driver holds that copy in our
    /// memory too. Reading the pixels again paints them again; changing them (<see cref="MarkChanged"/>) forgets it.
    /// </summary>
    public Func<byte[]>? Source
    {
        get => source;
        set => source = value;
    }

    /// <summary>Whether the pixels are in memory, rather than to be painted from the source once read.</summary>
    public bool IsPainted => pixels is not null;

    /// <summary>Rises with every change, so that the renderer knows to look again.</summary>
    public int Version { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Colour this[int x, int y]
    {
        get
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            return Colour.From(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / 255);
        }
        set
        {
            var pixel = Pixels.AsSpan((y * Width + x) * 4, 4);
            var scaled = Vector4.Clamp(value.Vector, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)scaled.X, (byte)scaled.Y, (byte)scaled.Z, (byte)scaled.W);
        }
    }

    /// <summary>Paints each pixel from the texture coordinates of its centre, several rows at a time.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var texture = new Texture(width, height);
        if (width * height < PaintedInParallelFrom)
        {
            for (var y = 0; y < height; y++) PaintRow(y);
        }
        else
        {
            Parallel.For(0, height, PaintRow);
        }

        return texture;

        void PaintRow(int y)
        {
            for (var x = 0; x < width; x++) texture[x, y] = colourAt(new((x + 0.5f) / width, (y + 0.5f) / height));
        }
    }

    /// <summary>The colour of the pixel that covers these texture coordinates.</summary>
    public Colour At(Vector2 uv) =>
        this[Math.Clamp((int)(uv.X * Width), 0, Width - 1), Math.Clamp((int)(uv.Y * Height), 0, Height - 1)];

    public void MarkChanged()
    {
        source = null;
        Version++;
    }

    /// <summary>For the graphics device, once it holds the pixels: they go if they can be painted again.</summary>
    public void LetGoOfPixels()
    {
        if (source is not null) pixels = null;
    }

    public Texture Copy() => new(Width, Height) { Name = Name, Repeats = Repeats, pixels = [.. Pixels] };

    /// <summary>Frees the memory now, instead of when nothing holds the texture any more.</summary>
    public void Destroy() => (IsDestroyed, pixels, source) = (true, null, null);

    byte[] Fill() =>
        LazyInitializer.EnsureInitialized(ref pixels, () => source?.Invoke() ?? new byte[Width * Height * 4]);
}
