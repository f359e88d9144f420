/*
 * Keeps a vertex array and its buffers for each mesh that is drawn, and refills them when the
 * mesh's version changes. Bind finds or makes the copy, uploads if needed and leaves its vertex
 * array bound; Draw names no mesh and draws from that, so Bind has to come first. Copies go
 * through FreeUnused when idle or when their mesh is destroyed.
 */
using Silk.NET.OpenGL;

namespace Glint.Desktop.Rendering;

/// <summary>A mesh's copy on the graphics device.</summary>
sealed unsafe class GpuMesh : GpuObject
{
    /// <summary>The first of the three vertex inputs that hold an instance's matrix.</summary>
    public const uint InstanceSlot = 5;

    /// <summary>
    /// A new copy starts empty, without looking at its mesh. Its null version differs from any
    /// number, so Bind fills it straight away.
    /// </summary>
    static readonly DeviceCopies<Mesh, GpuMesh> copies = new(_ => new());

    readonly uint layout = Gl.GenVertexArray(), indices = Gl.GenBuffer();
    /// <summary>
    /// One buffer for each of the slots 0 to 4, with the slot as its index.
    /// </summary>
    readonly uint[] inputs = [.. Enumerable.Range(0, (int)InstanceSlot).Select(_ => Gl.GenBuffer())];
    int? version;

    GpuMesh()
    {
        Gl.BindVertexArray(layout);
        // The vertex array remembers this binding, so binding the layout later brings its index
        // buffer along, which Upload and Draw rely on.
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        // Slots 5 to 7 step once per instance instead of once per vertex. No buffer is given to
        // them here, so they need one before Draw.
        for (var slot = InstanceSlot; slot < InstanceSlot + 3; slot++)
        {
            Gl.EnableVertexAttribArray(slot);
            Gl.VertexAttribDivisor(slot, 1);
        }
    }

    /// <summary>Brings the mesh's copy up to date, and makes it the one that is drawn.</summary>
    public static void Bind(Mesh mesh)
    {
        var copy = copies[mesh];
        Gl.BindVertexArray(copy.layout);
        if (copy.version != mesh.Version) copy.Upload(mesh);

        // What the shader reads where the mesh has no array.
        if (mesh.Normals.Length == 0) Gl.VertexAttrib4(1, 0f, 0, -1, 0);
        // These constants belong to the context and not to the vertex array, so another mesh's
        // bind does not restore them and they are set each time.
        if (mesh.Uvs.Length == 0) Gl.VertexAttrib4(2, 0f, 0, 0, 0);
        if (mesh.Colours.Length == 0) Gl.VertexAttrib4(3, 1f, 1, 1, 1);
        if (mesh.Extras.Length == 0) Gl.VertexAttrib4(4, 0f, 0, 0, 0);
    }

    /// <summary>Draws a run of indices of the mesh that is bound.</summary>
    public static void Draw(int first, int count, int instances) => Gl.DrawElementsInstanced(
        PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)),
        (uint)instances);

    /// <returns>How many copies went.</returns>
    public static int FreeUnused() => copies.Free((mesh, isIdle) => isIdle || mesh.IsDestroyed);

    /// <summary>
    /// Disposes of nothing itself: the dropped copies reach their finaliser, which queues them for
    /// FreeAbandoned.
    /// </summary>
    public static void ForgetAll() => copies.Forget();

    public static IEnumerable<(string Name, long Bytes, float Idle)> Kept =>
        copies.Kept.Select(kept => (kept.Original.Name, kept.Copy.DeviceBytes, kept.Idle));

    protected override void Free()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffers([indices, .. inputs]);
    }

    /// <summary>
    /// Needs this copy's layout to be bound, as the index buffer and the slots are set through it.
    /// </summary>
    void Upload(Mesh mesh)
    {
        // Must be read before the version is set. A second upload shows that the mesh changes, so
        // from then on the driver is told to expect more.
        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        version = mesh.Version;
        Fill(0, mesh.Positions);
        Fill(1, mesh.Normals);
        Fill(2, mesh.Uvs);
        Fill(3, mesh.Colours);
        Fill(4, mesh.Extras);

        var total = mesh.TriangleCount * 3 * sizeof(int);
        DeviceBytes = total + mesh.Positions.Length * 12L + mesh.Normals.Length * 12L + mesh.Uvs.Length * 8L
            + mesh.Colours.Length * 16L + mesh.Extras.Length * 16L;
        // Reserves the whole size, then the submeshes are laid end to end. With 6 indices and then
        // 9, the second starts at byte 24, which Draw reaches with a first of 6.
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)total, null, usage);
        var offset = 0;
        foreach (var submesh in mesh.Submeshes.Where(submesh => submesh.Length > 0))
        {
            Gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, offset, submesh);
            offset += submesh.Length * sizeof(int);
        }

        void Fill<T>(uint slot, T[] values) where T : unmanaged
        {
            if (values.Length == 0)
            {
                // With the slot off, the shader reads the constant that Bind sets.
                Gl.DisableVertexAttribArray(slot);
                return;
            }

            Gl.BindBuffer(BufferTargetARB.ArrayBuffer, inputs[slot]);
            Gl.BufferData<T>(BufferTargetARB.ArrayBuffer, values, usage);
            Gl.EnableVertexAttribArray(slot);
            // Counts floats by size, so a 12-byte vector gives 3. The call also ties the slot to
            // the buffer bound just above.
            Gl.VertexAttribPointer(slot, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, null);
        }
    }
}
