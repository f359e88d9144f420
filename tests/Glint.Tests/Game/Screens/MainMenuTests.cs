/*
 * Covers the main menu and what can be reached from it: the day's dots, the level list, the seated
 * customer, the tool cabinet and the bubble with the customer's wishes. Tests of movement and
 * clicks go through a Playthrough and wait for measured times, because the order and spacing of
 * the inputs decide the outcome. Tests of the bubble edit the current level's data and call Show,
 * which builds its pictures from that data.
 */
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Screens;

public sealed class MainMenuTests : EngineTest
{
    /// <summary>
    /// Day 1 has three levels and day 2 begins at level 4 with four dots. At level 3 two levels are
    /// behind the player, so two dots are coloured.
    /// </summary>
    [Theory]
    [InlineData(1, "DAY 1", 3, 0, false)]
    [InlineData(3, "DAY 1", 3, 2, false)]
    [InlineData(4, "DAY 2", 4, 0, true)]
    public void The_dots_show_how_far_the_day_has_come(int level, string day, int dots, int done, bool decorates)
    {
        using var game = Playthrough.Start(level);
        var refs = game.Menu.Refs;
        var shown = refs.m_Days.Where(dot => dot.IsRunning).ToList();

        Assert.Equal((day, dots), (refs.m_StartBtnDayText.Text, shown.Count));
        // TakeWhile stops at the first grey dot, so a coloured dot after a gap would not count.
        Assert.Equal(done, shown.TakeWhile(dot => dot.Colour != Colour.Grey).Count());
        Assert.Equal(decorates, refs.m_DecorateButton.IsRunning);
    }

    [Fact]
    public void Replaying_the_level_just_played_shows_a_fresh_strip_and_keeps_progress()
    {
        // Level 1 is itself a replay, so that playing it again and storing the next number would show.
        using var game = Playthrough.Start(level: 5).Replay(level: 1).FinishLevel();
        var (list, strip) = (game.Manager.m_LevelsMenu.Refs.m_LevelBtnContainer, game.Gameplay.m_toolProgressView);
        game.Hand.Click(game.Menu.Refs.m_LevelsScreenButton);
        Assert.Equal(4 + game.Data.TotalLevels - 1, list.Children.Count(entry => entry.Active));

        game.Hand.Click(list.Children[5].Get<UiButton>());
        // Entry 5 stands for the level the player has reached but not finished, and a click on it
        // starts nothing.
        Assert.False(game.Manager.IsPlayingLevel, "That entry is locked.");
        game.Hand.Click(list.Children[1].Get<UiButton>());
        game.WaitUntil(() => game.Tool is not null);
        Assert.Equal("LEVEL 1", game.Manager.m_GamePlayView.m_LevelText.Text);
        // The strip has already run through this level once, so it must be running again from
        // index 0 and not from where it ended.
        Assert.Equal((true, 0), (strip.IsRunning, strip.activeToolIndex));

        game.FinishLevel();
        // Finishing level 1 again must not store 2 as the next level: the number stays at 5.
        Assert.Equal((5, "LEVEL 5"), (game.LevelNumber, game.Menu.Refs.m_LevelText.Text));
    }

    [Fact]
    public void Of_two_buttons_clicked_in_the_same_instant_only_one_acts()
    {
        using var game = Playthrough.Start(level: 5);
        var refs = game.Menu.Refs;
        LevelEndTests.InstantClick(game, refs.m_LevelsScreenButton.Rect.ScreenCentre);
        // The second click lands two frames after the first, before the level list can cover the
        // start button.
        LevelEndTests.InstantClick(game, refs.m_StartButton.Rect.ScreenCentre);
        Assert.False(game.Wait(1).Manager.IsPlayingLevel);

        game.Hand.Click(game.Manager.m_LevelsMenu.Refs.m_LevelCloseButton);
        // The same pair in the opposite order shows that the first click wins, whichever button it
        // hits.
        LevelEndTests.InstantClick(game, refs.m_StartButton.Rect.ScreenCentre);
        LevelEndTests.InstantClick(game, refs.m_LevelsScreenButton.Rect.ScreenCentre);
        Assert.True(game.Wait(1).Manager.IsPlayingLevel);
        Assert.False(game.Manager.m_LevelsMenu.m_UIObject.IsShowing);
    }

    [Fact]
    public void A_swipe_spins_the_seated_customer_but_never_during_a_level()
    {
        // The spin becomes available a second after the menu returns, so the wait is slightly
        // longer than that.
        using var game = Playthrough.Start(level: 1).FinishLevel().Wait(1.1f);
        game.Hand.Drag(new(400, 1000), new(700, 1000));
        Assert.NotEqual(Quaternion.Identity, game.World.Chairs.LocalRotation);
        // Left alone for the same time, the chairs turn back to where they were.
        Assert.Equal(Quaternion.Identity, game.Wait(1.1f).World.Chairs.LocalRotation);

        // The next level starts before the second that the spin waits for is over.
        game.FinishLevel().StartLevel().Wait(1);
        game.Hand.Drag(new(400, 1000), new(700, 1000));
        Assert.Equal(Quaternion.Identity, game.World.Chairs.LocalRotation);
    }

    [Fact]
    public void Starting_straight_after_decorating_finds_the_customer_seated_and_the_camera_facing_them()
    {
        using var game = Playthrough.Start(level: 5);
        game.Hand.Click(game.Menu.Refs.m_DecorateButton);
        game.Wait(1.2f).Hand.Click(game.Manager.m_SaloonView.m_ViewRefs.m_CloseButton);
        // There is no wait after closing the decoration view, so the return of the customer and
        // camera is cut short by the start.
        game.Hand.Click(game.Menu.Refs.m_StartButton);
        // Checked straight after the click: the customer must be in place at once, not still on
        // the way.
        AssertNear(Vector3.Zero, game.World.currentCharacter.LocalPosition);

        game.WaitUntil(() => game.Tool is not null);
        AssertNear(Vector3.UnitZ, game.Manager.cameraController.m_Pivot.Forward);
    }

    [Fact]
    public void The_cabinet_can_be_left_even_with_a_slot_behind_its_button()
    {
        using var game = Playthrough.Start(level: 5);
        var (refs, slot) = (game.Menu.Refs, game.Manager.m_ToolsUnlock.toolsPositions[^1]);
        var close = refs.m_ToolsCabinetCloseButton;
        game.Hand.Click(refs.m_ToolsButton);
        game.Wait(1.5f).TapSlot(slot);
        // The slot is still locked, so tapping it shows the day of its unlock level; the double
        // spaces belong to the text.
        Assert.Equal($"Unlocks  on  Day  {game.Menu.GetDay(slot.ItemData.unlockAtLevel)}", refs.m_FloaterText.Text);

        // Moves the button under the hand, which is still where it tapped the slot, so that the
        // two overlap.
        close.Object.Position = close.Rect.Canvas!.ScreenToWorld(game.Hand.Position);
        game.Hand.Click(close);
        game.Wait(0.3f).Hand.Click(close);
        Assert.False(close.IsRunning);
        game.WaitUntil(() => game.StartButton is not null, seconds: 1);
    }

    [Fact]
    public void The_bubble_bobs_from_the_same_height_however_often_it_is_shown()
    {
        using var game = Playthrough.Start(level: 1);
        var bubble = game.Gameplay.m_requirementDialog;
        // Measured before the first Show, since the bubble moves afterwards.
        var rest = bubble.Object.LocalPosition.Y;
        for (var i = 0; i < 4; i++)
        {
            bubble.Show();
            game.Wait(1.8f);
        }

        // Each Show begins while the bubble is raised. Had it taken that height as its new base,
        // the error would grow with each of the four rounds; instead it ends 7 above the first.
        Assert.Equal(rest + 7, bubble.Object.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void The_bubble_stays_away_from_the_cabinet_even_in_mid_pop_and_returns_afterwards()
    {
        using var game = Playthrough.Start(level: 5).FinishLevel();
        var (refs, bubble) = (game.Menu.Refs, game.Gameplay.m_requirementDialog.Object);
        // Clicked directly and without a wait, so the cabinet opens while the bubble is still
        // popping up.
        refs.m_ToolsButton.Click();
        game.Wait(1);
        Assert.Equal(Vector3.Zero, bubble.LocalScale);

        game.Click(refs.m_ToolsCabinetCloseButton).Wait(0.6f);
        Assert.Equal((true, Vector3.One), (bubble.IsShowing, bubble.LocalScale));
    }

    [Fact]
    public void A_full_bubble_keeps_the_first_two_care_tools_and_the_last()
    {
        using var game = Playthrough.Start(level: 1);
        var (level, bubble) = (game.Data.m_LevelData, game.Gameplay.m_requirementDialog);
        // These settings ask for more care tools than the bubble has places.
        level.m_Tools = [ToolType.Tool14, ToolType.Tool6, ToolType.Tool11];
        (level.EarWax, level.tweezerEyebrows, level.EarPlucking) = (0, 1, 1);
        bubble.Show();

        // The tweezers take the third place as the last tool, and the eyebrow tweezers drop out
        // although their setting is 1.
        Assert.Equal([ToolTypeUI.Tool_DisinfectantSpray, ToolTypeUI.Tool_Wax, ToolTypeUI.Tool_Tweezer],
            bubble.requirementType);
        Assert.Equal((210, IconRefs.Instance.toolNeedle_GS), (bubble.dialog.Width, bubble.singleTool.Sprite));
    }

    /// <summary>
    /// A value of -1 leaves a tool out and 0 keeps it. The first picture is the curved needle in
    /// all rows; the second is the gun only where the needle is -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, false)]
    [InlineData(-1, 0, 0, true)]
    [InlineData(0, -1, 0, false)]
    public void Two_piercing_tools_show_the_curved_needle_and_then_the_needle_or_a_turned_gun(
        int needle, int curved, int gun, bool showsGun)
    {
        using var game = Playthrough.Start(level: 1);
        var (level, bubble) = (game.Data.m_LevelData, game.Gameplay.m_requirementDialog);
        (level.piercingNeedle, level.piercingNeedleCurve, level.piercingGun) = (needle, curved, gun);
        // The tilt tells world angles from local ones: the gun must stand at 45 and the needle at
        // 0 on the screen, not 10 degrees further.
        bubble.Object.LocalEuler = new(0, 0, 10);
        bubble.Show();

        var icons = IconRefs.Instance;
        Assert.Equal((icons.toolCurvyNeedle_GS, showsGun ? icons.toolGun_GS : icons.toolNeedle_GS),
            (bubble.oneOfTwoTool.Sprite, bubble.twoOfTwoTool.Sprite));
        Assert.Equal(showsGun ? 45 : 0, bubble.twoOfTwoTool.Object.Euler.Z, 0.01f);
        Assert.False(bubble.singleTool.Object.Active);
    }

    [Fact]
    public void A_level_with_every_piercing_tool_shows_none_and_leaves_the_section_as_it_was()
    {
        using var game = Playthrough.Start(level: 1);
        var (level, bubble) = (game.Data.m_LevelData, game.Gameplay.m_requirementDialog);
        (level.piercingNeedle, level.piercingNeedleCurve, level.piercingGun) = (-1, -1, -1);
        // The first Show, with no piercing tool, empties the section; the second, with all three,
        // must then leave it empty.
        bubble.Show();
        (level.piercingNeedle, level.piercingNeedleCurve, level.piercingGun) = (0, 0, 0);
        bubble.Show();

        UiImage[] slots = [bubble.singleTool, bubble.oneOfTwoTool, bubble.twoOfTwoTool];
        Assert.DoesNotContain(slots, slot => slot.Object.Active);
        // The dialog keeps its width of 110, as against 210 when a piercing tool is shown.
        Assert.Equal((false, 110), (bubble.piercingToolsContainer.Active, bubble.dialog.Width));
    }

    [Fact]
    public void A_male_customers_bubble_shows_his_trimmer_and_any_wax_strip_that_his_level_holds()
    {
        using var game = Playthrough.Start(level: 1);
        var (level, bubble) = (game.Data.m_LevelData, game.Gameplay.m_requirementDialog);
        level.m_Tools = [ToolType.Tool5];
        (level.EarWax, level.tweezerEyebrows, level.EarPlucking) = (-1, 1, 0);
        // Gender and level are changed after the game has started, so Show has to read both anew.
        GameConst.CurrentCharacter.gender = CharacterGender.Male;
        bubble.Show();

        // LevelSteps lists no wax strip for a male with these eyebrow and ear wax settings,
        // whereas the bubble does show it.
        Assert.Equal([ToolTypeUI.beardTrimmer, ToolTypeUI.waxStrip], bubble.requirementType);
    }
}
