using static System.MathF;

namespace Glint.Content.Accessories;

/// <summary>
/// How a necklace lies on somebody: outside her skin, collar and lapels, whatever she wears. In centimetres from the
/// base of her neck.
/// </summary>
public sealed class Drape
{
    const float Centimetres = 100, Reach = 13, Slope = 0.6f;

    readonly List<Vector3[]> triangles = [];

    /// <summary>On nobody, for showing.</summary>
    public static Drape Loose { get; } = new();

    /// <param name="neck">Where the base of the neck is on the resting mesh, in metres.</param>
    public static Drape Over(Mesh clothes, Vector3 neck)
    {
        var drape = new Drape();
        var points = Array.ConvertAll(clothes.Positions, position => (position - neck) * Centimetres);
        drape.triangles.AddRange(clothes.Submeshes.SelectMany(indices => indices.Chunk(3))
            .Where(corners => points[corners[0]].Length() < Reach)
            .Select(corners => Array.ConvertAll(corners, corner => points[corner])));
        return drape;
    }

    /// <summary>Beads evenly spaced round the neck, from the lowest, which is in front.</summary>
    /// <param name="gauge">Half the string's thickness.</param>
    public Point[] Loop(float radius, float drop, float gauge, float spacing)
    {
        const int steps = 48;
        var loose = new Vector3[steps];
        for (var i = 0; i < steps; i++)
        {
            var (sin, cos) = SinCos(Tau * i / steps);
            var front = Pow((1 + cos) / 2, 2.2f);
            loose[i] = new(radius * sin, -drop * front, radius * cos + 1.5f * front);
        }

        // A string bridges the hollows between the things that it rests on.
        var needed = Array.ConvertAll(loose, point => Clearance(point) + gauge);
        var lifts = needed;
        for (var pass = 0; pass < 12; pass++)
            lifts = [.. needed.Select((least, i) => Max(least, (LiftAt(i - 1) + LiftAt(i + 1)) / 2))];

        Vector3[] laid = [.. loose.Select((point, i) => point + Outward(point) * lifts[i])];
        return Evenly([.. laid, laid[0]], spacing);

        float LiftAt(int i) => lifts[(i + steps) % steps];
    }

    /// <summary>Hangs a pendant from a point, swung out as far as her chest makes it.</summary>
    public Shape Hang(Shape pendant, Point from)
    {
        var size = pendant.Bounds();
        var foot = from.Vector - Vector3.UnitY * size.Size.Y;
        var rest = foot + Outward(foot) * Max(Clearance(foot) + size.Extents.Z, 0) - from.Vector;
        return pendant.Up(-size.Max.Y).TurnX(-Atan2(rest.Z, -rest.Y) * Maths.RadiansToDegrees).At(from);
    }

    /// <summary>Away from the neck, and up as the shoulders face.</summary>
    static Vector3 Outward(Vector3 point) => ((point with { Y = 0 }).Unit() + Vector3.UnitY * Slope).Unit();

    static Point[] Evenly(Vector3[] path, float spacing)
    {
        var along = new float[path.Length];
        for (var i = 1; i < path.Length; i++) along[i] = along[i - 1] + Vector3.Distance(path[i - 1], path[i]);

        // An even number, so that the links of a chain alternate all the way round.
        var count = 2 * (int)Round(along[^1] / spacing / 2);
        return [.. Enumerable.Range(0, count).Select(bead =>
        {
            var wanted = along[^1] * bead / count;
            var next = Array.FindIndex(along, length => length > wanted);
            var share = Maths.InverseLerp(along[next - 1], along[next], wanted);
            return new Point(Vector3.Lerp(path[next - 1], path[next], share));
        })];
    }

    /// <summary>How far outward a point must move to be on the outermost surface; negative if it floats.</summary>
    float Clearance(Vector3 point)
    {
        var ray = new Ray(point, Outward(point));
        return triangles.Max(corners => Facet.Exit(ray, corners[0], corners[1], corners[2])?.Distance) ?? 0;
    }
}
