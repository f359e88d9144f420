using Glint.Game.WordGame.Lexiweave;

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
        LW_PopupManager.Instance.Show("not_enough_coins");

        PressBack(player);
        Assert.Equal("pack", player.Screen);
        PressBack(player);
        Assert.Equal("main", player.Screen);

        player.Click(player.Ui.playButton.Get<UiButton>()).WaitForScreen("game");
        PressBack(player);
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
}
