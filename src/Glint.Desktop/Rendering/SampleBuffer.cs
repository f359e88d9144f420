using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>
/// Colour and depth at twice the picture's size each way, as a rule: where triangles are drawn, so that their edges
/// come out smooth once it is shrunk. A software driver sets up each triangle for every sample that multisampling
/// would keep, which costs our many small triangles twice what these extra pixels do.
/// </summary>
/// <remarks>
/// What is drawn here is shrunk into its picture at once, and never read again, so one buffer serves every picture in
/// turn. It grows to the largest screen that it has served, but not for a camera's own picture: under a software
/// driver each of these is ordinary memory, at eight bytes a sample, and one for the screen and another for the
/// customer's pictures would cost 16 to 32 MB more.
/// </remarks>
sealed class SampleBuffer : GpuObject
{
    const int Scale = 2;

    readonly uint framebuffer = Gl.GenFramebuffer();
    uint[] buffers = [];

    /// <summary>The samples that the buffers hold, each way.</summary>
    PixelRect room;

    /// <summary>Samples each way to a pixel of the picture that is being drawn.</summary>
    int scale = Scale;

    public SampleBuffer()
    {
    }

    /// <summary>Buffers for pictures of one size only.</summary>
    public SampleBuffer(PixelRect area) => For(area);

    /// <summary>What the buffers hold: four bytes of colour and four of depth a sample.</summary>
    public long Bytes => room.Pixels * 8L;

    /// <summary>Samples each way to a pixel of the picture that is being served.</summary>
    public int SamplesEachWay => scale;

    /// <summary>The picture that is being drawn, at the bottom left of the buffers.</summary>
    public PixelRect Area { get; private set; }

    /// <summary>Serves a picture of this size from now on, growing the buffers if they are too small for it.</summary>
    public SampleBuffer For(PixelRect area) => Serve(area, Scale);

    /// <summary>
    /// Serves a camera's own picture from now on, which is shown smaller than it is drawn, as the customer's pictures
    /// are. It is drawn at twice its size where the buffers that the screen needs hold that, or where they are not yet
    /// made; otherwise at its own size, since the mipmaps that shrink it on the screen smooth it as well, and the
    /// buffers grow only if they cannot hold even that.
    /// </summary>
    public SampleBuffer ForPicture(PixelRect area) => Serve(area,
        room.IsEmpty || (area.Width * Scale <= room.Width && area.Height * Scale <= room.Height) ? Scale : 1);

    /// <summary>Serves a picture at its own size, one sample to a pixel, as a large picture of a camera may be.</summary>
    public SampleBuffer AtOwnSize(PixelRect area) => Serve(area, 1);

    SampleBuffer Serve(PixelRect area, int samplesEachWay)
    {
        (Area, scale) = (area, samplesEachWay);
        var samples = Enlarged(area);
        if (samples.Width <= room.Width && samples.Height <= room.Height) return this;

        room = PixelRect.OfSize(Math.Max(room.Width, samples.Width), Math.Max(room.Height, samples.Height));
        Gl.DeleteRenderbuffers(buffers);
        GlState.Target(framebuffer, room, room);
        buffers =
        [
            GlState.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, room),
            GlState.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, room),
        ];
        return this;
    }

    public void Target(PixelRect clip) => GlState.Target(framebuffer, Enlarged(Area), Enlarged(clip));

    /// <summary>Shrinks a part into a picture, each of its pixels the mean of the four that it covers.</summary>
    public void ResolveInto(GpuTexture picture, PixelRect part)
    {
        picture.Target(part);
        GlState.Copy(framebuffer, Enlarged(part), part);
    }

    protected override void Free()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffers(buffers);
    }

    PixelRect Enlarged(PixelRect rect) =>
        new(rect.Left * scale, rect.Bottom * scale, rect.Right * scale, rect.Top * scale);
}
