using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glint.Desktop.Rendering;

/// <summary>A run of triangles, with the box around it and a hash of all its vertices.</summary>
/// <param name="First">Counted in indices, from the start of the mesh's first submesh.</param>
readonly record struct Patch(int First, int Count, Bounds Bounds, ulong Hash);

/// <summary>
/// One state of a submesh, cut into patches. Patches out of sight are not drawn, and when a mesh changes shape only
/// the patches that differ are drawn again: a blink costs the eyes, not the head.
/// </summary>
/// <remarks>
/// Models are often stitched row by row, so that a run of their triangles rings a whole head. A large submesh whose
/// order cannot show is therefore drawn with its triangles gathered by place, each patch a small piece of the model:
/// a camera close on an ear then draws the ear, and a blink redraws only the pieces around the eye.
/// </remarks>
sealed class SubmeshMap
{
    const int IndicesPerPatch = 3 * 256;
    const ulong Mixer = 0x9E3779B97F4A7C15;

    /// <summary>
    /// Fewer triangles than this are drawn in their own order: a small model is seldom cut by the view's edge, and a
    /// band of its rows suits a change along it as well as a piece of it does.
    /// </summary>
    const int LeastGathered = 32 * IndicesPerPatch / 3;

    static readonly ConditionalWeakTable<Mesh, Tuple<int, SubmeshMap[]>> known = [];
    static readonly ConditionalWeakTable<int[], int[]> gathered = [];
    static readonly ConditionalWeakTable<int[], object> ordered = [];
    static ulong[] vertexHashes = [];

    SubmeshMap(Vector3[] positions, int[] indices, int first)
    {
        Indices = indices;
        Patches = new Patch[(indices.Length + IndicesPerPatch - 1) / IndicesPerPatch];
        for (var i = 0; i < Patches.Length; i++)
        {
            var start = i * IndicesPerPatch;
            var run = indices.AsSpan(start, Math.Min(IndicesPerPatch, indices.Length - start));
            var (min, max, hash) = (positions[run[0]], positions[run[0]], 0ul);
            foreach (var vertex in run)
            {
                (min, max) = (Vector3.MinNative(min, positions[vertex]), Vector3.MaxNative(max, positions[vertex]));
                hash = Mix(hash, vertexHashes[vertex]);
            }

            Patches[i] = new(first + start, run.Length, new(min, max), hash);
            Bounds = i == 0 ? Patches[i].Bounds : Bounds.Including(Patches[i].Bounds);
        }
    }

    public Patch[] Patches { get; }

    public Bounds Bounds { get; }

    /// <summary>The submesh's indices in the order in which the device holds them.</summary>
    public int[] Indices { get; }

    /// <summary>
    /// Keeps a submesh's triangles in their own order, since it is drawn blended or seen through, where the order may
    /// show. It holds from the next state of the mesh, and for every mesh that shares the submesh.
    /// </summary>
    public static void KeepOrder(Mesh mesh, int submesh)
    {
        var indices = mesh.Submeshes[submesh];
        if (indices.Length < LeastGathered * 3 || !ordered.TryAdd(indices, indices)) return;

        // A map that has gathered it already is made again, and the device's copy with it.
        if (gathered.TryGetValue(indices, out _)) known.Remove(mesh);
    }

    /// <summary>A map for each submesh. They stay the same objects until the mesh changes.</summary>
    public static SubmeshMap[] Of(Mesh mesh)
    {
        if (known.TryGetValue(mesh, out var entry) && entry.Item1 == mesh.Version) return entry.Item2;

        if (vertexHashes.Length < mesh.Positions.Length) vertexHashes = new ulong[mesh.Positions.Length];
        Array.Clear(vertexHashes, 0, mesh.Positions.Length);
        HashIn(mesh.Positions);
        HashIn(mesh.Normals);
        HashIn(mesh.Uvs);
        HashIn(mesh.Colours);
        HashIn(mesh.Extras);

        var maps = new SubmeshMap[mesh.Submeshes.Length];
        for (int i = 0, first = 0; i < maps.Length; first += mesh.Submeshes[i++].Length)
            maps[i] = new(mesh.Positions, InDrawingOrder(mesh.Positions, mesh.Submeshes[i]), first);
        known.AddOrUpdate(mesh, new(mesh.Version, maps));
        return maps;
    }

    static int[] InDrawingOrder(Vector3[] positions, int[] indices)
    {
        if (indices.Length < LeastGathered * 3 || ordered.TryGetValue(indices, out _)) return indices;

        // Where the model first stands is near enough for all its poses: they bend it, but keep its pieces together.
        return gathered.GetValue(indices, _ => Gathered(positions, indices));
    }

    /// <summary>The triangles along a curve that fills their box, so that neighbours on it lie close.</summary>
    static int[] Gathered(Vector3[] positions, int[] indices)
    {
        const int Steps = 1 << 10;
        var count = indices.Length / 3;
        var centres = new Vector3[count];
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            var corners = indices.AsSpan(3 * i, 3);
            centres[i] = (positions[corners[0]] + positions[corners[1]] + positions[corners[2]]) / 3;
            (min, max) = (Vector3.Min(min, centres[i]), Vector3.Max(max, centres[i]));
        }

        var scale = new Vector3(Steps - 1) / Vector3.Max(max - min, new(1e-6f));
        var keys = new ulong[count];
        var order = new int[count];
        for (var i = 0; i < count; i++)
        {
            var step = Vector3.Clamp((centres[i] - min) * scale, Vector3.Zero, new(Steps - 1));
            keys[i] = (Spread((uint)step.X) | Spread((uint)step.Y) << 1 | Spread((uint)step.Z) << 2) << 21 | (uint)i;
            order[i] = i;
        }

        Array.Sort(keys, order);
        var result = new int[indices.Length];
        for (var i = 0; i < count; i++) indices.AsSpan(3 * order[i], 3).CopyTo(result.AsSpan(3 * i));
        return result;

        // The bits of a step, with two empty bits after each.
        static ulong Spread(uint value)
        {
            ulong bits = value & 0x3FF;
            bits = (bits | bits << 16) & 0x30000FF;
            bits = (bits | bits << 8) & 0x300F00F;
            bits = (bits | bits << 4) & 0x30C30C3;
            return (bits | bits << 2) & 0x9249249;
        }
    }

    static ulong Mix(ulong hash, ulong value) => (BitOperations.RotateLeft(hash, 23) ^ value) * Mixer;

    static void HashIn<T>(T[] values) where T : unmanaged
    {
        var words = MemoryMarshal.Cast<T, uint>(values.AsSpan());
        var (hashes, stride) = (vertexHashes, Unsafe.SizeOf<T>() / sizeof(uint));
        for (var vertex = 0; vertex < Math.Min(values.Length, hashes.Length); vertex++)
        {
            var hash = hashes[vertex];
            for (var i = 0; i < stride; i++) hash = Mix(hash, words[vertex * stride + i]);
            hashes[vertex] = hash;
        }
    }
}
