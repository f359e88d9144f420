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
sealed class SubmeshMap
{
    const int IndicesPerPatch = 3 * 256;
    const ulong Mixer = 0x9E3779B97F4A7C15;

    static readonly ConditionalWeakTable<Mesh, Tuple<int, SubmeshMap[]>> known = [];
    static ulong[] vertexHashes = [];

    SubmeshMap(Vector3[] positions, int[] indices, int first)
    {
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
            maps[i] = new(mesh.Positions, mesh.Submeshes[i], first);
        known.AddOrUpdate(mesh, new(mesh.Version, maps));
        return maps;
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
