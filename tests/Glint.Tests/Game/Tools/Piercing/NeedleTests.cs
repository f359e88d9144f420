/*
 * Drives the straight and the curved needle by hand, from the approach to the pierce. The
 * autoplayer brings the game to the needle, and the test then lifts the finger and takes over, so
 * that only its own drags count from there. A straight needle is pushed in along its length. A
 * curved one must first settle on the spot and is then twisted through half a turn, with the
 * prompt following each stage. Whether a pierce took place is read from isPierceable, isPiercing
 * or the tool that comes next.
 */
using Glint.Content.Piercing;
using Glint.Workbench.Play;
using static Glint.Game.Tools.Piercing.PiercingPlacement;

namespace Glint.Tests.Game.Tools.Piercing;

public class NeedleTests : PiercingTest
{
    [Fact]
    public void Only_a_drag_towards_the_ear_pushes_and_swells()
    {
        using var game = Open(LeftEar, spots: [0]);
        var needle = Posed(game);
        var (spot, start) = (needle.currentPoint!, needle.m_Tool.Position);

        // Right and up leads away from this ear, so the needle must not move at all, not even
        // backwards.
        game.Hand.Drag(GameScreen.Centre, GameScreen.Centre + new Vector2(200, 100));
        AssertNear(start, needle.m_Tool.Position);

        var swelling = spot.swellFactor;
        game.Hand.Drag(GameScreen.Centre, GameScreen.Centre - new Vector2(60, 0), speed: 300);
        var travel = Vector3.Dot(needle.m_Tool.Position - start, needle.m_Tool.Forward);
        Assert.InRange(travel, 0.09f, 0.121f);
        // Swelling follows the distance pushed and not the time taken: a travel of 0.1 adds 0.5.
        Assert.Equal(swelling + 5 * travel, spot.swellFactor, 0.001f);
        // The push stops short of a pierce, so the spot is still open.
        Assert.True(spot.isPierceable);
    }

    [Fact]
    public void Dragging_on_after_a_pierce_leaves_the_next_spot_alone()
    {
        using var game = Open(LeftEar, spots: [0, 3]);
        var spots = Posed(game).currentPoint!.Object.Parent!.FindAllInTree<PiercingPoint>();
        // In all 625 units to the left, far more than the short push in the test above, so the
        // drag runs on well after the first pierce.
        for (var i = 0; i < 25; i++) game.Hand.Stroke(new(-25, 0));

        Assert.Equal([false, true], spots.Select(spot => spot.isPierceable));
        Assert.Equal(0, spots[1].swellFactor);
    }

    [Fact]
    public void A_reset_takes_the_needle_out_of_its_piercing_pose()
    {
        using var game = Open(LeftEar);
        var needle = Posed(game);
        game.Gameplay.ResetButtonClicked();
        game.Wait(1.2f);

        Assert.False(needle.isPiercing);
        Assert.True(needle.currentPoint!.isPierceable);
        AssertNear(needle.m_StartPoint.Position, needle.m_Tool.Position);
        // Playing the level to its end shows that the needle can still be used after the reset.
        Finish(game);
    }

    [Fact]
    public void A_needle_flying_home_passes_over_the_spots()
    {
        using var game = Open(LeftEar, spots: [0]);
        var needle = Posed(game);
        var spot = needle.currentPoint!;
        game.Gameplay.ResetButtonClicked();
        game.Wait(1.2f);

        // From the far side of the spot, the way home leads right across it.
        var across = (spot.Position - needle.m_ToolRigidbody.Position) with { Z = 0 };
        // Twice the way from the needle to the spot puts it as far beyond the spot as it was short
        // of it. Z was set to 0, so the depth stays the same.
        needle.m_Tool.Position += across * 2;
        game.Gameplay.AnimateTool(needle);
        game.Wait(1.2f);

        Assert.False(needle.isPiercing);
        AssertNear(needle.m_StartPoint.Position, needle.m_Tool.Position);
    }

    [Fact]
    public void Only_the_tip_coming_out_of_the_spot_pierces_it()
    {
        using var game = Open(LeftEar, spots: [0]);
        var needle = Posed(game);
        var spot = needle.currentPoint!;

        // Drawn back clear of the spot, the needle is flicked on past it and far beyond, without the tip ever in it.
        game.Hand.Press(new(1000, 900));
        // Inactive while it is moved, so that drawing it back does not itself count as the tip
        // coming out of the spot.
        needle.m_Tool.Active = false;
        needle.m_Tool.Position -= needle.m_Tool.Forward * 0.4f;
        needle.m_Tool.Active = true;
        game.Wait(0.1f);
        game.Hand.Nudge(new(-950, 0));
        game.Wait(0.3f);

        // Shows that the flick did carry the needle away. Had it stayed put, the next check would
        // pass without testing anything.
        Assert.True(Vector3.Distance(needle.m_Tool.Position, spot.Position) > 1);
        Assert.True(game.Tool == needle && spot.isPierceable);
    }

    [Fact]
    public void The_curved_needle_keeps_its_angle_between_drags_until_half_a_turn()
    {
        using var game = Open([k_nose]);
        var needle = Reach<PiercingNeedleCurve>(game, needle => needle.isPiercing);
        game.Hand.Release();
        var spot = needle.currentPoint!;
        Assert.StartsWith("Now drag ", Prompt(game.Wait(0.1f)));

        game.Hand.Drag(GameScreen.Centre, GameScreen.Centre + new Vector2(0, 400));
        Assert.InRange(needle.finalAngle, 100, 140);
        Assert.True(spot.isPierceable);
        var way = needle.Object.Get<TwistGuide>().WayName;
        // Half a turn is the whole way, so 1.8 degrees make one percent, cut to a whole number:
        // 120 degrees reads 66%.
        Assert.Equal($"Keep dragging {way}: {(int)(needle.finalAngle / 1.8f)}% through", Prompt(game.Wait(0.1f)));

        // This adds to the angle kept from the first drag and takes it past 180, which brings on
        // the earring.
        game.Hand.Drag(GameScreen.Centre, GameScreen.Centre - new Vector2(400, 0));
        Assert.IsType<PiercingEaring>(game.Tool);
    }

    [Theory]
    [InlineData("m2", k_upperLip, -1, 1)]
    [InlineData("f5", k_nose, 1, 0)]
    [InlineData("f18", k_leftEyebrow, 0, 1)]
    [InlineData("f9", k_rightEyebrow, 1, 1)]
    public void The_curved_needle_turns_only_once_it_has_settled_on_the_spot(
        string customer, PiercingPlacement part, float x, float y)
    {
        using var game = Open([part], spots: [0], customer: customer);
        // Stops once the needle is ready and at rest but not yet on the spot, so that the approach
        // is left to the test.
        var needle = Reach<PiercingNeedleCurve>(game, needle => needle is
        {
            isAllSet: true, isToolAnimationRunning: false, isPiercing: false, m_Tool.Active: true,
        } && !Tweening.IsTweening(needle.m_Tool));
        game.Hand.Release();
        var (feeler, spot, way) = (needle.m_ToolRigidbody.Object, needle.currentPoint!, new Vector2(x, y));

        // Brought to the spot from the far side of the way it is moving, and carried on past it without a pause.
        var behind = spot.Position - new Vector3(way, 0) * 0.3f;
        game.Hand.Steer(() => feeler.Position, () => behind, () => needle.isPiercing);
        game.Hand.Steer(() => feeler.Position, () => spot.Position, () => needle.isPiercing);
        Assert.True(needle.isPiercing);
        // 180 units of dragging straight after arrival, none of which may turn the needle.
        for (var i = 0; i < 15; i++) game.Hand.Nudge(way * 12);
        Assert.Equal(0, needle.finalAngle);
        Assert.Equal("Hold still to let it settle", Prompt(game));

        // With the finger still, the needle settles, and only then does the same kind of drag
        // start to turn it.
        game.Wait(0.4f);
        Assert.StartsWith("Now drag ", Prompt(game));
        for (var i = 0; i < 10; i++) game.Hand.Nudge(new(-12, 0));
        Assert.True(needle.finalAngle > 10);
        Assert.StartsWith("Keep dragging ", Prompt(game.Wait(0.1f)));
    }

    /// <summary>
    /// Nostrils and the septum, the lip, and each side's brow, on women and men, with the needle taken by its middle,
    /// or from well to either side of it, since it follows the finger's movement wherever that is.
    /// </summary>
    [Theory]
    [InlineData("f5", k_nose, 0, -350)]
    [InlineData("f5", k_nose, 1, 0)]
    [InlineData("f5", k_nose, 2, 350)]
    [InlineData("m2", k_nose, 1, -350)]
    [InlineData("m2", k_upperLip, 0, 350)]
    [InlineData("f9", k_upperLip, 2, -350)]
    [InlineData("f18", k_leftEyebrow, 0, -350)]
    [InlineData("m4", k_leftEyebrow, 1, 350)]
    [InlineData("f9", k_rightEyebrow, 0, 0)]
    [InlineData("m2", k_rightEyebrow, 1, -350)]
    public void The_curved_needle_goes_through_in_one_drag_the_named_way_without_leaving_the_screen(
        string customer, PiercingPlacement part, int index, float pressAside)
    {
        using var game = Open([part], spots: [index], customer: customer);
        var needle = Reach<PiercingNeedleCurve>(game, needle => needle is
        {
            isAllSet: true, isToolAnimationRunning: false, isPiercing: false, m_Tool.Active: true,
        } && !Tweening.IsTweening(needle.m_Tool));
        game.Hand.Release();
        var (feeler, spot) = (needle.m_ToolRigidbody.Object, needle.currentPoint!);
        var ring = needle.Object.FindInTree<AimRing>()!.Rings;
        Assert.Equal("Drag the ringed tip to the mark", Prompt(game.Wait(0.1f)));
        Assert.True(ring.IsShowing);
        // The ring is drawn on the canvas, so the tip's position is converted to canvas units
        // before the two are compared.
        Assert.True(Vector3.Distance(AimRing.OnCanvas(feeler.Position), ring.LocalPosition) < 2);

        // Pressed on the needle and steered to the spot, as a player would; then held still there.
        game.Hand.Press(Hand.ScreenOf(needle.m_Tool.Position) + new Vector2(pressAside, 0));
        while (!needle.isPiercing && game.Hand.IsDown)
        {
            var gap = Hand.ScreenOf(spot.Position) - Hand.ScreenOf(feeler.Position);
            // Covers 0.3 of the gap per step, at most 24 units: a gap of 100 gives 24, one of 50
            // gives 15. The steps shrink near the spot, so the tip does not shoot past it.
            game.Hand.Nudge(gap.Unit() * Math.Min(gap.Length() * 0.3f, 24));
        }

        Assert.True(needle.isPiercing);
        game.Wait(0.5f);
        Assert.False(ring.IsShowing);
        var words = Prompt(game).Split(' ');
        // The third word names the way, which differs by spot, so it is blanked here and read on
        // its own below.
        Assert.Equal("Now drag _ to twist it in", string.Join(' ', words.Select((word, i) => i == 2 ? "_" : word)));
        // An unknown word gives no movement, so the needle would not turn and the angle check
        // would fail.
        Vector2 way = words[2] switch { "down" => -Vector2.UnitY, "up" => Vector2.UnitY, "left" => -Vector2.UnitX,
            "right" => Vector2.UnitX, _ => default };

        // A hand wavers a little; a pointer held against the edge of the screen drags nothing.
        for (var frame = 0; frame < 120 && needle.isPiercing; frame++)
            game.Hand.Nudge(way * 14 + new Vector2(way.Y, way.X) * 4 * MathF.Sin(frame));
        // The loop also ends after 120 frames, so the angle shows that the turn was completed and
        // not merely timed out.
        Assert.True(needle.finalAngle > 180, $"Turned {needle.finalAngle:0} degrees");
        Assert.False(needle.isPiercing);
    }

    [Fact]
    public void A_replay_of_the_first_level_pierces_its_ready_marked_spot()
    {
        using var game = Playthrough.Start(level: 4);
        game.Replay(level: 1);
        Reach<PiercingNeedle>(game);
        // Checked over all her spots, so one left open by the level played before would show up
        // here.
        Assert.Equal([GameConst.CurrentCharacter.leftEarPoints[2]], CustomerSpots.All.Where(spot => spot.isPierceable));

        game.PlayUntil(() => game.Manager.isLevelEnd, seconds: 600);
        Assert.Single(WornJewels());
    }

    /// <summary>
    /// Lets the autoplayer bring the needle to its spot, then lifts the finger, so that the test's
    /// next press starts a new drag.
    /// </summary>
    static PiercingNeedle Posed(Playthrough game)
    {
        var needle = Reach<PiercingNeedle>(game, needle => needle.isPiercing);
        game.Hand.Release();
        return needle;
    }
}
