/*
 * Makes the mesh and material that mark out a StripCut. One texture serves both parts: U picks the
 * patch half or the dash half, and V runs along the line. Shifting the texture in V therefore
 * moves the dashes but leaves the patch unchanged.
 */
namespace Glint.Content.Tools.Care;

/// <summary>A dashed outline around a pale patch. Scrolling its texture upwards makes the dashes march.</summary>
static class StripGuide
{
    const float LineWidth = 0.13f, Dashes = 22;

    // The left half is the patch, and the right half one dash and its gap.
    static readonly Texture Pattern = Texture.Paint(16, 32, uv => uv.X < 0.5f
        ? Colour.White with { A = 0.26f }
        : Colour.Lerp(Colour.White, Colour.Hex(Berry), Maths.Ramp(0.27f, 0.33f, Math.Abs(uv.Y - 0.5f))));

    static StripGuide() => Pattern.Repeats = true;

    public static Material NewMaterial() => new(Shader.Unlit, "Strip guide")
    {
        Texture = Pattern, Blending = Blending.Alpha, IsTwoSided = true, TestsDepth = false, Order = -1,
    };

    public static Mesh Around(StripCut cut)
    {
        Vector3[] edge = [.. cut.Outline(0), cut.Outline(0)[0]];
        var distances = new float[edge.Length];
        for (var i = 1; i < edge.Length; i++) distances[i] = distances[i - 1] + Vector3.Distance(edge[i - 1], edge[i]);

        var paint = Matte(0xFFFFFF);
        var line = Meshing.Grid(paint, edge.Length - 1, 1, (i, outer) =>
        {
            // The last point repeats the first, so neighbours wrap: with four corners, i = 0 and i
            // = 4 both use edge[1] and edge[3], and the ends meet.
            var count = edge.Length - 1;
            var heading = (edge[(i + 1) % count] - edge[(i + count - 1) % count]).Unit();
            var position = edge[i] + Vector3.Cross(Vector3.UnitZ, heading) * LineWidth * outer;
            // Dashes must stay whole, or the pattern breaks at the seam.
            return new(position, Vector3.UnitZ, position, Uv: new(0.75f, distances[i] / distances[^1] * Dashes));
        });
        var patch = cut.Layer(paint).Map(vertex => vertex with { Uv = new(0.25f, 0) });
        return (patch + new Shape(line)).Scale(0.01).ToMesh();
    }
}
