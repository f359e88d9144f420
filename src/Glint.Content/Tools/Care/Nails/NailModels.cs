using static System.Math;

namespace Glint.Content.Tools.Care;

/// <summary>Nails, each around the end of its finger, with y up and growing towards -z.</summary>
static class NailModels
{
    /// <summary>Where the nail bed ends and the free edge begins.</summary>
    public const float Quick = -0.2f;

    const double HalfWidth = 0.175, BedStart = 0.26;

    /// <summary>A free edge begins under the bed, so that a cut a little too deep still takes it off.</summary>
    const double Overlap = 0.2, Overgrowth = 0.4;

    /// <summary>Rounded, squared off, and pointed.</summary>
    public static NailLevelsRefs Catalogue()
    {
        var bed = Bed();
        return new() { NailMesh = [new(bed, Tip(3)), new(bed, Tip(9)), new(bed, Tip(1.7))] };
    }

    public static Mesh Bed() => Shell(0.25, along =>
        {
            var width = Sqrt(Max(1 - Pow(Max(0.4 - along, 0) / 0.4, 2.4), 0.02));
            return (width, double.Lerp(BedStart, Quick, along));
        }, along => Colour.Lerp(Colour.Hex(0xFFDCD8), Colour.Hex(0xF8A4B0), Maths.Ramp(0.15f, 0.3f, along))
            + Colour.White * 0.3f * Maths.Ramp(0.86f, 0.94f, along));

    /// <summary>Brighter than white, since its material pulses about a middle grey.</summary>
    static Mesh Tip(double bluntness) => Shell(0.243,
        along => (
            0.97 * Sqrt(Max(1 - Pow(along, bluntness * 2), 0.03)),
            double.Lerp(Quick + Overlap, Quick - Overgrowth, along)),
        along => Colour.Lerp(Colour.Hex(0xFFF6E0), Colour.Hex(0xE0B868), Maths.Ramp(0.45f, 1, along)) * 1.85f);

    /// <param name="outline">The share of the full width, and z, at a place along the nail from 0 to 1.</param>
    static Mesh Shell(double height, Func<double, (double Width, double Z)> outline, Func<float, Colour> colour)
    {
        const int columns = 10, rows = 24;
        var mesh = new Shape(Meshing.Grid(White, columns, rows, (column, row) =>
        {
            var (width, z) = outline((double)row / rows);
            var across = (2.0 * column / columns - 1) * width;

            // The ends of each row are swept back, which rounds every edge across the nail.
            var edge = across * across;
            var position = Point.Of(across * HalfWidth, height + 0.06 * (1 - edge), z + 0.05 * edge);
            var normal = Point.Of(0.8 * across, 1, 0.9 * (z - Quick)).Unit();
            return new(position, normal, position, Uv: new(0, (float)row / rows));
        })).ToMesh();
        mesh.Colours = Array.ConvertAll(mesh.Uvs, uv => colour(uv.Y).Vector with { W = 1 });
        return mesh;
    }
}
