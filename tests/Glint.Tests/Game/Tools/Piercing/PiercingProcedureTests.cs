/*
 * Follows a piercing level as a whole: which tools it gets, which spots it opens, how the work is
 * scored and what the customer wears at the end. Most tests open a level with chosen spots, may
 * tell an autoplayer skill to do its part wrongly, let the level finish, and compare the bonuses
 * or the jewels worn. Others load a second level into the running procedure, to show that nothing
 * is carried over from the first.
 */
using Glint.Workbench.Play;
using Glint.Workbench.Steps;
using static Glint.Game.Tools.Piercing.PiercingPlacement;

namespace Glint.Tests.Game.Tools.Piercing;

public class PiercingProcedureTests : PiercingTest
{
    [Fact]
    public void A_level_gets_the_tools_that_it_needs_starting_from_the_first()
    {
        using var game = Open(LeftEar);
        // Played to the end first, so the procedure stands past its first tool, and the check for
        // the pointer shows that loading goes back to the start.
        Finish(game);
        var procedure = ProcedureOf(game);

        Assert.Equal("Pen Straight needle Placing", ToolsFor(level => PiercingSteps.Ask(level, 0, LeftEar)));
        Assert.IsType<PiercingPointer>(procedure.CurrentTool);
        Assert.Equal("Pen Gun", ToolsFor(level => PiercingSteps.Ask(level, 0, LeftEar, withGun: true)));
        // With both parts asked for, the gun does not replace the curved needle. The jewellery
        // data adds the making step, which comes before the gun.
        Assert.Equal("Pen Curved needle Making Gun Placing", ToolsFor(level =>
        {
            PiercingSteps.Ask(level, 0, [k_leftEar, k_nose], withGun: true);
            level.brokenJewellaryData = new();
        }));

        string ToolsFor(Action<LevelData> describe)
        {
            var level = BenchStep.BlankLevel();
            describe(level);
            // This loads into the procedure of the open game, so the level described last is the
            // one it is left with.
            procedure.LoadLevel(level);
            return string.Join(' ', procedure.m_Tools.Select(tool => tool.Object.Name));
        }
    }

    [Fact]
    public void A_reused_customer_can_be_pierced_where_her_last_level_had_no_spots()
    {
        using var game = Open(LeftEar);
        var level = BenchStep.BlankLevel();
        PiercingSteps.Ask(level, 0, [k_nose]);
        ProcedureOf(game).LoadLevel(level);

        Assert.All(CustomerSpots.Of(k_nose), spot => Assert.True(spot is { isPierceable: true, isDisabled: false }));
        // Null means that no ear spot is open: those of the first level were closed when the nose
        // was loaded.
        Assert.Null(CustomerSpots.FirstOpen(CustomerSpots.Ears));
    }

    [Theory]
    [InlineData(false, 2, 2, 20, 20)]
    [InlineData(true, 0, 2, 0, 20)]
    public void Marks_and_placed_jewels_count_when_they_are_right(bool wrong, int marks, int of, int cash, int possible)
    {
        using var game = Open(LeftEar, spots: [0, 2]);
        game.Autoplayer.Skill<PenSkill>().IsWrong = game.Autoplayer.Skill<PlacingSkill>().IsWrong = wrong;
        Finish(game);

        // Two spots make 2 marks and 20 cash possible. Wrong work lowers what is earned, but not
        // what could have been.
        Assert.Equal((marks, of, cash, possible), Bonuses(game));
        Assert.Equal([!wrong, !wrong], WornJewels().Select(jewel => jewel.isCorrect));
    }

    [Theory]
    [InlineData(false, 4, 20)]
    [InlineData(true, 2, 0)]
    public void The_gun_finishes_its_last_shot_before_it_ends(bool wrongStuds, int points, int cash)
    {
        using var game = Open(CustomerSpots.Ears, spots: [2], withGun: true);
        game.Autoplayer.Skill<GunSkill>().IsWrong = wrongStuds;
        Finish(game);

        // One spot at either ear gives 4 points at best. Wrong studs cost 2 of them and all the
        // cash, while the marks made beforehand still count.
        Assert.Equal((points, 4, cash, 20), Bonuses(game));
    }

    [Fact]
    public void The_gun_lies_over_the_hair_at_either_ear_and_never_across_the_face()
    {
        using var game = Open(CustomerSpots.Ears, spots: [2], withGun: true);
        var customer = GameConst.CurrentCharacter;
        // Her left ear is on the right of the screen, so outwards is 1 there and -1 at the other
        // ear.
        foreach (var (ear, outwards) in new[] { (customer.leftEarPoints, 1), (customer.rightEarPoints, -1) })
        {
            // Carried to the ear, and then pressed to it for the shot.
            var gun = Reach<PiercingGun>(game, gun => ear.Contains(gun.currentPoint!)
                && gun is { lastSelectedStud: not null, isToolAnimationRunning: false });
            AssertOutside(gun, outwards);
            // Waits for the shot to begin and then 0.6 seconds into it, since the gun moves again
            // when it is pressed to the ear.
            Reach<PiercingGun>(game, gun => gun.isToolAnimationRunning);
            game.Wait(0.6f);
            AssertOutside(gun, outwards);
        }

        static void AssertOutside(PiercingGun gun, int outwards)
        {
            var body = Hand.ScreenOf(gun.m_ToolRenderer.Bounds.Centre);
            Assert.Equal(outwards, Math.Sign(body.X - Hand.ScreenOf(gun.currentPoint!.Position).X));
        }
    }

    [Fact]
    public void Without_markers_the_gun_serves_every_spot_of_both_ears()
    {
        // The level asks for the left ear only, but the emptied marker list makes the gun serve
        // the right one too.
        using var game = Open(LeftEar, withGun: true, adjust: level => level.LeftEarMarkers = []);
        Finish(game);

        Assert.All(CustomerSpots.Of(CustomerSpots.Ears), spot => Assert.NotNull(spot.Object.FindInTree<StudModel>()));
    }

    [Fact]
    public void The_marker_switch_marks_the_listed_spots_without_scoring()
    {
        // Set before the launch, so the switch is already in force when the level is loaded.
        using var game = (BenchStep.Named("needle") with { BeforeLaunch = () => GameConst.DisablePointer = 1 }).Open(3);

        Assert.Equal([false, false, false, true, false], CustomerSpots.Of(k_leftEar).Select(spot => spot.isPierceable));
        Assert.Equal(0, game.Gameplay.TotolBonusPoints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_made_jewel_takes_the_place_of_the_tray(bool accepts)
    {
        using var game = Open(LeftEar, spots: [0], adjust: level => level.brokenJewellaryData = new());
        game.Autoplayer.Skill<MakingSkill>().Accepts = accepts;
        Finish(game);

        var jewel = Assert.Single(WornJewels());
        // The jewel she made is worn only if it was accepted. Otherwise another is worn in its
        // place, so there is exactly one either way.
        Assert.Equal(accepts, jewel.Object.Find<BrokenEarringModel>() is not null);
        AssertNear(CustomerSpots.Of(k_leftEar)[0].Position, jewel.Object.Position, 0.04f);
    }
}
