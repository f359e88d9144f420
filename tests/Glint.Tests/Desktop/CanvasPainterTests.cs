/*
 * Paints canvases into pictures of 450 by 800 and checks chosen pixels. Content lands centred on
 * (225, 400) with y growing upwards, so the probes are offsets from there. Paint uses a new
 * painter for each picture, while the test of forgotten pictures keeps one painter throughout,
 * because what that painter remembers is being tested.
 */
using Glint.Content;
using Glint.Content.Screens;
using Glint.Desktop.Canvas;
using Glint.Tests.Engine.Canvas;
using SkiaSharp;

namespace Glint.Tests.Desktop;

public class CanvasPainterTests : CanvasTest
{
    [Theory]
    [InlineData(Fill.LeftToRight, -40, 0)]
    [InlineData(Fill.RightToLeft, 40, 0)]
    [InlineData(Fill.BottomToTop, 0, -40)]
    [InlineData(Fill.GrowUp, 0, -40)]
    [InlineData(Fill.Clockwise, 30, 30)]
    [InlineData(Fill.Anticlockwise, -30, 30)]
    public void A_quarter_filled_image_shows_only_its_first_part(Fill fill, int x, int y)
    {
        var picture = Paint(Ui.Plate(Sprites.Rounded(4), 100, 100).Tinted(Colour.Red).Filled(fill, 0.25f));

        // A quarter of 100 units is a strip 25 wide: filled from the left it spans -50 to -25, so
        // -40 is red and its mirror image, 40, is clear. The round fills start at the top, so
        // clockwise takes the upper right quarter.
        Assert.Equal(Colour.Red, picture[225 + x, 400 + y]);
        Assert.Equal(Colour.Clear, picture[225 - x, 400 - y]);
    }

    [Fact]
    public void A_photograph_survives_png_and_is_shown_upright_faded_and_masked()
    {
        var bytes = Png.Encode(Texture.Paint(8, 8, uv => uv.Y > 0.5f ? Colour.Red : Colour.Blue));
        var photo = Ui.Photo(100, 100, cornerRadius: 40).Set<UiImage>(image => image.Texture = Png.Decode(bytes));

        var picture = Paint(photo.With(new UiGroup { Alpha = 0.6f }));

        Assert.Equal(Colour.Red with { A = 0.6f }, picture[225, 430]);
        Assert.Equal(Colour.Blue with { A = 0.6f }, picture[225, 370]);
        // The corner's arc is centred 10 units from the middle each way, so this point lies about
        // 52 from that centre, beyond the radius of 40.
        Assert.Equal(Colour.Clear, picture[225 + 47, 400 + 47]);
        Assert.Null(Png.Decode(bytes[..^30]));
    }

    [Fact]
    public void Every_sprite_file_draws_something()
    {
        Assert.All(AssetFiles.In("Sprites"), path => Assert.Contains(
            Sprites.Named(Path.GetFileNameWithoutExtension(path)).ToTexture(0.25f).Pixels.Chunk(4),
            rgba => rgba[3] > 0));
    }

    [Fact]
    public void Pictures_unseen_for_a_minute_of_play_are_let_go_however_seldom_frames_were_drawn()
    {
        var photo = Ui.Photo(100, 100, 0).Set<UiImage>(image => image.Texture = Texture.Paint(8, 8, _ => Colour.Red));
        var shown = Show(Ui.Image(Sprites.Heart, 100), photo);
        using var painter = new CanvasPainter();
        using var surface = SKSurface.Create(new SKImageInfo(450, 800));
        painter.Paint(surface.Canvas, shown.Get<UiCanvas>(), new(0, 0, 450, 800));
        shown.Active = false;

        // A picture now and then, as when the game catches up.
        void Play(int seconds)
        {
            for (var second = 0; second < seconds; second++)
            {
                // A whole second of frames runs for each EndFrame, so the painter has to go by the
                // time played: it sees only 62 frames end in all.
                RunFrames(Time.FrameRate);
                painter.EndFrame();
            }
        }

        Play(50);
        Assert.Equal(2, painter.PicturesKept);
        Play(12);
        Assert.Equal(0, painter.PicturesKept);
    }

    static Texture Paint(SceneObject content)
    {
        var canvas = Show(content).Get<UiCanvas>();
        using var painter = new CanvasPainter();
        using var image = SkiaBridge.Rasterise(450, 800, target => painter.Paint(target, canvas, new(0, 0, 450, 800)));
        return image.ToTexture();
    }
}
