using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>
/// Colour and depth at twice the picture's size each way: where triangles are drawn, so that their edges come out
/// smooth once it is shrunk. A software driver sets up each triangle for every sample that multisampling would
/// keep, which costs our many small triangles twice what these extra pixels do.
/// </summary>
/// <remarks>
/// What is drawn here is shrunk into its picture at once, and never read again, so one buffer serves every picture in
/// turn. It grows to the largest that it has served: under a software driver each of these is ordinary memory, at
/// eight bytes a sample, and one for the screen and another for the customer's pictures would cost 16 to 32 MB more.
/// </remarks>
sealed class SampleBuffer : GpuObject
{
    readonly uint framebuffer = Gl.GenFramebuffer();
    readonly int scale = 2;
    uint[] buffers = [];

    /// <summary>The largest picture that the buffers can serve.</summary>
    PixelRect room;

    public SampleBuffer()
    {
    }

    /// <summary>Buffers of this many samples each way to a pixel; with one, a picture's edges are left hard.</summary>
    public SampleBuffer(int scale) => this.scale = scale;

    /// <summary>Buffers for pictures of one size only.</summary>
    public SampleBuffer(PixelRect area) => For(area);

    /// <summary>The picture that is being drawn, at the bottom left of the buffers.</summary>
    public PixelRect Area { get; private set; }

    /// <summary>Serves a picture of this size from now on, growing the buffers if they are too small for it.</summary>
    public SampleBuffer For(PixelRect area)
    {
        Area = area;
        if (area.Width <= room.Width && area.Height <= room.Height) return this;

        room = PixelRect.OfSize(Math.Max(room.Width, area.Width), Math.Max(room.Height, area.Height));
        Gl.DeleteRenderbuffers(buffers);
        GlState.Target(framebuffer, Enlarged(room), Enlarged(room));
        buffers =
        [
            GlState.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Enlarged(room)),
            GlState.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Enlarged(room)),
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
