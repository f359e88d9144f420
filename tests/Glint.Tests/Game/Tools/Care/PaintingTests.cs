/*
 * Checks the pixel measuring and blending behind the painting tools, using textures one pixel
 * high, so that a column number is all it takes to place a pixel. A meter is given its level
 * texture first and the painted one second, and its figures are read only after Collect has run.
 * The blender hands its pixels to a callback in the same way. The last test looks guides up by
 * name and needs no texture.
 */
namespace Glint.Tests.Game.Tools.Care;

public sealed class PaintingTests : EngineTest
{
    [Fact]
    public void Only_wanted_pixels_count_and_the_middle_column_belongs_to_the_left()
    {
        var level = Row(Colour.White, 0, 128, 129, 255);
        var reports = 0;
        var (sides, whole) = (new EyeMakeUpProgress(() => reports++), new TextureFillProgress(() => { }));

        foreach (var meter in (CoverageMeter[])[sides, whole])
        {
            meter.UpdateLevelTexture(level);
            meter.UpdateProgress(Row(Colour.Red, 0, 7, 128, 129, 200));
            // This blank row comes while the first is still being measured, and it leaves no
            // trace: the figures below are the first row's, with one report.
            meter.UpdateProgress(Row(Colour.Red));
            Collect(meter);
        }

        // Four pixels are wanted and 0, 128 and 129 are painted, so the whole is 3/4. Both sides
        // divide by all four: left has 0 and 128, right only 129.
        Assert.Equal((0.5f, 0.25f, 0.75f), (sides.LeftSideProgress, sides.RightSideProgress, whole.Progress));
        Assert.Equal(1, reports);
    }

    [Fact]
    public void A_reset_drops_the_measurement_under_way_and_an_empty_area_reads_zero()
    {
        var reports = 0;
        var meter = new EyeMakeUpProgress(() => reports++);
        meter.UpdateLevelTexture(Row(Colour.White, 1));
        meter.UpdateProgress(Row(Colour.Red, 1));
        meter.ResetProgress();
        Collect(meter);
        Assert.Equal((0, 0f), (reports, meter.LeftSideProgress));

        // With no wanted pixels the share must read 0, not the NaN of 0/0, and the report still
        // comes.
        meter.UpdateLevelTexture(Row(Colour.White));
        meter.UpdateProgress(Row(Colour.Red, 1));
        Collect(meter);
        Assert.Equal((1, 0f), (reports, meter.LeftSideProgress));
    }

    [Fact]
    public void A_blend_goes_a_quarter_of_the_way_and_rounds_down()
    {
        byte[] blended = [];
        var blender = new EyeMakeUpBlending(pixels => blended = pixels);
        blender.Blend(Row(Colour.Black, 255), Row(Colour.White, 255), Row(Colour.Clear));
        blender.Collect();
        // A quarter of 255 is 63.75, cut to 63.
        Assert.Equal([63, 63, 63, 255], blended[^4..]);
    }

    [Theory]
    [InlineData("Glam03", false, 1)]
    [InlineData("Shadow07", false, 4)]
    [InlineData("Shadow05", true, 1)]
    [InlineData("Glam01", true, -1)]
    [InlineData("Shadow", false, -1)]
    public void A_shadow_finds_its_guide_by_name(string name, bool isVip, int guide) =>
        Assert.Equal(guide, EyeMakeUp.FindMaskNumber(name, isVip));

    static Texture Row(Colour colour, params int[] columns)
    {
        var row = new Texture(256, 1);
        foreach (var column in columns) row[column, 0] = colour;
        return row;
    }

    static void Collect(PixelJob job)
    {
        for (var frame = 0; frame < 3; frame++)
        {
            RunFrames();
            job.Collect();
        }
    }
}
