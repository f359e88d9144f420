/*
 * Finds how far each ray of a bundle travels from one point before it meets the front of a
 * triangle. The constructor boxes the triangles, lets Split sort their numbers and record the
 * nodes depth first, and only then stores the triangles in that sorted order, which leaves address
 * by range. Cast walks the nodes with its own stack, using Enters to skip boxes and Hit to shorten
 * the distances.
 */
using System.Runtime.CompilerServices;
using Lanes = System.Numerics.Vector<float>;

namespace Glint.Content.Modelling;

/// <summary>Directions from one origin, as many as the processor works on at once.</summary>
readonly record struct RayBundle(Lanes X, Lanes Y, Lanes Z)
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Lanes Dot(Vector3 v) => X * v.X + Y * v.Y + Z * v.Z;
}

/// <summary>A bounding-box tree over triangles, for baking.</summary>
sealed class RayTree
{
    /// <summary>
    /// Each fork swaps one waiting node for two, so the stack in Cast grows by at most one a level.
    /// The deepest fork is at depth 62, so at most 63 slots fill.
    /// </summary>
    const int LeafSize = 6, MaxDepth = 64;

    readonly record struct Triangle(Vector3 Corner, Vector3 Edge1, Vector3 Edge2, Vector3 Normal);

    /// <summary>A leaf holds Count triangles from First on. A fork leads to the next node and to First.</summary>
    readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count);

    readonly Triangle[] triangles;
    readonly List<Node> nodes = [];

    public RayTree(IReadOnlyList<Vector3> positions, IReadOnlyList<int> indices)
    {
        // Each customer is baked against trees of some hundred thousand triangles: they are made once, in the
        // tree's order, rather than made and then copied into it.
        var boxes = new Bounds[indices.Count / 3];
        for (var i = 0; i < boxes.Length; i++)
        {
            var (a, b, c) = (positions[indices[i * 3]], positions[indices[i * 3 + 1]], positions[indices[i * 3 + 2]]);
            boxes[i] = Bounds.Around([a, b, c]);
        }

        int[] order = [.. Enumerable.Range(0, boxes.Length)];
        if (order.Length > 0) Split(boxes, order, 0, order.Length, 1);
        triangles = Array.ConvertAll(order, i =>
        {
            var (a, b, c) = (positions[indices[i * 3]], positions[indices[i * 3 + 1]], positions[indices[i * 3 + 2]]);
            // The normal keeps its length, since Hit divides two products with it and the length
            // cancels.
            return new Triangle(a, b - a, c - a, Vector3.Cross(b - a, c - a));
        });
    }

    /// <summary>Distances to the nearest front faces, at most the limit. Buried vertices thus stay lit.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Lanes Cast(Vector3 origin, in RayBundle rays, float limit)
    {
        var nearest = new Lanes(limit);
        var inverse = new RayBundle(Lanes.One / rays.X, Lanes.One / rays.Y, Lanes.One / rays.Z);
        Span<int> pending = stackalloc int[MaxDepth];
        for (var waiting = Math.Min(nodes.Count, 1); waiting > 0;)
        {
            var index = pending[--waiting];
            var node = nodes[index];
            // Distances only shrink, so a near hit in all lanes rules out the boxes behind it.
            if (!Enters(node.Min - origin, node.Max - origin, inverse, nearest)) continue;

            for (var i = 0; i < node.Count; i++) nearest = Hit(triangles[node.First + i], origin, rays, nearest);
            if (node.Count > 0) continue;

            pending[waiting++] = node.First;
            pending[waiting++] = index + 1;
        }

        return nearest;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Enters(Vector3 min, Vector3 max, in RayBundle inverse, Lanes limit)
    {
        // A ray with no x has an infinite inverse: between the two x planes the range is
        // unbounded, and outside them both ends share a sign and the box is missed.
        Lanes x0 = inverse.X * min.X, y0 = inverse.Y * min.Y, z0 = inverse.Z * min.Z;
        Lanes x1 = inverse.X * max.X, y1 = inverse.Y * max.Y, z1 = inverse.Z * max.Z;
        var near = Vector.MaxNative(
            Vector.MaxNative(Vector.MinNative(x0, x1), Vector.MinNative(y0, y1)),
            Vector.MaxNative(Vector.MinNative(z0, z1), Lanes.Zero));
        var far = Vector.MinNative(
            Vector.MinNative(Vector.MaxNative(x0, x1), Vector.MaxNative(y0, y1)),
            Vector.MinNative(Vector.MaxNative(z0, z1), limit));
        return Vector.LessThanOrEqualAny(near, far);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Lanes Hit(in Triangle triangle, Vector3 origin, in RayBundle rays, Lanes nearest)
    {
        var offset = origin - triangle.Corner;
        var height = Vector3.Dot(offset, triangle.Normal);
        if (height <= 0) return nearest;

        var facing = -rays.Dot(triangle.Normal);
        var u = rays.Dot(Vector3.Cross(triangle.Edge2, offset));
        var v = rays.Dot(Vector3.Cross(offset, triangle.Edge1));
        // Here u and v are barycentric weights times facing, so testing them needs no division.
        // Both are at least 0, so the strict comparison also demands a positive facing, which
        // drops parallel and leaving rays. From (0.25, 0.25, 2) along -z, a triangle at the origin
        // with unit edges along x and y gives u = v = 0.25, facing 1 and distance 2.
        var inside = Vector.GreaterThanOrEqual(Vector.MinNative(u, v), Lanes.Zero) & Vector.LessThan(u + v, facing);
        return Vector.ConditionalSelect(inside, Vector.MinNative(nearest, new Lanes(height) / facing), nearest);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Split(Bounds[] boxes, int[] order, int first, int count, int depth)
    {
        var (min, max) = boxes[order[first]];
        Vector3 low = boxes[order[first]].Centre, high = low;
        foreach (var i in order.AsSpan(first, count))
        {
            (min, max) = (Vector3.MinNative(min, boxes[i].Min), Vector3.MaxNative(max, boxes[i].Max));
            (low, high) = (Vector3.MinNative(low, boxes[i].Centre), Vector3.MaxNative(high, boxes[i].Centre));
        }

        var index = nodes.Count;
        nodes.Add(new(min, max, first, count));
        if (count <= LeafSize || depth == MaxDepth - 1) return;

        var spread = high - low;
        var axis = spread.X > spread.Y && spread.X > spread.Z ? 0 : spread.Y > spread.Z ? 1 : 2;
        var middle = (low[axis] + high[axis]) / 2;
        var below = 0;
        for (var i = first; i < first + count; i++)
        {
            if (boxes[order[i]].Centre[axis] >= middle) continue;

            (order[i], order[first + below]) = (order[first + below], order[i]);
            below++;
        }

        // When the centres coincide none lies below the middle, and the node stays a leaf whatever
        // its count.
        if (below == 0) return;

        Split(boxes, order, first, below, depth + 1);
        // This must run between the two calls, when nodes.Count is where the upper half will
        // start. Seven centres at 0 to 5 and 10 split at 5 into five and two: the leaves become
        // nodes 1 and 2, and node 0 gets First 2.
        nodes[index] = new(min, max, nodes.Count, 0);
        Split(boxes, order, first + below, count - below, depth + 1);
    }
}
