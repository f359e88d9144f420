using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glint.Engine.Geometry;

/// <summary>
/// Fewer triangles over the same vertices, for a model seen from afar. Since no vertex is added or moved, whatever
/// poses, bends or colours the mesh does the same to both. Each step folds a vertex into a neighbour, the one that
/// takes the shape least away from the planes of its triangles.
/// </summary>
public static class Lighter
{
    /// <summary>
    /// Copies of a mesh share its submeshes, and so may meshes of other shapes, so each set is thinned once for each
    /// shape and share, even when copies ask for it at once on other threads.
    /// </summary>
    static readonly ConditionalWeakTable<int[][], List<(Vector3[] Shape, float Share, Lazy<int[][]> Thinned)>> Made =
        new();

    /// <summary>About <paramref name="share"/> of each submesh's triangles; borders and seams stay put.</summary>
    public static int[][] Submeshes(Mesh mesh, float share)
    {
        var made = Made.GetValue(mesh.Submeshes, _ => []);
        Lazy<int[][]>? thinned;
        lock (made)
        {
            thinned = made.Find(entry => entry.Share == share && entry.Shape.AsSpan().SequenceEqual(mesh.Positions))
                .Thinned;
            if (thinned is null)
            {
                thinned = new(() =>
                {
                    var scratch = new Scratch(mesh.Positions.Length);
                    return Array.ConvertAll(mesh.Submeshes, indices => Thin(mesh, indices, share, scratch));
                });
                made.Add(([.. mesh.Positions], share, thinned));
            }
        }

        return thinned.Value;
    }

    static int[] Thin(Mesh mesh, int[] indices, float share, Scratch scratch)
    {
        var triangles = new Triangles(mesh, indices, scratch.Cleared());
        var target = (int)(indices.Length / 3 * share);
        var queue = new PriorityQueue<(int From, int To, int Stamp), double>();
        List<int> around = [], offered = [];
        for (var vertex = 0; vertex < mesh.Positions.Length; vertex++) Offer(vertex);

        while (triangles.Count > target && queue.TryDequeue(out var fold, out _))
        {
            if (fold.Stamp != triangles.Stamp(fold.From)) continue;
            if (!triangles.TryFold(fold.From, fold.To))
            {
                triangles.Touch(fold.From);
                continue;
            }

            triangles.Neighbours(fold.To, around);
            foreach (var neighbour in around) triangles.Touch(neighbour);
            foreach (var neighbour in around) Offer(neighbour);
            Offer(fold.To);
        }

        return triangles.Indices();

        void Offer(int vertex)
        {
            if (!triangles.IsMovable(vertex)) return;

            var (best, cost) = (-1, double.MaxValue);
            foreach (var neighbour in triangles.Neighbours(vertex, offered))
            {
                var error = triangles.ErrorOfFold(vertex, neighbour);
                if (error < cost) (best, cost) = (neighbour, error);
            }

            if (best >= 0) queue.Enqueue((vertex, best, triangles.Stamp(vertex)), cost);
        }
    }

    /// <summary>
    /// What each vertex knows, kept for all the submeshes of a mesh in turn: each is as long as the mesh, and a
    /// customer's meshes have many submeshes.
    /// </summary>
    sealed class Scratch(int vertices)
    {
        public readonly List<int>[] Around = new List<int>[vertices];
        public readonly bool[] IsFixed = new bool[vertices], IsFolded = new bool[vertices];
        public readonly int[] Stamps = new int[vertices];
        public readonly Quadric[] Quadrics = new Quadric[vertices];

        public Scratch Cleared()
        {
            foreach (var triangles in Around) triangles?.Clear();
            Array.Clear(IsFixed);
            Array.Clear(IsFolded);
            Array.Clear(Stamps);
            Array.Clear(Quadrics);
            return this;
        }
    }

    /// <summary>The triangles that remain, with what each vertex knows of those around it.</summary>
    sealed class Triangles
    {
        /// <summary>A fold may turn a triangle this far at most: 1 is not at all, 0 a right angle.</summary>
        const float LeastAgreement = 0.5f;

        /// <summary>What a slide of the whole texture counts for, in squared units of the mesh.</summary>
        const double SlideWeight = 1e-3;

        readonly Vector3[] positions;
        readonly Vector2[] uvs;
        readonly Vector4[] colours;
        readonly int[] corners;
        readonly bool[] isGone;
        readonly List<int>[] around;
        readonly bool[] isFixed, isFolded;
        readonly int[] stamps;
        readonly Quadric[] quadrics;

        // Reused by each fold, which happens hundreds of thousands of times for one customer.
        readonly List<int> nearFrom = [], nearTo = [], closing = [];

        public Triangles(Mesh mesh, int[] indices, Scratch scratch)
        {
            (positions, uvs, colours, corners) = (mesh.Positions, mesh.Uvs, mesh.Colours, [.. indices]);
            isGone = new bool[indices.Length / 3];
            (around, isFixed, isFolded, stamps, quadrics) =
                (scratch.Around, scratch.IsFixed, scratch.IsFolded, scratch.Stamps, scratch.Quadrics);
            Count = isGone.Length;

            // Sized for the edges of a closed surface, about three for every two triangles, so that it never grows.
            var edges = new Dictionary<(int, int), int>(indices.Length / 2);
            for (var triangle = 0; triangle < isGone.Length; triangle++)
            {
                var plane = Quadric.Of(Corner(triangle, 0), Corner(triangle, 1), Corner(triangle, 2));
                for (var corner = 0; corner < 3; corner++)
                {
                    var vertex = corners[triangle * 3 + corner];
                    (around[vertex] ??= []).Add(triangle);
                    quadrics[vertex] += plane;
                    var next = corners[triangle * 3 + (corner + 1) % 3];
                    var edge = (Math.Min(vertex, next), Math.Max(vertex, next));
                    CollectionsMarshal.GetValueRefOrAddDefault(edges, edge, out _)++;
                }
            }

            // Open edges, and edges shared by more than two triangles, keep their ends. A seam is open too, since the
            // triangles on either side of it use vertices of their own.
            foreach (var ((a, b), count) in edges)
            {
                if (count != 2) isFixed[a] = isFixed[b] = true;
            }
        }

        public int Count { get; private set; }

        public bool IsMovable(int vertex) => around[vertex] is { Count: > 0 } && !isFixed[vertex] && !isFolded[vertex];

        public int Stamp(int vertex) => stamps[vertex];

        public void Touch(int vertex) => stamps[vertex]++;

        /// <summary>Fills the list with the vertices that share a triangle with this one, each once, and returns it.</summary>
        public List<int> Neighbours(int vertex, List<int> into)
        {
            into.Clear();
            if (around[vertex] is not { } triangles) return into;

            foreach (var triangle in triangles)
            {
                for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                {
                    var other = corners[corner];
                    if (other != vertex && !into.Contains(other)) into.Add(other);
                }
            }

            return into;
        }

        /// <summary>
        /// How far the fold takes the surface from the planes of its triangles, and how far it slides the texture
        /// and the baked light where the vertex was.
        /// </summary>
        public double ErrorOfFold(int from, int to) =>
            (quadrics[from] + quadrics[to]).At(positions[to]) + SlideWeight * SlideOfFold(from, to);

        /// <summary>What the triangles left around a folded vertex would show in its place instead.</summary>
        double SlideOfFold(int from, int to)
        {
            var least = double.MaxValue;
            Span<int> folded = stackalloc int[3];
            foreach (var triangle in around[from])
            {
                if (Holds(triangle, to)) continue;

                for (var corner = 0; corner < 3; corner++)
                {
                    var vertex = corners[triangle * 3 + corner];
                    folded[corner] = vertex == from ? to : vertex;
                }

                var (a, b, c) = (positions[folded[0]], positions[folded[1]], positions[folded[2]]);
                var weights = Barycentric(positions[from], a, b, c);
                var slide = 0f;
                if (uvs.Length > 0)
                {
                    var shown = uvs[folded[0]] * weights.X + uvs[folded[1]] * weights.Y + uvs[folded[2]] * weights.Z;
                    slide += Vector2.DistanceSquared(shown, uvs[from]);
                }

                if (colours.Length > 0)
                {
                    var shown = colours[folded[0]] * weights.X + colours[folded[1]] * weights.Y
                        + colours[folded[2]] * weights.Z;
                    slide += Vector4.DistanceSquared(shown, colours[from]);
                }

                var outside = Math.Max(0, -Math.Min(weights.X, Math.Min(weights.Y, weights.Z)));
                least = Math.Min(least, slide + outside * outside);
            }

            return least == double.MaxValue ? 0 : least;
        }

        static Vector3 Barycentric(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
        {
            var (ab, ac, ap) = (b - a, c - a, point - a);
            var (d00, d01, d11) = (Vector3.Dot(ab, ab), Vector3.Dot(ab, ac), Vector3.Dot(ac, ac));
            var (d20, d21) = (Vector3.Dot(ap, ab), Vector3.Dot(ap, ac));
            var denominator = d00 * d11 - d01 * d01;
            if (Math.Abs(denominator) < 1e-24f) return new(1, 0, 0);

            var v = (d11 * d20 - d01 * d21) / denominator;
            var w = (d00 * d21 - d01 * d20) / denominator;
            return new(1 - v - w, v, w);
        }

        public bool TryFold(int from, int to)
        {
            if (!IsMovable(from) || isFolded[to]) return false;

            // Only the two triangles on the edge may close, or the surface would pinch.
            var shared = 0;
            foreach (var triangle in around[from])
            {
                if (Holds(triangle, to)) shared++;
            }

            if (shared != 2 || CountCommonNeighbours(from, to) != 2) return false;

            foreach (var triangle in around[from])
            {
                if (Holds(triangle, to)) continue;

                var before = Normal(triangle, from, from);
                var after = Normal(triangle, from, to);
                if (after.LengthSquared() < 1e-20f || Vector3.Dot(before.Unit(), after.Unit()) < LeastAgreement)
                    return false;
            }

            closing.Clear();
            closing.AddRange(around[from]);
            foreach (var triangle in closing)
            {
                if (Holds(triangle, to))
                {
                    isGone[triangle] = true;
                    Count--;
                    for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                        around[corners[corner]].Remove(triangle);
                    continue;
                }

                for (var corner = 0; corner < 3; corner++)
                {
                    if (corners[triangle * 3 + corner] == from) corners[triangle * 3 + corner] = to;
                }

                around[to].Add(triangle);
            }

            around[from].Clear();
            isFolded[from] = true;
            quadrics[to] += quadrics[from];
            return true;
        }

        public int[] Indices()
        {
            var kept = new List<int>(Count * 3);
            for (var triangle = 0; triangle < isGone.Length; triangle++)
            {
                if (!isGone[triangle]) kept.AddRange(corners.AsSpan(triangle * 3, 3));
            }

            return [.. kept];
        }

        bool Holds(int triangle, int vertex) =>
            corners[triangle * 3] == vertex || corners[triangle * 3 + 1] == vertex || corners[triangle * 3 + 2] == vertex;

        int CountCommonNeighbours(int a, int b)
        {
            var (ofA, ofB) = (Neighbours(a, nearFrom), Neighbours(b, nearTo));
            var common = 0;
            foreach (var vertex in ofA)
            {
                if (ofB.Contains(vertex)) common++;
            }

            return common;
        }

        Vector3 Corner(int triangle, int corner) => positions[corners[triangle * 3 + corner]];

        Vector3 Normal(int triangle, int replaced, int by)
        {
            Span<Vector3> points = stackalloc Vector3[3];
            for (var corner = 0; corner < 3; corner++)
            {
                var vertex = corners[triangle * 3 + corner];
                points[corner] = positions[vertex == replaced ? by : vertex];
            }

            return Vector3.Cross(points[1] - points[0], points[2] - points[0]);
        }
    }

    /// <summary>The summed squared distances from the planes of some triangles, each weighted by its area.</summary>
    readonly record struct Quadric(
        double Xx, double Xy, double Xz, double Xw, double Yy, double Yz, double Yw, double Zz, double Zw, double Ww)
    {
        public static Quadric Of(Vector3 a, Vector3 b, Vector3 c)
        {
            var cross = Vector3.Cross(b - a, c - a);
            var area = cross.Length();
            if (area < 1e-20f) return default;

            var normal = cross / area;
            var (x, y, z) = ((double)normal.X, (double)normal.Y, (double)normal.Z);
            var w = -Vector3.Dot(normal, a);
            return new Quadric(x * x, x * y, x * z, x * w, y * y, y * z, y * w, z * z, z * w, w * w) * (area / 2);
        }

        public static Quadric operator +(Quadric p, Quadric q) => new(p.Xx + q.Xx, p.Xy + q.Xy, p.Xz + q.Xz,
            p.Xw + q.Xw, p.Yy + q.Yy, p.Yz + q.Yz, p.Yw + q.Yw, p.Zz + q.Zz, p.Zw + q.Zw, p.Ww + q.Ww);

        public static Quadric operator *(Quadric q, double s) => new(q.Xx * s, q.Xy * s, q.Xz * s, q.Xw * s,
            q.Yy * s, q.Yz * s, q.Yw * s, q.Zz * s, q.Zw * s, q.Ww * s);

        public double At(Vector3 point)
        {
            var (x, y, z) = ((double)point.X, (double)point.Y, (double)point.Z);
            return Xx * x * x + 2 * Xy * x * y + 2 * Xz * x * z + 2 * Xw * x + Yy * y * y + 2 * Yz * y * z
                + 2 * Yw * y + Zz * z * z + 2 * Zw * z + Ww;
        }
    }
}
