/*
 * Drives an open word game with taps and the back key, then checks which screen, popup or puzzle
 * the player lands on. Each test makes its own player with Open or Start and chains gestures on
 * it, while Rules and the LW managers reach into the same running game to provoke states directly.
 * Several tests act in the middle of a fade, a drag or an opening, so the order of steps and the
 * short waits are part of what is tested.
 */
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Words;

namespace Glint.Tests.Game.WordGame;

public sealed class NavigationTests : WordGameTest
{
    [Fact]
    public void With_every_puzzle_done_the_game_opens_on_its_home_screen()
    {
        var player = Open(AllPuzzles);

        Assert.Equal(("main", false), (player.Screen, player.Ui.playButton.Active));
        Assert.NotNull(player.Close().Game.StartButton);
    }

    [Fact]
    public void The_back_key_unwinds_popups_and_lists_closes_a_puzzle_and_is_then_dead()
    {
        var player = Open(ToPlate).Click("word-home").Click("LEVELS").WaitForScreen("pack");
        LW_PopupManager.Instance.Show("not_enough_coins");
        // Showing the same popup twice must not stack it: one back press clears it, so the next
        // press already moves from "pack" to "main".
        LW_PopupManager.Instance.Show("not_enough_coins");

        PressBack(player);
        Assert.Equal("pack", player.Screen);
        PressBack(player);
        Assert.Equal("main", player.Screen);

        player.Click(player.Ui.playButton.Get<UiButton>()).WaitForScreen("game");
        PressBack(player);
        // The first press closes the game from the puzzle; this one finds it closed and must not
        // become a request to quit the app.
        PressBack(player);
        Assert.Equal((false, false), (player.IsOpen, App.IsQuitRequested));
    }

    [Fact]
    public void A_popup_reopened_while_it_fades_stays_open()
    {
        var player = Open(ToPlate, coins: 0).Click("Multi hint");
        var popup = LW_PopupManager.Instance.GetPopupById("not_enough_coins")!;

        popup.Hide(cancelled: false);
        player.Game.Wait(0.1f);
        // With no coins, this asks for the popup that began to hide 0.1 seconds ago. The
        // one-second wait then lets the old fade run out, which would expose a late hide.
        Rules.ShowMultiHint();
        player.Game.Wait(1);

        Assert.Equal((true, 1), (popup.Object.IsShowing, popup.Object.Get<UiGroup>().Alpha));
    }

    [Fact]
    public void Leaving_just_after_the_last_word_leaves_no_popup_over_the_next_puzzle()
    {
        var player = Open(completed: 0).Solve();
        PressBack(player);

        player.Open();

        Assert.Equal((2, false), (player.Puzzle.GameLevelNumber, player.Popup<LevelCompletePopup>().Object.Active));
    }

    [Fact]
    public void The_back_key_waits_for_the_phone_to_open()
    {
        var player = Start(WordSaves.Unlocked());
        player.Click(player.Game.Menu.Refs.m_WordGameButton).Game.WaitUntil(() => player.Screen == "phone");

        PressBack(player);
        Assert.Equal("phone", player.Screen);

        Assert.Equal(["CAT"], player.WaitForScreen("game").Spell("CAT").Progress.foundWords);
        Assert.False(App.IsQuitRequested);
    }

    [Fact]
    public void Each_list_shows_a_way_back_however_it_was_entered()
    {
        var player = Open(ToPlate).Click("word-home").Click("LEVELS");
        player.Click(player.Ui.packListContainer.FindAllInTree<CategoryItemUI>()[3].Button).WaitForScreen("level");

        // The level list was entered from "pack", and "pack" from "main", so the ids follow the
        // way back. The button is looked up afresh on each pass because the screen has changed.
        foreach (var below in (string[])["pack", "main"])
        {
            var back = LW_ScreenManager.Instance.GetScreenById(player.Screen)!.Object.FindInTree<ScreenBackButton>()!;
            Assert.Equal(1, back.Object.Get<UiGroup>().Alpha);
            player.Click(back.Object.Get<UiButton>()).WaitForScreen(below);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_during_a_drag_or_a_shuffle_does_not_lock_the_wheel(bool isDragging)
    {
        var player = Open(ToPlate);
        if (isDragging) player.Trace("PE");
        else player.Click("icon-shuffle");
        PressBack(player);
        // In the drag case the finger lifts only after the game has closed, so "PE" must not
        // survive into the next opening.
        player.Game.Hand.Release();

        player.Open();

        Assert.Equal("", Rules.letterWheel.GetSelectedWord());
        Assert.Equal(["PET"], player.Spell("PET").Progress.foundWords);
    }
}
