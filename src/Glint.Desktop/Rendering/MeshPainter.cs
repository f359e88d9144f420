/*
 * Filters draws to those whose cover overlaps a rectangle, uploads their transforms and sends them
 * to whatever target is already set. Choose fills the chosen list and the instance buffer in the
 * same order, so one index finds both a draw and its matrix. Send joins neighbouring instances,
 * Prepare sets program and state for them, and SendPatches issues the triangles. The chosen list
 * must be cleared after sending, since Choose only appends to it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>Carries out draws, on whatever picture is the target.</summary>
sealed unsafe class MeshPainter : GpuObject
{
    const int TrianglesPerFlush = 8000;

    readonly Material depthOnly = new(new("Depth", "vec4 surface() { return vec4(0); }"));
    readonly uint instanceBuffer = Gl.GenBuffer();
    readonly List<Matrix4x4> instances = [];
    readonly List<Draw> chosen = [];
    PixelRect wantedPixels;
    bool isOverlaying;
    long trianglesFlushed;

    /// <summary>Triangles sent to the device so far.</summary>
    public long Triangles { get; private set; }

    /// <summary>Draws those that may touch the given pixels.</summary>
    public void Paint(ReadOnlySpan<Draw> all, PixelRect within)
    {
        if (all.IsEmpty) return;

        var draws = Choose(all, within, solidOnly: false);
        for (int start = 0, end; start < draws.Length; start = end)
        {
            var isFaded = draws[start].IsFaded;
            // Only neighbours are joined, so the order given is kept: solid, solid, faded, solid
            // makes runs 0..2, 2..3 and 3..4.
            for (end = start + 1; end < draws.Length && draws[end].IsFaded == isFaded;) end++;

            // A faded run lays down its own depth first, with colour masked off, before its
            // colours are blended.
            if (isFaded) Send(draws, start..end, depthPass: true);
            Send(draws, start..end, depthPass: false);
        }

        chosen.Clear();
    }

    /// <summary>Draws over a picture that has no depth of its own.</summary>
    public void Overlay(ReadOnlySpan<Draw> all, PixelRect within)
    {
        isOverlaying = true;
        Paint(all, within);
        isOverlaying = false;
    }

    /// <summary>Draws only how far away the solid things are.</summary>
    public void PaintDepth(ReadOnlySpan<Draw> all, PixelRect within)
    {
        Send(Choose(all, within, solidOnly: true), .., depthPass: true);
        chosen.Clear();
    }

    protected override void Free() => Gl.DeleteBuffer(instanceBuffer);

    ReadOnlySpan<Draw> Choose(ReadOnlySpan<Draw> all, PixelRect within, bool solidOnly)
    {
        wantedPixels = within;
        instances.Clear();
        foreach (ref readonly var draw in all)
        {
            if (!draw.Cover.Overlaps(within) || (solidOnly && !draw.IsSolid)) continue;

            chosen.Add(draw);
            // Transposing moves the translation out of the fourth row, so the first three rows
            // hold the whole transform.
            instances.Add(Matrix4x4.Transpose(draw.ToView));
        }

        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        Gl.BufferData<Matrix4x4>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        // The span views the list's own storage, so nothing may be added to the list until the
        // draws are sent.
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

            // The first draw's mesh, material and state serve the whole run; only the matrices
            // differ.
            Prepare(draw, depthPass);
            GpuMesh.Bind(draw.Mesh);
            // VertexAttribPointer records the buffer bound at that moment, so this must come
            // before it.
            Gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            for (var row = 0; row < 3; row++)
            {
                // The run's first matrix is reached by byte offset: with start 2, row 1 begins at
                // 2 * 64 + 16 = 144.
                Gl.VertexAttribPointer(GpuMesh.InstanceSlot + (uint)row, 4, VertexAttribPointerType.Float, false,
                    (uint)sizeof(Matrix4x4), (void*)(start * sizeof(Matrix4x4) + row * sizeof(Vector4)));
            }

            SendPatches(draw, instanceCount: end - start);
        }

        // The mask also limits clears, so it must not stay off after a depth pass.
        Gl.ColorMask(true, true, true, true);
    }

    void SendPatches(in Draw draw, int instanceCount)
    {
        var patches = draw.Shape.Patches;
        // Patches are tested only for a lone instance, since the cover is that of one draw and the
        // others lie elsewhere. A single patch was already tested as a whole draw by Choose.
        var takesAll = instanceCount > 1 || patches.Length == 1;
        // Wanted neighbours merge into one call, which relies on patches lying end to end. The
        // extra turn past the last patch sends a run that reaches the end.
        for (int i = 0, count = 0; i <= patches.Length; i++)
        {
            if (i < patches.Length && (takesAll || draw.CoverOf(patches[i]).Overlaps(wantedPixels)))
            {
                count += patches[i].Count;
            }
            else if (count > 0)
            {
                // For patches at 0 and 30 with counts 30 and 60, the run starts at 30 + 60 - 90 =
                // 0.
                GpuMesh.Draw(patches[i - 1].First + patches[i - 1].Count - count, count, instanceCount);
                Triangles += count / 3 * instanceCount;
                count = 0;
            }
        }

        // A software driver fills pixels on other threads, but only starts once it is told to.
        if (Triangles - trianglesFlushed < TrianglesPerFlush) return;

        Gl.Flush();
        trianglesFlushed = Triangles;
    }

    void Prepare(in Draw draw, bool depthPass)
    {
        var shadows = draw.IsSolid && !depthPass ? draw.Shadows : null;
        var program = GpuProgram.Use(
            depthPass ? depthOnly : draw.Material, shadows is null ? ShaderUse.Surface : ShaderUse.ShadowedSurface);
        program.Set("u_Projection", draw.Viewpoint.Projection);
        program.Set("u_Perspective", draw.Viewpoint.IsPerspective ? 1 : 0);
        // The blending's number picks which component is 1: number 2 gives (0, 0, 1, 0).
        program.Set("u_Blending", Vector4.Zero.WithElement((int)draw.Blending, 1));
        shadows?.HandTo(program, draw.Viewpoint);

        GlState.Blend(depthPass ? Blending.Opaque : draw.Blending);
        GlState.Switch(EnableCap.CullFace, !draw.Material.IsTwoSided);
        GlState.Switch(EnableCap.DepthTest, draw.Material.TestsDepth && !isOverlaying);
        Gl.DepthMask(depthPass || draw.IsSolid);
        // Mirroring reverses a triangle's winding, so the front face flips with it to keep culling
        // the right side.
        Gl.FrontFace(draw.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
