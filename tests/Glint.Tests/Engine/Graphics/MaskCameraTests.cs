/*
 * Checks that a mask camera draws a hidden group of stamps into a texture and leaves the texture's
 * version alone while nothing changes.
 */
namespace Glint.Tests.Engine;

public sealed class MaskCameraTests : EngineTest
{
    [Fact]
    public void The_mask_follows_stamps_as_they_are_laid_covered_and_taken_away()
    {
        var (stamps, mask) = (new SceneObject().Hidden(), new Texture(10, 10));
        Stage.Add(new SceneObject().With(new MaskCamera { Subject = stamps, Target = mask }));

        var first = Lay(Colour.Red, -0.3f, 0.3f);
        Lay(Colour.Red, 0.5f, -0.5f);
        // A 0.4 stamp covers 4 by 4 of the 10 by 10 pixels; the one centred on a corner shows only
        // 2 by 2.
        Assert.Equal(16 + 4, RedPixels());
        Assert.Equal(Colour.Red, mask[0, 9]);

        Lay(Colour.Blue, -0.3f, 0.1f);
        // Blue lies 0.2 lower and leaves the top two red rows, 2 * 4 = 8.
        Assert.Equal(8 + 4, RedPixels());

        first.DestroyNow();
        RunFrames();
        Assert.Equal(4, RedPixels());

        var version = mask.Version;
        RunFrames(3);
        Assert.Equal(version, mask.Version);

        SceneObject Lay(Colour colour, float x, float y)
        {
            var stamp = new SceneObject().At(x, y).Scaled(0.4f);
            stamps.AddChild(stamp.With(new MeshRenderer(Quads.Unit, new Material(Shader.Unlit) { Colour = colour })));
            RunFrames(2);
            return stamp;
        }

        int RedPixels() => mask.Pixels.Chunk(4).Count(pixel => pixel[0] > 0);
    }
}
