/*
 * Checks the displays that guide the player through a level: the list of steps, the tool hints,
 * the panels and the progress cells. LevelSteps and the cells are tested directly on hand-made
 * data, while the hints and panels are watched during a played level, where PlayUntil stops at the
 * moment of interest and a short wait lets the animation finish.
 */
using Glint.Content.Screens;
using Glint.Workbench.Play;
using static Glint.Game.Screens.ToolTypeUI;

namespace Glint.Tests.Game.Screens;

public sealed class InLevelTests : EngineTest
{
    /// <summary>
    /// A female customer gets the eyebrow tweezers and the wax strip where a male gets one beard
    /// trimmer. The third row differs from the second only in the marker setting, which removes
    /// Tool_Pointer.
    /// </summary>
    [Theory]
    [InlineData(CharacterGender.Female, 0, new[] { Tool_Tweezer, eyeBrowTweezer, waxStrip, Tool_Pointer, Tool_Needle })]
    [InlineData(CharacterGender.Male, 0, new[] { Tool_Tweezer, beardTrimmer, Tool_Pointer, Tool_Needle })]
    [InlineData(CharacterGender.Male, 1, new[] { Tool_Tweezer, beardTrimmer, Tool_Needle })]
    public void The_strip_lists_the_steps_of_this_customer(CharacterGender gender, int noMarker, ToolTypeUI[] steps)
    {
        GameConst.DisablePointer = noMarker;
        // The fields set to -1 add no step: of the three piercing tools only the needle is listed.
        var level = new LevelData
        {
            m_Tools = [ToolType.Tool5],
            NoseMarkers = [1],
            EarPlucking = 1,
            tweezerEyebrows = 1,
            EarWax = -1,
            piercingNeedle = 1,
            piercingNeedleCurve = -1,
            piercingGun = -1,
        };
        Assert.Equal(steps, LevelSteps.All(level, gender));
    }

    [Fact]
    public void A_step_s_hint_goes_as_soon_as_the_step_is_done()
    {
        using var game = Playthrough.Start(level: 5).StartLevel();
        var hints = game.Manager.m_GamePlayView.m_ToolsMenu[(int)ToolType.Tool14].FindInTree<UiGroup>()!;
        game.Wait(0.5f);
        Assert.Equal(1, hints.Alpha);

        game.PlayUntil(() => game.Gameplay.isToolComplete).Wait(0.3f);
        Assert.Equal(0, hints.Alpha);
        // The flag falls again once another step is under way, and the same group must then return
        // to full alpha.
        game.PlayUntil(() => !game.Gameplay.isToolComplete).Wait(0.3f);
        Assert.Equal(1, hints.Alpha);
    }

    [Fact]
    public void Through_a_level_every_step_is_ticked_and_one_panel_stands_in_its_place()
    {
        using var game = Playthrough.Start(level: 7);
        var (display, strip) = (game.Manager.m_GamePlayView, game.Gameplay.m_toolProgressView);
        // Taken before play starts, so that the panel shown later can be compared with where
        // Tool11's panel stood at first.
        var place = display.m_ToolsMenu[(int)ToolType.Tool11].LocalPosition;
        game.PlayUntil(() => game.Tool is PiercingEaring).Wait(1);
        Assert.Equal(place, Assert.Single(display.m_ToolsMenu, panel => panel.Active).LocalPosition);
        // The level has two cells, and piercing belongs to the second, so just the first is
        // complete.
        Assert.Equal([true, false], display.levelProgressHandler.Tiles.Select(cell => cell.isComplete));
        Assert.Equal(EarRing, strip.toolTypes[strip.activeToolIndex]);

        game.PlayUntil(() => !strip.IsRunning);
        Assert.All(strip.toolProgressIcons, step => Assert.True(step.tick.Object.Active));
    }

    [Fact]
    public void A_completed_cell_shrinks_and_never_comes_back()
    {
        var row = new LevelProgressHandlerV2();
        Stage.Add(Ui.Canvas("", null, 0, ProgressCells.Build(row)));
        row.Initialize([ToolType.Tool1, ToolType.Tool7, ToolType.Tool11]);
        // Progress of 0.89 is still too little to complete a cell; moving on to the next position
        // completes it.
        row.SetCurrentTileProgress(0.89f);
        Assert.False(row.Tiles[0].isComplete);

        row.SetPosition(1);
        // Setting progress back to 0 must not revive the completed cell: it stays 30 wide with its
        // tick, beside the current cell at 50 and the waiting one at 30.
        row.Tiles[0].SetProgress(0);
        RunSeconds(0.5f);
        Assert.Equal([(30, true), (50, false), (30, false)],
            row.Tiles.Select(cell => (cell.Rect.Width, cell.tick.IsRunning)));
    }
}
