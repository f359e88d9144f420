using System.Buffers;
using System.Numerics;
using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>A picture on the graphics device, which can be drawn with and drawn into.</summary>
sealed unsafe class GpuTexture : GpuObject
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    /// <summary>Blending two mipmaps is slow in software. Reading just one, lean towards the sharper.</summary>
    const float MipmapBias = -0.35f;

    static readonly DeviceCopies<Texture, GpuTexture> copies = new(Make);

    /// <summary>
    /// Copies of render textures that are gone, one of each size. The customer's pictures each get a new texture of
    /// the same size, and making one that large on the device takes longer than the frame has.
    /// </summary>
    static readonly Dictionary<PixelRect, GpuTexture> spares = [];
    static readonly Texture White = Texture.Paint(1, 1, _ => Colour.White);

    uint framebuffer, depthAndStencil;
    (int Version, bool Repeats)? uploaded;

    public GpuTexture(int width, int height)
    {
        Area = PixelRect.OfSize(width, height);
        Bind(0);
        Gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        Tally(hasMipmaps: false);
    }

    public uint Handle { get; } = Gl.GenTexture();

    public PixelRect Area { get; }

    /// <summary>Rises whenever a camera draws into it.</summary>
    public int Redraws { get; set; }

    public uint Framebuffer
    {
        get
        {
            if (framebuffer != 0) return framebuffer;

            Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = Gl.GenFramebuffer());
            Gl.FramebufferTexture2D(
                FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, Handle, 0);
            return framebuffer;
        }
    }

    /// <summary>The texture's copy, brought up to date. A missing texture reads white.</summary>
    public static GpuTexture Of(Texture? texture)
    {
        if (!texture.Exists()) texture = White;
        var copy = copies[texture];
        if (copy.uploaded != (texture.Version, texture.Repeats)) copy.Upload(texture);
        return copy;
    }

    /// <summary>
    /// How the texture's copy is read. A software driver compiles a shader again for each new mix of these among the
    /// textures of a draw, so the shader warmer tells materials apart by them.
    /// </summary>
    public static (GLEnum Shrinking, bool Repeats, bool IsPowerOfTwo) SamplingOf(Texture? texture)
    {
        if (!texture.Exists()) texture = White;
        var isCamera = texture is RenderTexture;
        var (width, height) = isCamera
            ? (texture.Width, texture.Height)
            : (DeviceSide(texture.Width), DeviceSide(texture.Height));

        // What cameras draw changes too often, and is shown too near its own size, for smaller copies to pay. A
        // single pixel needs no filtering, which in software is most of the cost of reading a texture that is unset.
        var shrinking = width * height == 1 ? GLEnum.Nearest
            : isCamera ? GLEnum.Linear
            : GLEnum.LinearMipmapNearest;
        return (shrinking, texture.Repeats, BitOperations.IsPow2(width) && BitOperations.IsPow2(height));
    }

    /// <summary>A number that changes whenever what the texture shows does.</summary>
    public static int StampOf(Texture texture) => texture.IsDestroyed ? -1
        : texture.Version + (texture is RenderTexture ? copies.Find(texture)?.Redraws ?? 0 : 0);

    /// <summary>
    /// What a camera has drawn exists only on the device, and so has to stay; so do the copies of textures that have
    /// let go of their pixels, which would otherwise have to be painted again on the frame.
    /// </summary>
    /// <returns>How many copies went.</returns>
    public static int FreeUnused() => copies.Free(
        (texture, isIdle) => texture.IsDestroyed || (isIdle && texture is not RenderTexture && texture.Source is null),
        Retire);

    public static IEnumerable<(string Name, long Bytes, float Idle)> Kept =>
        copies.Kept.Select(kept => (kept.Original.Name, kept.Copy.DeviceBytes, kept.Idle));

    public static void ForgetAll()
    {
        copies.Forget();
        spares.Clear();
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(Flat, Handle);
    }

    /// <summary>Makes this the picture that is drawn into.</summary>
    public void Target(PixelRect? clip = null) => GlState.Target(Framebuffer, Area, clip ?? Area);

    /// <summary>Canvases need a stencil buffer for their masks.</summary>
    public GpuTexture WithStencil()
    {
        Target();
        depthAndStencil = GlState.Attach(
            FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, Area);
        Tally(hasMipmaps: false);
        return this;
    }

    public void ReadInto(Texture texture)
    {
        Target();
        Gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            texture.Pixels.AsSpan());
    }

    protected override void Free()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffer(depthAndStencil);
        Gl.DeleteTexture(Handle);
    }

    /// <summary>
    /// The side of a picture's copy: its own, rounded up to a power of two, so that no detail is lost. A software
    /// driver compiles a shader again for each mix of sides that are or are not powers of two, the first time that it
    /// meets the mix, and that stalls the frame; with every picture's sides powers of two, the mix that the loading
    /// screen met serves them all.
    /// </summary>
    static int DeviceSide(int side) => (int)BitOperations.RoundUpToPowerOf2((uint)side);

    static GpuTexture Make(Texture source)
    {
        if (source is not RenderTexture) return new(DeviceSide(source.Width), DeviceSide(source.Height));
        if (!spares.Remove(PixelRect.OfSize(source.Width, source.Height), out var spare))
            return new(source.Width, source.Height);

        // Sampling is set again, and the new texture's own pixels put in, as for any new copy.
        (spare.uploaded, spare.Redraws) = (null, 0);
        return spare;
    }

    static void Retire(Texture original, GpuTexture copy)
    {
        if (original is RenderTexture && spares.TryAdd(copy.Area, copy)) return;

        copy.Dispose();
    }

    void Send(ReadOnlySpan<byte> pixels) => Gl.TexSubImage2D(Flat, 0, 0, 0, (uint)Area.Width, (uint)Area.Height,
        PixelFormat.Rgba, PixelType.UnsignedByte, pixels);

    /// <summary>Four bytes a pixel, a third more for mipmaps, and as much again for depth and stencil.</summary>
    void Tally(bool hasMipmaps) =>
        DeviceBytes = Area.Pixels * 4L * (hasMipmaps ? 4 : 3) / 3 + (depthAndStencil != 0 ? Area.Pixels * 4L : 0);

    static void SetSampling(GLEnum shrinking, GLEnum wrapping)
    {
        var growing = shrinking == GLEnum.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        Gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)shrinking);
        Gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)growing);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)wrapping);
        Gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    /// <summary>
    /// The picture's pixels stretched over this copy's, each read between its four nearest. Rows are shared out among
    /// the cores, since this is done on the frame, the first time that a picture is drawn.
    /// </summary>
    void Resample(Texture texture, Span<byte> into)
    {
        var (source, width, height) = (texture.Pixels, texture.Width, texture.Height);
        var (side, rows) = (Area.Width, Area.Height);
        var (across, down) = ((float)width / side, (float)height / rows);
        fixed (byte* start = into)
        {
            var pixels = start;
            Parallel.For(0, rows, y =>
            {
                var v = Math.Clamp((y + 0.5f) * down - 0.5f, 0, height - 1);
                var (top, upward) = ((int)v, v - (int)v);
                var (upper, lower) = (top * width * 4, Math.Min(top + 1, height - 1) * width * 4);
                var row = y * side * 4;
                for (var x = 0; x < side; x++)
                {
                    var u = Math.Clamp((x + 0.5f) * across - 0.5f, 0, width - 1);
                    var (left, rightward) = ((int)u, u - (int)u);
                    var (near, far) = (left * 4, Math.Min(left + 1, width - 1) * 4);
                    for (var channel = 0; channel < 4; channel++)
                    {
                        var above = float.Lerp(source[upper + near + channel], source[upper + far + channel], rightward);
                        var beneath = float.Lerp(source[lower + near + channel], source[lower + far + channel], rightward);
                        pixels[row + x * 4 + channel] = (byte)(float.Lerp(above, beneath, upward) + 0.5f);
                    }
                }
            });
        }
    }

    /// <remarks>
    /// What a texture's own pixels cannot give is made in a lent buffer, which the device has copied by the time that
    /// the call returns: text and counters change and are sent again many times a second, and a customer's pictures
    /// start out clear, which as arrays of their own would be many megabytes of garbage a second.
    /// </remarks>
    void Upload(Texture texture)
    {
        uploaded = (texture.Version, texture.Repeats);
        Bind(0);
        var isOwnSize = Area == PixelRect.OfSize(texture.Width, texture.Height);
        if (isOwnSize && (texture is not RenderTexture || texture.IsPainted))
        {
            Send(texture.Pixels);
        }
        else
        {
            var lent = ArrayPool<byte>.Shared.Rent(Area.Pixels * 4);
            var pixels = lent.AsSpan(0, Area.Pixels * 4);
            if (isOwnSize) pixels.Clear();
            else Resample(texture, pixels);
            Send(pixels);
            ArrayPool<byte>.Shared.Return(lent);
        }

        texture.LetGoOfPixels();

        var shrinking = SamplingOf(texture).Shrinking;
        SetSampling(shrinking, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Tally(shrinking == GLEnum.LinearMipmapNearest);
        if (shrinking != GLEnum.LinearMipmapNearest) return;

        Gl.GenerateMipmap(Flat);
        Gl.TexParameter(Flat, TextureParameterName.TextureLodBias, MipmapBias);
    }
}
