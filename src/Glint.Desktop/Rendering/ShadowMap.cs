/*
 * Keeps a depth picture of what one light sees, for surface shaders to compare their distance
 * with. Update aims the map and redraws it only when its draws have changed; HandTo then gives a
 * program the matrix, colour and direction to read it by. Update must run first, as it sets the
 * light that FallsOn and HandTo use.
 */
using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>How far a light's rays get before they meet something solid.</summary>
sealed unsafe class ShadowMap : GpuObject
{
    public const int Unit = GlState.TextureUnits - 1;

    const int Size = 2048;
    const TextureTarget Flat = TextureTarget.Texture2D;

    static readonly PixelRect Area = PixelRect.OfSize(Size, Size);

    readonly uint depths = Gl.GenTexture(), framebuffer = Gl.GenFramebuffer();
    DrawList shown = new(), next = new();
    Light light = null!;
    Viewpoint fromLight = null!;

    public ShadowMap()
    {
        Bind();
        Gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent24, Size, Size, 0, PixelFormat.DepthComponent,
            PixelType.UnsignedInt, null);
        Gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        // Makes a lookup return the result of a depth comparison, as the shader's sampler2DShadow
        // requires.
        Gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, depths, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Rises whenever the shadows move.</summary>
    public int Version { get; private set; }

    public bool FallsOn(Renderer renderer) => Layers.Includes(light.LayerMask, renderer.Object.Layer);

    public void Update(Light source, IEnumerable<Renderer> renderers, Camera camera, MeshPainter painter)
    {
        light = source;
        // The inverse of the light's pose: the move to its position is undone first, then its
        // turn.
        var toLight = Matrix4x4.CreateTranslation(-light.Object.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(light.Object.Rotation));
        fromLight = new(toLight, Camera.Project(new(light.Reach), -light.Reach, light.Reach, true), Area);

        next.Clear().Add(renderers.OfType<MeshRenderer>().Where(FallsOn), camera, fromLight);
        (shown, next) = (next, shown);
        // The lists have been swapped, so next holds the previous draws. Version 0 means nothing
        // was ever drawn, and forces the first pass even when the lists agree.
        if (Version > 0 && Damage.Between(next.Draws, shown.Draws).Parts.Count == 0) return;

        Version++;
        GlState.Target(framebuffer, Area, Area);
        GlState.Clear(Colour.Clear);
        painter.PaintDepth(shown.Draws, Area);
    }

    public void HandTo(GpuProgram program, Viewpoint viewpoint)
    {
        Matrix4x4.Invert(viewpoint.WorldToView, out var toWorld);
        var shining = Vector3.TransformNormal(light.Object.Forward, viewpoint.WorldToView);
        // Row vectors go left to right: from the camera's view to the world, to the light's view,
        // to its clip space.
        program.Set("u_ToShadow", toWorld * fromLight.WorldToView * fromLight.Projection);
        program.Set("u_ShadowColour", light.ShadowColour.Vector);
        // The way to the light is the negated direction, with z flipped again to suit the fragment
        // stage. A Reach of 16 makes a map pixel 32 / 2048 = 1/64 wide.
        program.Set("u_Light", new Vector4(-shining.X, -shining.Y, shining.Z, 2 * light.Reach / Size));
        Bind();
    }

    protected override void Free()
    {
        Gl.DeleteFramebuffer(framebuffer);
        Gl.DeleteTexture(depths);
    }

    void Bind()
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        Gl.BindTexture(Flat, depths);
    }
}
