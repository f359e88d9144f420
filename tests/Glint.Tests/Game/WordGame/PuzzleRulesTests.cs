/*
 * Plays puzzles by spelling words and taking hints, and checks the verdicts, points, coins and
 * recorded progress that follow. The player makes the gestures and Rules exposes the resulting
 * state. Tests that record sounds or analytics subscribe after Open, so their lists hold only what
 * the test itself sets off. Expected balances are built up from the starting coins, so a new
 * charge or reward along the way changes the sums.
 */
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Words;

namespace Glint.Tests.Game.WordGame;

public sealed class PuzzleRulesTests : WordGameTest
{
    [Fact]
    public void Each_word_gets_its_verdict_and_dragging_back_takes_a_letter_off()
    {
        var player = Open(ToPlate);
        List<string> sounds = [];
        LW_EffectEvents.OnPlaySoundEffect.Add(sounds.Add);

        // ATE is not on the board, so it counts as extra the first time and as already found the
        // second, which is why extraWords ends at 1.
        player.Spell("PET").Spell("PET").Spell("ATE").Spell("ATE").Spell("LTP");
        // Going back from P to L drops the P, leaving TAL, which is the second invalid word.
        player.Trace("TALP").Trace("L").Game.Hand.Release();

        Assert.Equal(
            ["word-correct", "word-already-found", "word-extra", "word-already-found", "word-invalid", "word-invalid"],
            sounds.Where(id => id.StartsWith("word")));
        Assert.Equal("TAL", Rules.selectedLetters.selectedLettersText.Text);
        Assert.Equal(1, player.Progress.extraWords);
    }

    [Fact]
    public void A_found_words_letters_set_off_in_a_row_from_the_box()
    {
        var player = Open(ToPlate).Trace("PET");
        player.Game.Hand.Release();
        player.Game.Frame();

        var flight = Rules.floatingWordUI.Object;
        // The box is converted to the flight's own space, so the offsets hold wherever it sits.
        // The three letters are 100 apart, and sorting makes their order in the tree irrelevant.
        var box = flight.ToLocal(Rules.floatingWordUI.selectedLetters.Object.Position).X;
        Assert.Equal([-150, -50, 50], flight.FindAllInTree<FloatingLetterUI>().Select(letter => letter.Object)
            .Where(letter => letter.Active).Select(letter => letter.LocalPosition.X - box).Order(),
            (a, b) => MathF.Abs(a - b) < 0.5f);
    }

    [Fact]
    public void A_first_completion_pays_points_category_and_extra_words_and_a_replay_nothing()
    {
        var player = Open(ToPlate).Spell("ATE").Spell("PAL");
        // Read after ATE and PAL, so the 20 points expected below come from solving the rest.
        var (points, boardCoins) = (Rules.GamePoints, player.Cells().Count(cell => cell.HasCoin));
        List<string> events = [];
        LW_Analytics.OnWordGameAnalyticEvent.Add((name, _) => events.Add(name));

        player.Solve().GoOn();
        var earned = (Rules.GamePoints, Rules.Coins, Rules.LastCompletedLevelNumber);
        Assert.Equal((points + 5 * 4, 500 + boardCoins + 25 + 2, 20), earned);
        Assert.Equal(21, player.Puzzle.GameLevelNumber);
        Assert.Equal($"{Rules.Coins}", LW_CoinController.Instance.coinsText.Text);

        player.Click("word-home").Click("LEVELS");
        player.Click(player.Ui.packListContainer.FindAllInTree<CategoryItemUI>()[3].Button);
        player.Click(player.Ui.levelListContainer.FindAllInTree<LevelItemUI>()[4].Button).WaitForScreen("game");
        // The handler is still subscribed here, so a replay that reported completion again would
        // lengthen the list of events.
        player.Spell("ATE").Solve().GoOn();
        Assert.Equal(earned, (Rules.GamePoints, Rules.Coins, Rules.LastCompletedLevelNumber));
        Assert.Equal(["word_game_level_completed", "word_game_category_completed"], events);
    }

    [Theory]
    [InlineData(ToPlate)]
    [InlineData(ToOceanList)]
    public void Hints_alone_finish_a_puzzle_and_then_cost_nothing(int completed)
    {
        var player = Open(completed, coins: 1000).Hint(HintKind.Target).Hint(HintKind.Many);
        Assert.Equal(6, player.Cells().Count(cell => cell.CurrentState != WordBoardCell.State.Blank));
        while (!Rules.IsBoardComplete(Rules.CurrentActiveLevel!)) player.Hint(HintKind.Letter);
        // Taken once the board is complete: the two hint requests that follow must leave it
        // unchanged, whether tapped or called directly.
        var coins = Rules.Coins;

        player.Click("Hint");
        Rules.ShowMultiHint();

        Assert.Equal((coins, completed + 1), (Rules.Coins, Rules.LastCompletedLevelNumber));
        player.Game.Wait(2);
        Assert.All(player.Cells(), AssertLooksFound);
    }

    [Fact]
    public void An_armed_hint_is_refused_if_the_coins_are_gone_and_then_a_free_one_is_offered()
    {
        var player = Open(completed: 0, coins: 25).Click("Target hint");
        // The target hint is armed while 25 coins are there, then two letter hints at 10 each
        // leave 5. The tap on a cell is therefore refused and disarms the hint. The free hint
        // brings the uncovered cells to 3.
        Rules.ShowHint();
        Rules.ShowHint();

        player.Click(player.Cells().First(cell => cell.CurrentState == default).Object.Get<UiButton>());

        Assert.Equal((5, false), (Rules.Coins, Rules.PlayerSelectingHint));
        player.Click("OK").Click("Ad hint");
        Assert.Equal((5, 3), (Rules.Coins, player.Cells().Count(cell => cell.CurrentState != default)));
    }

    [Fact]
    public void Coins_in_the_air_do_not_overwrite_a_newer_balance()
    {
        var player = Open(ToOceanList);
        var paying = player.Puzzle.Words.First(word => word.AwardCoins).Word;

        player.Spell(paying);
        // Spends 10 while the word's coins are still flying. A four-letter word should end at 500
        // + 4 - 10 = 494; a landing coin that wrote an older balance would show more.
        Rules.ShowHint();
        player.Game.Wait(2);

        Assert.Equal($"{500 + paying.Length - 10}", LW_CoinController.Instance.coinsText.Text);
    }
}
