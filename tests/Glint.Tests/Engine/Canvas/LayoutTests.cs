/*
 * Checks where boxes, rows, grids and text end up on a canvas. Most cases show a small tree
 * through the base class, change something, run frames where needed, and compare centres in canvas
 * units with positions worked out by hand. The text cases need no stage and measure a TextBlock
 * directly.
 */
using Glint.Content.Screens;

namespace Glint.Tests.Engine.Canvas;

public class LayoutTests : CanvasTest
{
    [Fact]
    public void Anchored_objects_follow_their_parent_and_keep_what_a_pose_tween_did()
    {
        // The panel's top right corner is (100, 50), so an offset of -10 each way gives (90, 40).
        // The tween to local x 50 must be kept as an offset of 50 - 100 = -50; with the corner
        // then at (150, 100), the badge lands on (100, 90).
        var badge = Ui.Box("Badge", 20, 20).Anchored(Anchor.TopRight, -10, -10);
        // Inner sits under a plain object that is given no box, yet stretches to the panel less 5
        // on each side.
        var inner = Ui.Screen("Inner").Stretched(margin: 5);
        Show(Ui.Box("Panel", 200, 100, badge, new SceneObject("Plain").Holding(inner)).Keep(out UiRect panel));
        AssertAt(90, 40, badge);

        badge.TweenLocalPosition(Axis.X, 50, 0.2f);
        RunSeconds(0.3f);
        Assert.Equal(new(-50, -10), badge.Get<UiRect>().AnchoredPosition);

        panel.Size = new(300, 200);
        AssertAt(100, 90, badge);
        AssertAt(100, 90, badge.Copy(panel.Object));
        Assert.Equal(new(290, 190), inner.Get<UiRect>().Rect.Size);
    }

    [Fact]
    public void Reparenting_keeps_either_the_place_on_screen_or_the_anchored_position()
    {
        // Both start at -50 + 5 = -45. The one that keeps its offset moves to the wide box's left
        // edge, -200 + 5 = -195, and to its height of 100.
        var (stays, moves) = (Ui.Box("A", 9, 9).Anchored(Anchor.Left, 5), Ui.Box("B", 9, 9).Anchored(Anchor.Left, 5));
        var wide = Ui.Box("Wide", 400, 10).At(0, 100);
        Show(Ui.Box("Narrow", 100, 10, stays, moves), wide);

        stays.SetParent(wide);
        moves.SetParent(wide, keepWorldPose: false);
        RunFrames();

        AssertAt(-45, 0, stays);
        AssertAt(-195, 100, moves);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_canvas_lies_where_its_camera_sees_it(bool orthographic)
    {
        var camera = new Camera { IsOrthographic = orthographic, Size = 3 };
        Stage.Add(new SceneObject().At(1, 2, -30).Turned(0, 20, 0).With(camera));
        var dot = Ui.Box("Dot", 10, 10).At(120, -300);
        var canvas = Stage.Add(Ui.Canvas("Canvas", camera, 0, dot)).Get<UiCanvas>();

        // The depth of the projected point must equal the canvas's distance, and the next check
        // goes the other way, from pixel to world.
        AssertNear(new(Pixel(120, -300), canvas.Distance), camera.WorldToScreen(dot.Position), 0.1f);
        AssertNear(dot.Position, canvas.ScreenToWorld(Pixel(120, -300)));
    }

    [Fact]
    public void A_row_skips_hidden_children_compresses_and_leaves_tweens_alone()
    {
        // Five items need 5 * 40 + 4 * 10 = 240 but have 120, so they overlap, with the outer two
        // flush with the row's ends. The two left visible need only 90 and keep their spacing,
        // which puts the first at -45 + 20 = -25.
        var items = Enumerable.Range(0, 5).Select(i => Ui.Box($"{i}", 40, 40)).ToArray();
        Show(Ui.Row("Row", 120, 40, spacing: 10, items));
        AssertAt(-40, 0, items[0]);
        AssertAt(40, 0, items[4]);

        items[0].Active = items[1].Active = items[2].Active = false;
        RunFrames();
        AssertAt(-25, 0, items[3]);

        // The row must not write back a position it has already set, or the shift of 7 would be
        // lost on the next frame.
        items[3].LocalPosition += Vector3.UnitY * 7;
        RunFrames();
        AssertAt(-25, 7, items[3]);
    }

    [Fact]
    public void A_grid_fills_from_the_top_left_and_grows_with_its_content()
    {
        // Two cells and a gap take 190 of the 200 wide, so five cells make three rows: 3 * 50 + 2
        // * 10 = 170. From the list's top at 50, the third row's centre is 50 - 25 - 120 = -95.
        var grid = new UiGrid { CellSize = new(90, 50), Spacing = new(10) };
        Show(Ui.ScrollList("List", 200, 100, grid, out var content));
        for (var i = 0; i < 5; i++) content.AddChild(Ui.Group($"{i}"));
        RunFrames();

        Assert.Equal(170, grid.Rect.Height);
        AssertAt(50, 25, content.Children[1]);
        AssertAt(-50, -95, content.Children[4]);
    }

    [Fact]
    public void Text_wraps_or_shrinks_to_its_box_and_tags_take_no_room()
    {
        const string Words = "one two three four five six";
        var style = Lettering.OnPaper(20) with { Shrinks = false };
        var natural = new TextBlock(Words, style, default).Size.X;
        // Only the width limits the text here; a height of 0 neither shrinks it nor stops it
        // wrapping.
        var box = new Vector2(natural * 0.6f, 0);

        var wrapped = new TextBlock(Words, style with { Wraps = true }, box);
        var shrunk = new TextBlock(Words, style with { Shrinks = true }, box);

        Assert.Equal((2, 20), (wrapped.LineCount, wrapped.FontSize));
        Assert.InRange(shrunk.Size.X, box.X * 0.94f, box.X);
        Assert.Equal(natural, new TextBlock($"<color=yellow>{Words}</color>", style, default).Size.X);
        Assert.Equal(natural / 2, new TextBlock($"<size=10>{Words}</size>", style, default).Size.X, 0.01f);
    }

    [Theory]
    [InlineData("AV", true)]
    [InlineData("To", true)]
    [InlineData("HH", false)]
    [InlineData("♥A", false)]
    public void Letters_that_lean_into_each_other_are_kerned(string pair, bool isCloser)
    {
        static float Width(string text) => new TextBlock(text, Lettering.OnPaper(100), default).Size.X;

        // Kerning is what the pair saves over its two letters measured apart.
        var saved = Width(pair[..1]) + Width(pair[1..]) - Width(pair);

        Assert.InRange(saved, isCloser ? 2 : -0.5f, isCloser ? 20 : 0.5f);
    }
}
