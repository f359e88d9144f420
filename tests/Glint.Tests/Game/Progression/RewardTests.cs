/*
 * Checks what a player earns at the end of a level: progress towards the next tool, the tool
 * itself, gift skins and the request for a rating. Most tests start a real game and use Complete
 * to jump from the start of a level to its end, then let the end screens run. Two tests work on
 * the skin stores alone, without a game. Several finish with a relaunch or a replay, because a
 * reward must be remembered and must not be given twice.
 */
using Glint.Content.Tools;
using Glint.Workbench.Play;

namespace Glint.Tests.Game.Progression;

public class RewardTests : EngineTest
{
    /// <summary>
    /// Unlocks at 6 and 9 make a span of three levels. Level 7 is one third of the way, 33 after 0;
    /// level 8 is two thirds, 66 with the fraction dropped; level 9 completes it at 100.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 33)]
    [InlineData(8, 33, 66)]
    [InlineData(9, 66, 100)]
    public void The_track_runs_from_one_unlock_level_to_the_next(int level, int before, int after)
    {
        using var game = Playthrough.Start(level);
        var track = game.Manager.m_ToolsUnlock;
        track.toolsUnlockDataList.Clear();
        track.toolsUnlockDataList.AddRange(new() { unlockAtLevel = 6 }, new() { unlockAtLevel = 9 });
        // Runs again so that the track works from the two entries just put in.
        track.Initialize();

        track.UpdateToolsProgress();

        Assert.Equal((before, after), (track.currentToolLastPercentage, track.currentToolsPercentage));
    }

    [Fact]
    public void After_a_debug_jump_back_the_track_waits_at_nothing()
    {
        using var game = Playthrough.Start(level: 12);
        var track = game.Manager.m_ToolsUnlock;
        // Moves the level back while the unlocked tools stay as they were for level 12, so the
        // level lies before the current span and the percentages must not go negative.
        game.Data.SaveNumberLevel(1);

        track.UpdateToolsProgress();

        Assert.Equal((0, 0), (track.currentToolLastPercentage, track.currentToolsPercentage));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tool_taken_at_once_or_declined_still_reaches_its_slot_and_the_game_goes_on(bool declined)
    {
        using var game = Playthrough.Start(level: 2);
        var track = game.Manager.m_ToolsUnlock;
        var slot = track.toolsPositions[1];
        Complete(game).PlayUntil(() => track.m_UIObject.Active);

        // The decline button never shows in play, but does its work when it is pressed.
        track.m_Refs.m_Skip.Object.Active = declined;
        (declined ? track.m_Refs.m_Skip : track.m_Refs.m_Unlock).Click();
        // The panel closes at once, and the game moves on to the menu without a pause, so the tool
        // has to arrive in its slot even when its flight is cut short.
        Assert.False(track.m_UIObject.Active);
        game.ToMenu();

        Assert.Equal((2, 3), (track.ToolsUnlocked, game.LevelNumber));
        var tool = Assert.Single(slot.toolAnchor.Children);
        AssertNear(new(0, 0, 10), tool.LocalPosition, 0.01f);
        AssertNear(new(0.1f), tool.LocalScale);
        Assert.Single(tool.Children, child => child.Name == "Shadow");
        Assert.Equal(2, game.Relaunch().Manager.m_ToolsUnlock.toolsPositions.Count(s => s.IsUnlocked));
    }

    [Fact]
    public void A_replay_neither_reveals_a_tool_nor_moves_the_track()
    {
        using var game = Playthrough.Start(level: 2);
        var track = game.Manager.m_ToolsUnlock;
        Complete(game).ToMenu();

        // Level 2 has just unlocked the second tool. Finishing it again must leave the count at 2
        // and the next tool at index 2.
        Complete(game.Replay(level: 2)).ToMenu();

        Assert.Equal((2, 2), (track.ToolsUnlocked, track.currentToolToUnlockIndex));
        Assert.Equal((0, 0), (track.currentToolLastPercentage, track.currentToolsPercentage));
    }

    [Fact]
    public void A_gift_brings_the_skin_of_the_level_played_even_in_a_replay()
    {
        using var game = Playthrough.Start(level: 11);
        var gift = game.Data.m_GiftsData[0];
        var look = ((SkinnedTool)gift.ToolID).Look();
        Assert.Same(look.Textures[0], look.Material.Texture);

        // The saved progress stays at level 11 while the gift's own level is replayed, so the gift
        // must be chosen by the level played.
        Complete(game.Replay(gift.UnlockLevel)).ToMenu();

        Assert.Same(look.Textures[gift.ToolSkinID], look.Material.Texture);
        Assert.Null(game.Manager.m_GiftPackView.m_toolSkinUnlock);
        // The material outlives the relaunch, so its texture is cleared to make sure that the
        // final match comes from stored data.
        look.Material.Texture = null;
        game.Relaunch();
        Assert.Same(look.Textures[gift.ToolSkinID], look.Material.Texture);
    }

    [Fact]
    public void A_gift_already_won_is_not_announced_as_a_new_skin()
    {
        using var game = Playthrough.Start(level: 5);
        var gift = game.Manager.m_GiftPackView;

        // The elements are evaluated from left to right, which matters: the first run wins the
        // gift and the replay then finds it already won.
        Assert.Equal([true, false], new[] { Announced(game), Announced(game.Replay(level: 5)) });

        bool Announced(Playthrough play)
        {
            Complete(play).PlayUntil(() => gift.m_UIObject.IsShowing);
            var news = gift.m_Refs.m_NewSkinText.Object.IsShowing;
            play.ToMenu();
            return news;
        }
    }

    [Fact]
    public void A_tool_shows_its_newest_skin_until_it_next_loads_its_highest()
    {
        var tool = new SkinData { toolUnlockID = 7, material = new(Shader.Unlit) };
        tool.textures = [new(1, 1), new(1, 1), new(1, 1), new(1, 1)];
        var store = new ToolSkinsData { tools = [tool] };
        Assert.Same(tool.textures[0], store.getUnlockedSkin(7));
        // No tool has the id 8, so unlocking gives null and does not throw.
        Assert.Null(store.UnlockToolSkin(8, 1));

        store.UnlockToolSkin(7, 3);
        // Unlocking 2 after 3 shows skin 2, the latest. SetToolSkin then goes back to 3, the
        // highest unlocked.
        store.UnlockToolSkin(7, 2);
        Assert.Same(tool.textures[2], tool.material.Texture);

        store.SetToolSkin(7);
        Assert.Same(tool.textures[3], tool.material.Texture);
        Assert.Equal(1, Preferences.GetInt("UnlockSkin_7_3"));
    }

    [Fact]
    public void The_rack_catalogue_keeps_its_states_without_changing_its_source()
    {
        List<ToolSkin> Pair() => [new() { toolSkinState = ToolSkinState.Active }, new()];
        var source =
            new ToolSkinData { tools = [new() { toolSkins = Pair(), subTool = new() { toolSkins = Pair() } }] };
        var first = source.Copy();
        first.GetSkinToUnlock();
        // The first call takes the tool's own second skin and the next moves on to the sub-tool's,
        // which is the one the other copy must find as Unlocking.
        first.GetSkinToUnlock();

        var second = source.Copy();
        second.LoadPrefsData();

        // The source still has nothing being unlocked, so Copy must also duplicate the nested
        // skins and not share them.
        Assert.Null(source.GetUnlockingToolSkin());
        Assert.Same(second.tools[0].subTool!.toolSkins[1], second.GetUnlockingToolSkin());
        Assert.Equal((int)ToolSkinState.Unlocking, Preferences.GetInt("ToolSkin_Tool1_SkinIndex1_Subtool_State"));
    }

    [Theory]
    [InlineData("RATE")]
    [InlineData("No thanks")]
    public void The_rating_is_asked_for_over_the_level_end_and_either_answer_is_final(string answer)
    {
        using var game = Playthrough.Start(level: 3);
        var dialog = game.Manager.m_RateUsView;
        Complete(game).PlayUntil(() => dialog.m_UIObject.Active).Wait(2.8f);
        // At this moment RATE can be reached but the refusal cannot yet.
        Assert.Equal(["RATE"],
            Stage.FindAll<UiButton>().Where(UiPointer.CanReach).Select(button => button.Object.Name));

        var opened = false;
        // Or-ing keeps an earlier match when later log entries do not contain the store address.
        void Note(LogEntry entry) => opened |= entry.Message.Contains($"market://details?id={App.Identifier}&");
        Log.Written += Note;
        game.Click(answer);
        // The log is shared beyond this test, so the handler must come off again.
        Log.Written -= Note;

        Assert.Equal((false, 0, answer == "RATE"), (dialog.m_UIObject.Active, game.Data.CanShowRatings(), opened));
    }

    /// <summary>Skips the work on the customer.</summary>
    static Playthrough Complete(Playthrough game)
    {
        // The second's wait lets the level get going before its tools and view are hidden and the
        // end screen is called directly.
        game.StartLevel().Wait(1).Gameplay.HideAllTools();
        game.Gameplay.m_GameplayView.Hide();
        game.Gameplay.ProceedToLevelEndScreen(0);
        return game;
    }
}
