using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>Multisampled colour and depth: where triangles are drawn, so that their edges come out smooth.</summary>
sealed class SampleBuffer : GpuObject
{
    const int Samples = 4;

    readonly uint framebuffer = Gl.GenFramebuffer();
    readonly uint[] buffers;

    public SampleBuffer(PixelRect area)
    {
        Area = area;
        Target(area);
        buffers =
        [
            GlState.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, area, Samples),
            GlState.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, area, Samples),
        ];
    }

    public PixelRect Area { get; }

    public void Target(PixelRect clip) => GlState.Target(framebuffer, Area, clip);

    public void ResolveInto(GpuTexture picture, PixelRect part)
    {
        picture.Target(part);
        GlState.Copy(framebuffer, part, part);
    }

    protected override void Free()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteRenderbuffers(buffers);
    }
}
