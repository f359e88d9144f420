/*
 * Checks shapes built in code by what comes out of them: the light that reaches a point under a
 * sheet, the vertices a blend shape ends at, and the first material of a skinned tool. Each test
 * builds its own shapes and passes no state to another.
 */
using Glint.Content.Modelling;
using Glint.Content.Tools;
using static Glint.Content.Modelling.Solids;

namespace Glint.Tests.Content;

public class ModellingTests
{
    [Theory]
    [InlineData(-1, 0.5f, 0, 0.1f)]
    [InlineData(-1, 5, 1, 1)]
    [InlineData(1, 0.5f, 1, 1)]
    public void A_ceiling_shades_only_within_reach_and_from_its_front(int facing, float height, float least, float most)
    {
        var ceiling = Solids.Sheet(Palette.White, Curves.Circle(50)).TurnX(-90 * facing).Up(height).ToMesh();
        var baker = new OcclusionBaker(ceiling.Positions, ceiling.Submeshes[0]);

        // Both points sit at the origin under the sheet, one with its normal up and one down. With
        // a reach of 4, a sheet 0.5 above shades the upward one, and a sheet 5 above does not.
        var light = baker.Openness([Vector3.Zero, Vector3.Zero], [Vector3.UnitY, -Vector3.UnitY], reach: 4);

        Assert.InRange(light[0], least, most);
        Assert.Equal(1, light[1]);
    }

    [Fact]
    public void A_blend_shape_arrives_at_its_target_across_finishes()
    {
        var model = CareTools.Tweezers(1).ToModel(("Closed", CareTools.Tweezers(0)));
        var renderer = model.ToRenderer();

        renderer.SetBlendWeight(0, 100);

        Assert.Equal(2, model.Materials.Length);
        Assert.All(CareTools.Tweezers(0).ToMesh().Positions.Zip(renderer.PosedMesh.Positions),
            pair => Assert.True(Vector3.Distance(pair.First, pair.Second) < 1e-4f));
        Assert.Throws<ArgumentException>(() => Ball(Palette.White, 1).ToModel(("Other", Ball(Palette.White, 1, 8))));
    }

    [Fact]
    public void Every_cabinet_tool_wears_its_skin_as_its_first_material() => Assert.All(
        Enum.GetValues<SkinnedTool>(),
        tool => Assert.Same(tool.Look().Material, tool.Look().Display().WithSkin(tool).ToModel().Materials[0]));
}
