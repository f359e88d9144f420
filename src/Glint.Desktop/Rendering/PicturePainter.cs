using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>Draws one whole picture over another, through a shader.</summary>
sealed class PicturePainter : GpuObject
{
    readonly uint noVertices = Gl.GenVertexArray();

    readonly Material overlay = new(new("Overlay", """
        uniform sampler2D _MainTex;
        uniform float _Opacity;
        vec4 surface() { return texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0) * _Opacity; }
        """));

    readonly Material straightening = new(new("StraightAlpha", """
        uniform sampler2D _MainTex;
        vec4 surface() {
            vec4 seen = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0);
            return vec4(seen.rgb / max(seen.a, 1. / 255.), seen.a);
        }
        """));

    /// <summary>Draws over the current target, with the source as the material's main texture.</summary>
    public void Paint(GpuTexture source, Material material, Blending blending = Blending.Opaque)
    {
        GpuProgram.Use(material, ShaderUse.WholePicture).Set(Material.MainTexture, source);
        GlState.Blend(blending);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }

    /// <summary>Lays a picture of the target's own size over it.</summary>
    public void Overlay(GpuTexture source, float opacity) =>
        Paint(source, overlay.SetFloat("_Opacity", opacity), Blending.Alpha);

    /// <summary>Copies a picture of the target's own size, turning premultiplied alpha into straight.</summary>
    public void Straighten(GpuTexture source) => Paint(source, straightening);

    protected override void Free() => Gl.DeleteVertexArray(noVertices);
}
