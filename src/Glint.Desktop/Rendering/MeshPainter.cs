using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>Carries out draws, on whatever picture is the target.</summary>
sealed unsafe class MeshPainter : GpuObject
{
    readonly Material depthOnly = new(new("Depth", "vec4 surface() { return vec4(0); }"));
    readonly uint instanceBuffer = Gl.GenBuffer();
    readonly List<Matrix4x4> instances = [];
    readonly List<Draw> chosen = [];

    /// <summary>Triangles sent to the device so far.</summary>
    public long Triangles { get; private set; }

    /// <summary>Draws those that may touch the given pixels.</summary>
    public void Paint(ReadOnlySpan<Draw> all, PixelRect within)
    {
        var draws = Choose(all, draw => draw.Cover.Overlaps(within));
        for (int start = 0, end; start < draws.Length; start = end)
        {
            var isFaded = draws[start].IsFaded;
            for (end = start + 1; end < draws.Length && draws[end].IsFaded == isFaded;) end++;

            if (isFaded) Send(draws, start..end, depthPass: true);
            Send(draws, start..end, depthPass: false);
        }

        chosen.Clear();
    }

    /// <summary>Draws only how far away the solid things are.</summary>
    public void PaintDepth(ReadOnlySpan<Draw> all)
    {
        Send(Choose(all, draw => draw.IsSolid), .., depthPass: true);
        chosen.Clear();
    }

    protected override void Free() => Gl.DeleteBuffer(instanceBuffer);

    ReadOnlySpan<Draw> Choose(ReadOnlySpan<Draw> all, Predicate<Draw> wanted)
    {
        instances.Clear();
        foreach (var draw in all)
        {
            if (!wanted(draw)) continue;

            chosen.Add(draw);
            instances.Add(Matrix4x4.Transpose(draw.ToView));
        }

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Gl.BufferData<Matrix4x4>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        return CollectionsMarshal.AsSpan(chosen);
    }

    void Send(ReadOnlySpan<Draw> draws, Range range, bool depthPass)
    {
        Gl.ColorMask(!depthPass, !depthPass, !depthPass, !depthPass);
        var stop = range.End.GetOffset(draws.Length);
        for (int start = range.Start.Value, end; start < stop; start = end)
        {
            ref readonly var draw = ref draws[start];
            for (end = start + 1; end < stop && draws[end].IsInstanceOf(draw);) end++;

            Prepare(draw, depthPass);
            GpuMesh.Bind(draw.Mesh);
            Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            for (var row = 0; row < 3; row++)
            {
                Gl.VertexAttribPointer(GpuMesh.InstanceSlot + (uint)row, 4, VertexAttribPointerType.Float, false,
                    (uint)sizeof(Matrix4x4), (void*)(start * sizeof(Matrix4x4) + row * sizeof(Vector4)));
            }

            GpuMesh.Draw(draw.Mesh, draw.Submesh, end - start);
            Triangles += draw.Mesh.Submeshes[draw.Submesh].Length / 3 * (end - start);
        }

        Gl.ColorMask(true, true, true, true);
    }

    void Prepare(in Draw draw, bool depthPass)
    {
        var shadows = draw.IsSolid && !depthPass ? draw.Shadows : null;
        var program = GpuProgram.Use(
            depthPass ? depthOnly : draw.Material, shadows is null ? ShaderUse.Surface : ShaderUse.ShadowedSurface);
        program.Set("u_Projection", draw.Viewpoint.Projection);
        program.Set("u_Perspective", draw.Viewpoint.IsPerspective ? 1 : 0);
        program.Set("u_Blending", Vector4.Zero.WithElement((int)draw.Blending, 1));
        shadows?.HandTo(program, draw.Viewpoint);

        GlState.Blend(depthPass ? Blending.Opaque : draw.Blending);
        GlState.Switch(EnableCap.CullFace, !draw.Material.IsTwoSided);
        GlState.Switch(EnableCap.DepthTest, draw.Material.TestsDepth);
        Gl.DepthMask(depthPass || draw.IsSolid);
        Gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
