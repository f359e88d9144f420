/*
 * Wraps the OpenGL state that drawing depends on, through the context that GpuObject holds. Reset
 * sets the baseline, Target then chooses a framebuffer with its viewport and clip, and Attach,
 * Clear and Copy act on whichever framebuffer is bound at that moment. The scissor test that Reset
 * turns on is what makes Target's clip limit drawing, clearing and copying.
 */
using Silk.NET.OpenGL;
using static Glint.Desktop.Rendering.GpuObject;

namespace Glint.Desktop.Rendering;

/// <summary>OpenGL's switches. Every picture that is drawn into holds premultiplied alpha.</summary>
static class GlState
{
    public const int TextureUnits = 16;

    /// <summary>Undoes whatever the canvas painter left behind.</summary>
    public static void Reset()
    {
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.Dither);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.CullFace(TriangleFace.Back);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.ColorMask(true, true, true, true);
        // Zero means that rows in memory are as long as the picture is wide; a leftover length
        // would skew later uploads and reads.
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        // A sampler object overrides the filtering and wrapping of the texture in its unit, so one
        // left bound would change how our textures look.
        for (var unit = 0u; unit < TextureUnits; unit++) Gl.BindSampler(unit, 0);
    }

    public static void Target(uint framebuffer, PixelRect area, PixelRect clip)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);
        // An empty overlap can have a negative size, and -5 cast to uint would be over four
        // billion. Clamped to 0, it lets nothing be drawn.
        Gl.Scissor(clip.Left, clip.Bottom, (uint)Math.Max(clip.Width, 0), (uint)Math.Max(clip.Height, 0));
    }

    /// <summary>Gives the bound framebuffer a new buffer.</summary>
    public static uint Attach(FramebufferAttachment role, InternalFormat format, PixelRect area)
    {
        const RenderbufferTarget Kind = RenderbufferTarget.Renderbuffer;
        var buffer = Gl.GenRenderbuffer();
        Gl.BindRenderbuffer(Kind, buffer);
        Gl.RenderbufferStorage(Kind, format, (uint)area.Width, (uint)area.Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, Kind, buffer);
        return buffer;
    }

    public static void Clear(Colour colour)
    {
        // Clearing obeys the depth mask, so with writes left off the old depths would stay.
        Gl.DepthMask(true);
        // Premultiplied like all else: red at an alpha of 0.5 is stored as (0.5, 0, 0, 0.5).
        Gl.ClearColor(colour.R * colour.A, colour.G * colour.A, colour.B * colour.A, colour.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies into the framebuffer that is bound, which also blends a multisampled source's samples.</summary>
    public static void Copy(uint source, PixelRect from, PixelRect to)
    {
        // Binds for reading alone, which leaves the draw target as the destination.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        Gl.BlitFramebuffer(from.Left, from.Bottom, from.Right, from.Top, to.Left, to.Bottom, to.Right, to.Top,
            ClearBufferMask.ColorBufferBit,
            from.Width == to.Width ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    /// <summary>For sources with premultiplied alpha, for which adding is laying over with an alpha of 0.</summary>
    public static void Blend(Blending blending)
    {
        Switch(EnableCap.Blend, blending != Blending.Opaque);
        var source = blending == Blending.Multiply ? BlendingFactor.DstColor : BlendingFactor.One;
        var kept = blending == Blending.Multiply ? BlendingFactor.Zero : BlendingFactor.OneMinusSrcAlpha;
        // Multiply gives source × target. The rest give source + target × (1 - alpha), which is
        // plain adding at an alpha of 0. Alpha itself is always laid over: 0.5 on 0.5 makes 0.75.
        Gl.BlendFuncSeparate(source, kept, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on) Gl.Enable(feature);
        else Gl.Disable(feature);
    }
}
