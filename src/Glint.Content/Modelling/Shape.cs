using static System.Math;

namespace Glint.Content.Modelling;

/// <summary>
/// Grain is the position at creation, so wood and patterns follow the piece through transforms.
/// Light is the baked occlusion (1 is open), or the opacity of a shadow or halo. Rgb overrides the paint's colour.
/// </summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector3 Grain, float Light = 1, int? Rgb = null, Vector2 Uv = default);

/// <summary>Triangles of one paint, wound so that cross(b - a, c - a) points outwards.</summary>
public sealed record Piece(Paint Paint, Vertex[] Vertices, int[] Indices)
{
    public Piece Reversed() => this with { Indices = [.. Enumerable.Reverse(Indices)] };
}

/// <summary>An immutable model. Left-handed, y up, front towards +z; angles are degrees.</summary>
public sealed class Shape(params Piece[] pieces)
{
    public IReadOnlyList<Piece> Pieces => pieces;
    public int TriangleCount => pieces.Sum(piece => piece.Indices.Length / 3);

    public static Shape Join(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(s => s.Pieces)]);

    public static Shape Repeat(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public static Shape operator +(Shape a, Shape b) => Join(a, b);

    /// <summary>The box around everything but shadows and halos.</summary>
    public Bounds Bounds()
    {
        Vector3[] points = [.. pieces.Where(piece => piece.Paint.Finish is not (Finish.Shadow or Finish.Halo))
            .SelectMany(piece => piece.Vertices).Select(vertex => vertex.Position)];
        return Engine.Bounds.Around(points);
    }

    public Shape At(double x, double y, double z = 0) => Transform(Matrix4x4.CreateTranslation(Point.Of(x, y, z)));
    public Shape At(Point point) => At(point.X, point.Y, point.Z);
    public Shape Up(double y) => At(0, y);
    public Shape Forward(double z) => At(0, 0, z);
    public Shape TurnX(double degrees) => Transform(Matrix4x4.CreateRotationX((float)(degrees * Degree)));
    public Shape TurnY(double degrees) => Transform(Matrix4x4.CreateRotationY((float)(degrees * Degree)));
    public Shape TurnZ(double degrees) => Transform(Matrix4x4.CreateRotationZ((float)(degrees * Degree)));
    public Shape Scale(double factor) => Scale(factor, factor, factor);
    public Shape Scale(double x, double y, double z) => Transform(Matrix4x4.CreateScale(Point.Of(x, y, z)));

    /// <summary>Lays a shape that faces +z on its back, so that it faces up.</summary>
    public Shape FaceUp() => TurnX(-90);

    /// <summary>Tips a shape built around the y axis so that its top points to +z.</summary>
    public Shape FaceFront() => TurnX(90);

    /// <summary>The shape and its mirror image in x.</summary>
    public Shape Pair() => this + Scale(-1, 1, 1);

    /// <summary>The shape mirrored in x and z: four legs from one.</summary>
    public Shape Four() => (this + Scale(1, 1, -1)).Pair();

    public Shape AroundY(int count) => Repeat(count, i => TurnY(360.0 * i / count));
    public Shape AroundZ(int count) => Repeat(count, i => TurnZ(360.0 * i / count));
    public Shape AtEach(IEnumerable<Point> points) => Join(points.Select(At));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
        Shape moved = Map(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
        });
        return matrix.GetDeterminant() > 0 ? moved : new([.. moved.Pieces.Select(piece => piece.Reversed())]);
    }

    /// <summary>Bends the shape by any smooth function; the normals follow.</summary>
    public Shape Warp(Func<Vector3, Point> move) => Map(vertex =>
    {
        Vector3 position = move(vertex.Position).Vector;
        Vector3 Along(Vector3 axis) => (move(vertex.Position + axis * 0.01f).Vector - position) * 100;
        Vector3 x = Along(Vector3.UnitX), y = Along(Vector3.UnitY), z = Along(Vector3.UnitZ), n = vertex.Normal;
        Vector3 normal = Vector3.Cross(y, z) * n.X + Vector3.Cross(z, x) * n.Y + Vector3.Cross(x, y) * n.Z;
        return vertex with { Position = position, Normal = Meshing.Unit(normal) };
    });

    /// <summary>Recolours the shape with a vertical blend.</summary>
    public Shape Gradient(int lowRgb, double lowY, int highRgb, double highY) => Map(vertex =>
    {
        double t = Clamp((vertex.Position.Y - lowY) / (highY - lowY), 0, 1);
        int Channel(int shift) => (int)double.Lerp(lowRgb >> shift & 0xFF, highRgb >> shift & 0xFF, t) << shift;
        return vertex with { Rgb = Channel(16) | Channel(8) | Channel(0) };
    });

    /// <summary>Swaps paints, such as one colour for another.</summary>
    public Shape Repaint(Func<Paint, Paint> change) =>
        new([.. pieces.Select(piece => piece with { Paint = change(piece.Paint) })]);

    /// <summary>Stretches a texture over the shape as seen from the front.</summary>
    public Shape Mapped()
    {
        var (min, max) = Bounds();
        Vector2 size = (max - min).XY();
        Vector2 UvAt(Vector3 position) => new Vector2(max.X - position.X, position.Y - min.Y) / size;
        return Map(vertex => vertex with { Uv = UvAt(vertex.Position) });
    }

    /// <summary>Moves the middle of the shape's box to the origin.</summary>
    public Shape Centred() => At(-Bounds().Centre);

    /// <summary>Scales the shape evenly so that it just fits a width and a height.</summary>
    public Shape Fitted(double width, double height)
    {
        Vector3 size = Bounds().Size;
        return Scale(Min(width / size.X, height / size.Y));
    }

    public Shape Map(Func<Vertex, Vertex> change) =>
        new([.. pieces.Select(piece => piece with { Vertices = Array.ConvertAll(piece.Vertices, change.Invoke) })]);
}
