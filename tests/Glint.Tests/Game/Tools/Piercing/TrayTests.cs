/*
 * Checks the jewel trays of the placing tool and the gun: paging, prices, picking, swapping and
 * how a loaded stud sits. Most tests play on to a tool with Reach and then work the hand
 * themselves. SlotsOf lets go and waits before it reads the slots, so it comes before any tap or
 * press. The test of the stud's face watches the whole play through FrameRun instead.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Tools.Piercing;

public class TrayTests : PiercingTest
{
    [Fact]
    public void Trays_page_between_their_ends_and_price_their_jewels()
    {
        using var game = Open(LeftEar, spots: [0], adjust: level => level.costForEveryJeweleryItem = ["15", "x", "RV"]);
        var tool = Reach<PiercingEaring>(game, tool => tool.TrayContainerParent.Active);
        var slots = SlotsOf(game, tool);

        Assert.Equal(Enumerable.Range(0, 12), slots.Select(slot => slot.Index));
        // "15" pays 15, "x" is no number and pays 0, "RV" pays 250, and the fourth slot, past the
        // end of the list, pays 0.
        Assert.Equal([15, 0, 250, 0], slots.Take(4).Select(slot => slot.Jewel!.reward));
        Assert.Equal([0], slots.Where(slot => slot.Jewel?.isCorrect == true).Select(slot => slot.Index));
        Assert.Equal(15, tool.currentAccurateEarringReward);

        // Covers both ends: left on the first tray stays at 0, right goes to -2, right again stays
        // there, and left comes back to 0.
        foreach (var (isRight, x) in new[] { (false, 0), (true, -2), (true, -2), (false, 0) })
        {
            Tap(game, isRight ? tool.RightArrow : tool.LeftArrow);
            Assert.Equal(x, tool.TrayContainer.LocalPosition.X);
        }
    }

    [Theory]
    [InlineData("f2")]
    [InlineData("m1")]
    [InlineData("f5")]
    public void The_loaded_stud_shows_its_face_at_the_gun_tip_on_either_ear(string customer)
    {
        using var game = Open(CustomerSpots.Ears, spots: [0], withGun: true, customer: customer);
        var camera = Camera.Main!.Object;
        Dictionary<string, float> facing = [], outInFront = [];
        game.FrameRun += () =>
        {
            if (game.Tool is not PiercingGun { currentPoint: { } spot } gun) return;

            // As it lies in the tray, a stud shows its face; once loaded it should show the same face, at rest, out in
            // front of the gun's tip and so of the ear that the tip is on.
            var ear = GameConst.CurrentCharacter.rightEarPoints.Contains(spot) ? "right" : "left";
            if (gun.lastSelectedStud is { } stud)
            {
                // A stud on its way to the tip, or a gun that is firing, would give a passing pose
                // instead of the one at rest.
                if (Tweening.IsTweening(stud) || gun.isToolAnimationRunning) return;

                facing[$"{ear} loaded"] = Vector3.Dot(stud.Forward, camera.Forward);
                // Depth along the camera's view: positive when the stud is nearer to the camera
                // than the gun's own position.
                outInFront[ear] = Vector3.Dot(gun.m_Tool.Position - stud.Position, camera.Forward);
            }
            else if (gun.TrayContainerParent.FindInTree<StudModel>() is { } inTray)
            {
                facing[$"{ear} tray"] = Vector3.Dot(inTray.Object.Forward, camera.Forward);
            }
        };
        Finish(game);

        // Two ears, each read once in the tray and once loaded. Later frames overwrite earlier
        // ones, so the last pose of each is judged.
        Assert.Equal(4, facing.Count);
        // Over 0.5 means less than 60 degrees off the camera's axis, so the signs compared next
        // are not those of a stud seen nearly edge-on.
        Assert.All(facing.Values, value => Assert.True(Math.Abs(value) > 0.5f, $"{value}"));
        Assert.All(["left", "right"], ear =>
            Assert.Equal(Math.Sign(facing[$"{ear} tray"]), Math.Sign(facing[$"{ear} loaded"])));
        Assert.All(outInFront.Values, depth => Assert.InRange(depth, 0.06f, 0.2f));
        Assert.Equal(2, outInFront.Count);
    }

    [Fact]
    public void A_tap_on_the_premium_slot_makes_its_stud_the_wanted_one_and_a_second_stud_swaps_it_out()
    {
        using var game = Open(LeftEar, spots: [3], withGun: true);
        var gun = Reach<PiercingGun>(game, gun => gun.TrayContainerParent.Active);
        var slots = SlotsOf(game, gun);
        // The jewels are taken before any tap, because the swap changes which slot holds which.
        var (premium, other) = (slots[4].Jewel!, slots[2].Jewel!);

        Tap(game, slots[4].Object);
        Assert.True(premium.isCorrect);
        Assert.Equal(250, gun.currentAccurateEarringReward);
        Assert.Same(premium.Object, gun.lastSelectedStud);

        var card = game.Gameplay.m_toolProgressView.earPiercingIndicator;
        Assert.Same(gun.levelData.itemsInTrayForEar[4], card.earingData);
        Assert.Equal([false, false, false, true, false], card.earringList.Select(icon => icon.IsRunning));

        Tap(game, slots[2].Object);
        Assert.Same(other.Object, gun.lastSelectedStud);
        // The stud that was swapped out is expected in the last slot, not in slot 4 where it came
        // from.
        Assert.Same(premium, slots[^1].Jewel);
    }

    [Fact]
    public void The_premium_crest_gets_a_texture_as_large_as_it_shows_on_screen_and_no_larger()
    {
        using var game = Open(LeftEar, spots: [3], withGun: true);
        var gun = Reach<PiercingGun>(game, gun => gun.TrayContainerParent.Active);
        var crest = SlotsOf(game, gun)[4].AdsParticles.FindInTree<SpriteRenderer>()!;
        // Of the cameras that draw to no target of their own and include the crest's layer, takes
        // the one of highest order to measure with.
        var camera = Camera.Running.Where(camera => camera.Target is null)
            .Where(camera => Layers.Includes(camera.LayerMask, crest.Object.Layer)).MaxBy(camera => camera.Order)!;

        var corners = crest.Mesh!.Positions.Select(corner => camera.WorldToScreen(crest.Object.ToWorld(corner)).XY())
            .ToList();
        var across = corners.Max(at => at.X) - corners.Min(at => at.X);
        var shown = Math.Max(across, corners.Max(at => at.Y) - corners.Min(at => at.Y));
        var texture = crest.OwnMaterial.Texture!;

        // Longer side against longer side: a crest 100 pixels across on the screen may have a
        // texture of 100 to 200.
        Assert.InRange(Math.Max(texture.Width, texture.Height), shown, 2 * shown);
    }

    [Fact]
    public void A_jewel_that_is_let_go_returns_to_its_slot()
    {
        using var game = Open(LeftEar);
        var tool = Reach<PiercingEaring>(game, tool => tool.TrayContainerParent.Active);
        var slot = SlotsOf(game, tool)[2];
        var (jewel, place) = (slot.Jewel!, slot.Object.Position);

        game.Hand.Press(Hand.ScreenOf(place));
        game.Hand.MoveTo(Hand.ScreenOf(place) + new Vector2(100, 100));
        // The jewel has to be in hand first, or finding it in its slot at the end would show
        // nothing.
        Assert.Same(jewel, tool.currentEarring);

        game.Hand.Release();
        game.Wait(0.7f);
        AssertNear(place, jewel.Object.Position);
    }

    [Fact]
    public void The_gun_starts_in_view_after_a_reset_during_marking()
    {
        using var game = Open(LeftEar, withGun: true);
        game.Gameplay.ResetButtonClicked();
        var gun = Reach<PiercingGun>(game);

        // Only the sideways position is checked, from the left edge to the right.
        Assert.InRange(Hand.ScreenOf(gun.m_Tool.Position).X, 0, GameScreen.Width);
    }

    static List<Slot> SlotsOf(Playthrough game, TrayTool tool)
    {
        // Ends whatever the autoplayer was holding and gives the tray time to come to rest before
        // positions are read.
        game.Hand.Release();
        game.Wait(0.7f);
        return tool.trayPointsNew.ConvertAll(slot => slot.Get<Slot>());
    }

    static void Tap(Playthrough game, SceneObject thing)
    {
        game.Hand.Tap(Hand.ScreenOf(thing.Position));
        // Has to outlast the slide of the tray, since the paging test compares its position
        // exactly.
        game.Wait(0.6f);
    }
}
