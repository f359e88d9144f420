using System.Runtime.CompilerServices;

namespace Glint.Engine.Physics;

/// <summary>
/// Finds a mesh's triangles by place, in the mesh's own space; all colliders of one mesh share it. Triangles that
/// follow one another in a mesh lie close together, so boxes around runs of them need no sorting. That makes the tree
/// quick enough to build within a frame, each time that a face changes shape.
/// </summary>
sealed class TriangleTree
{
    const int TrianglesPerLeaf = 8, LeavesPerBranch = 16;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> trees = [];

    readonly Vector3[] positions;
    readonly int[] indices;
    readonly Bounds[] leaves, branches;
    readonly int version;

    TriangleTree(Mesh mesh)
    {
        (version, positions) = (mesh.Version, mesh.Positions);
        indices = mesh.Submeshes is [var only] ? only : [.. mesh.Submeshes.SelectMany(submesh => submesh)];
        leaves = new Bounds[(indices.Length / 3 + TrianglesPerLeaf - 1) / TrianglesPerLeaf];

        // The margin keeps rounding from losing a ray that grazes a box.
        var margin = new Vector3(mesh.Bounds.Size.Length() * 1e-4f);
        for (var leaf = 0; leaf < leaves.Length; leaf++)
        {
            var (first, end) = RunOf(leaf);
            var run = indices.AsSpan(first, end - first);
            Vector3 min = positions[run[0]], max = min;
            foreach (var vertex in run)
                (min, max) = (Vector3.MinNative(min, positions[vertex]), Vector3.MaxNative(max, positions[vertex]));
            leaves[leaf] = new(min - margin, max + margin);
        }

        branches = [.. leaves.Chunk(LeavesPerBranch).Select(boxes => boxes.Aggregate((a, b) => a.Including(b)))];
    }

    public static TriangleTree Of(Mesh mesh)
    {
        if (!trees.TryGetValue(mesh, out var tree) || tree.version != mesh.Version)
            trees.AddOrUpdate(mesh, tree = new(mesh));
        return tree;
    }

    /// <summary>The nearest triangle that faces the ray, with the share that each corner has in the hit.</summary>
    public (Triangle Triangle, float Distance, Vector3 Weights)? Raycast(Ray ray)
    {
        (Triangle Triangle, float Distance, Vector3 Weights)? nearest = null;
        foreach (var triangle in Within(box => Crosses(ray, box)))
        {
            if (triangle.Raycast(ray) is var (distance, weights) && !(nearest?.Distance <= distance))
                nearest = (triangle, distance, weights);
        }

        return nearest;
    }

    /// <summary>The triangles whose boxes meet the region, found as they are asked for.</summary>
    public IEnumerable<Triangle> Near(Bounds region) =>
        Within(region.Intersects).Where(triangle => triangle.Bounds.Intersects(region));

    /// <summary>
    /// Each triangle of the leaves whose boxes, and whose branch's box, are wanted, one at a time and keeping none.
    /// Pointers and tools cast rays at the customer on every frame, and contacts look for the first piece that
    /// touches: a list of all the triangles in the boxes met would be garbage of some hundred kilobytes each time.
    /// </summary>
    IEnumerable<Triangle> Within(Func<Bounds, bool> isWanted)
    {
        for (var branch = 0; branch < branches.Length; branch++)
        {
            if (!isWanted(branches[branch])) continue;

            var past = Math.Min((branch + 1) * LeavesPerBranch, leaves.Length);
            for (var leaf = branch * LeavesPerBranch; leaf < past; leaf++)
            {
                if (!isWanted(leaves[leaf])) continue;

                var (first, end) = RunOf(leaf);
                for (var i = first; i < end; i += 3)
                    yield return new(positions, indices[i], indices[i + 1], indices[i + 2]);
            }
        }
    }

    static bool Crosses(Ray ray, Bounds box)
    {
        var (toMin, toMax) = ((box.Min - ray.Origin) / ray.Direction, (box.Max - ray.Origin) / ray.Direction);
        var (enters, exits) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        return !(Math.Max(Math.Max(enters.X, enters.Y), enters.Z) > Math.Min(Math.Min(exits.X, exits.Y), exits.Z));
    }

    /// <summary>Where the leaf's corners start among the indices, and where they end.</summary>
    (int First, int End) RunOf(int leaf)
    {
        var first = leaf * TrianglesPerLeaf * 3;
        return (first, Math.Min(first + TrianglesPerLeaf * 3, indices.Length));
    }

    public readonly record struct Triangle(Vector3[] Positions, int A, int B, int C)
    {
        // Lets a ray that runs exactly along a shared edge hit one of the two neighbours.
        const float EdgeSlack = 1e-5f;

        public Vector3[] Corners => [Positions[A], Positions[B], Positions[C]];
        public Bounds Bounds => Bounds.Around([Positions[A], Positions[B], Positions[C]]);
        public Vector3 Normal => Vector3.Cross(Positions[B] - Positions[A], Positions[C] - Positions[A]);

        public (float Distance, Vector3 Weights)? Raycast(Ray ray)
        {
            var corner = Positions[A];
            var (toB, toC, toOrigin) = (Positions[B] - corner, Positions[C] - corner, ray.Origin - corner);
            var normal = Vector3.Cross(toB, toC);
            var facing = -Vector3.Dot(ray.Direction, normal);
            if (facing <= 0) return null;

            var across = Vector3.Cross(toOrigin, ray.Direction);
            var (u, v) = (Vector3.Dot(toC, across) / facing, -Vector3.Dot(toB, across) / facing);
            var distance = Vector3.Dot(toOrigin, normal) / facing;
            var isInside = u >= -EdgeSlack && v >= -EdgeSlack && u + v <= 1 + EdgeSlack;
            return isInside && distance >= 0 ? (distance, new(1 - u - v, u, v)) : null;
        }
    }
}
