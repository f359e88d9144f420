using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Glint.Engine.Physics;

/// <summary>
/// Finds a mesh's triangles by place, in the mesh's own space; all colliders of one mesh share it. Sorting a large
/// mesh takes longer than a frame, so that happens on a worker, and until it is done every triangle is tried.
/// </summary>
sealed class TriangleTree
{
    const int FewTriangles = 48;

    // Jitter pads every box by a fixed margin, which would swamp a small mesh; in the tree, all meshes are this size.
    const float TreeSize = 1000;

    static readonly ConditionalWeakTable<Mesh, TriangleTree> trees = [];

    readonly List<Triangle> triangles = [];
    readonly Task<DynamicTree>? sorting;
    readonly int version;
    readonly float scale;

    TriangleTree(Mesh mesh)
    {
        version = mesh.Version;
        scale = TreeSize / Math.Max(mesh.Bounds.Size.Length(), 1e-6f);
        foreach (var indices in mesh.Submeshes)
        {
            for (var i = 0; i < indices.Length; i += 3)
                triangles.Add(new(mesh.Positions, indices[i], indices[i + 1], indices[i + 2], triangles.Count));
        }

        if (triangles.Count > FewTriangles) sorting = Task.Run(Sort);
    }

    DynamicTree? Sorted => sorting is { IsCompleted: true } ? sorting.Result : null;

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
        foreach (var triangle in Along(ray))
        {
            if (triangle.Raycast(ray) is var (distance, weights) && !(nearest?.Distance <= distance))
                nearest = (triangle, distance, weights);
        }

        return nearest;
    }

    public IEnumerable<Triangle> Near(Bounds region)
    {
        List<IDynamicTreeProxy> found = [];
        var tree = Sorted;
        tree?.Query(found, InTree(region));
        return (tree is null ? triangles : InMeshOrder(found)).Where(triangle => triangle.Bounds.Intersects(region));
    }

    IEnumerable<Triangle> Along(Ray ray)
    {
        if (Sorted is not { } tree) return triangles;

        List<IDynamicTreeProxy> found = [];
        tree.Query(found, ray.Origin * scale, ray.Direction.Unit());
        return InMeshOrder(found);
    }

    /// <summary>Ties must fall the same way with the tree as without it, or runs would not repeat.</summary>
    static IEnumerable<Triangle> InMeshOrder(List<IDynamicTreeProxy> found) =>
        found.Cast<Triangle>().OrderBy(triangle => triangle.Index);

    JBoundingBox InTree(Bounds box) => new(box.Min * scale - new Vector3(0.1f), box.Max * scale + new Vector3(0.1f));

    DynamicTree Sort()
    {
        var tree = new DynamicTree((_, _) => false);
        foreach (var triangle in triangles)
        {
            triangle.WorldBoundingBox = InTree(triangle.Bounds);
            tree.AddProxy(triangle, false);
        }

        return tree;
    }

    /// <summary>A triangle that remembers its vertex indices, which Jitter's own would renumber.</summary>
    public sealed class Triangle(Vector3[] positions, int a, int b, int c, int index) : IDynamicTreeProxy
    {
        // Lets a ray that runs exactly along a shared edge hit one of the two neighbours.
        const float EdgeSlack = 1e-5f;

        public int A => a;
        public int B => b;
        public int C => c;
        public int Index => index;
        public Vector3[] Corners { get; } = [positions[a], positions[b], positions[c]];
        public Bounds Bounds => Bounds.Around(Corners);
        public Vector3 Normal => Vector3.Cross(Corners[1] - Corners[0], Corners[2] - Corners[0]);

        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public JVector Velocity => default;
        public JBoundingBox WorldBoundingBox { get; set; }

        public (float Distance, Vector3 Weights)? Raycast(Ray ray)
        {
            var (toB, toC, toOrigin) = (Corners[1] - Corners[0], Corners[2] - Corners[0], ray.Origin - Corners[0]);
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
