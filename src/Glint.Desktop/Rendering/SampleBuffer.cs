using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>
/// Colour and depth at twice the picture's size each way: where triangles are drawn, so that their edges come out
/// smooth once it is shrunk. A software driver sets up each triangle for every sample that multisampling would
/// keep, which costs our many small triangles twice what these extra pixels do.
/// </summary>
sealed class SampleBuffer : GpuObject
{
    const int Scale = 2;

    readonly uint framebuffer = Gl.GenFramebuffer();
    readonly uint[] buffers;

    public SampleBuffer(PixelRect area)
    {
        Area = area;
        Target(area);
        buffers =
        [
            GlState.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Enlarged(area)),
            GlState.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Enlarged(area)),
        ];
    }

    public PixelRect Area { get; }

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

    static PixelRect Enlarged(PixelRect rect) =>
        new(rect.Left * Scale, rect.Bottom * Scale, rect.Right * Scale, rect.Top * Scale);
}
