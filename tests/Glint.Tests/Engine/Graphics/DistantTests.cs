/*
 * Checks the thinning of a mesh to fewer triangles, and the renderer's switch to those triangles
 * when it looks small from the camera. Both tests build the same wavy sheet, whose vertices are
 * doubled along a middle column. The first measures the thinned indices against the sheet's own
 * positions; the second moves a camera away and looks at the mesh that the renderer hands out.
 */
namespace Glint.Tests.Engine;

public sealed class DistantTests : EngineTest
{
    const int Cells = 40, Seam = 20;

    [Fact]
    public void Thinning_keeps_the_borders_the_seams_and_the_surface_and_turns_no_triangle_over()
    {
        var sheet = Sheet();
        var thinned = Lighter.Submeshes(sheet, 0.3f)[0];

        var triangles = thinned.Length / 3;
        // The sheet has 40 * 40 * 2 = 3200 triangles, so a share of 0.3 asks for 960, and 800 to
        // 1024 are accepted.
        Assert.InRange(triangles, Cells * Cells * 2 * 0.25f, Cells * Cells * 2 * 0.32f);
        var kept = thinned.ToHashSet();
        Assert.All(Enumerable.Range(0, sheet.Positions.Length).Where(IsOnEdgeOrSeam),
            vertex => Assert.Contains(vertex, kept));
        Assert.All(Enumerable.Range(0, triangles), triangle => Assert.True(Facing(thinned, triangle) > 0));
        Assert.Equal(Area(sheet.Submeshes[0]), Area(thinned), 0.02f);

        bool IsOnEdgeOrSeam(int vertex)
        {
            var place = sheet.Positions[vertex];
            return place.X is <= 0 or >= Cells || place.Y is <= 0 or >= Cells || place.X == Seam;
        }

        // Gives twice the triangle's area as seen along Z, positive when it faces -Z and negative
        // when it is turned over.
        float Facing(int[] indices, int triangle)
        {
            var (a, b, c) = (sheet.Positions[indices[triangle * 3]], sheet.Positions[indices[triangle * 3 + 1]],
                sheet.Positions[indices[triangle * 3 + 2]]);
            return -Vector3.Cross(b - a, c - a).Z;
        }

        // Turned triangles count as negative and heights are ignored, so the full sheet gives
        // 1600, and a hole in the thinned one would lower the sum.
        float Area(int[] indices) => Enumerable.Range(0, indices.Length / 3).Sum(t => Facing(indices, t)) / 2;
    }

    [Fact]
    public void A_renderer_draws_its_lighter_triangles_over_its_posed_vertices_only_where_it_is_small()
    {
        var sheet = Sheet();
        sheet.BlendShapes = [new("Lift", [5], [Vector3.UnitZ], [])];
        var renderer = new MeshRenderer(sheet) { Distant = Lighter.Submeshes(sheet, 0.3f), DistantBelow = 0.2f };
        var camera = new Camera { FieldOfView = 60 };
        Stage.Add(new SceneObject("Sheet").With(renderer).At(-Cells / 2f, -Cells / 2f, 0));
        var eye = Stage.Add(new SceneObject("Eye").With(camera));

        // A 60 degree view spans about 92 units at distance 80 and 924 at 800. The 40 unit sheet
        // fills about 0.43 and then 0.04 of it, on either side of the 0.2 limit.
        eye.At(0, 0, -Cells * 2);
        Assert.Same(sheet.Submeshes, renderer.ShapeFor(camera).Mesh!.Submeshes);

        eye.At(0, 0, -Cells * 20);
        // The pose must differ from the sheet, or the far mesh could use unposed vertices
        // unnoticed.
        renderer.SetBlendWeight(0, 100);
        var far = renderer.ShapeFor(camera).Mesh!;
        Assert.Same(renderer.Distant, far.Submeshes);
        Assert.Equal(renderer.PosedMesh.Positions, far.Positions);
        Assert.Equal(sheet.Positions[5].Z + 1, far.Positions[5].Z, 1e-5f);
    }

    /// <summary>A wavy square that faces the camera; its middle column is a seam between two textures.</summary>
    static Mesh Sheet()
    {
        List<Vector3> positions = [];
        List<Vector2> uvs = [];
        var rows = new List<int[]>();
        for (var y = 0; y <= Cells; y++)
        {
            var row = new List<int>();
            for (var x = 0; x <= Cells; x++)
            {
                var place = new Vector3(x, y, 0.3f * MathF.Sin(x * 0.3f) * MathF.Cos(y * 0.2f));
                // Only the first copy's index is stored; the seam's second copy is added right
                // after it, so its index is one higher.
                row.Add(positions.Count);
                positions.Add(place);
                uvs.Add(new(x / (float)Cells, y / (float)Cells));
                if (x != Seam) continue;

                positions.Add(place);
                uvs.Add(new(0.5f, y / (float)Cells + 1));
            }

            rows.Add([.. row]);
        }

        List<int> indices = [];
        for (var y = 0; y < Cells; y++)
        {
            for (var x = 0; x < Cells; x++)
            {
                // The right half starts from the seam's second copy.
                int At(int column, int line) => rows[line][column] + (column == Seam && x >= Seam ? 1 : 0);
                indices.AddRange(At(x, y), At(x, y + 1), At(x + 1, y), At(x + 1, y), At(x, y + 1), At(x + 1, y + 1));
            }
        }

        return new() { Positions = [.. positions], Uvs = [.. uvs], Submeshes = [[.. indices]] };
    }
}
