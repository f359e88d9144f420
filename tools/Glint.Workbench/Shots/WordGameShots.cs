/*
 * Photographs the word game from its first offer to its menus. The introduction plays the offer
 * and tutorial in one game; three more games each open a puzzle from a prepared save, bring it to
 * a half-solved state, and hand the player to a method that carries on from there.
 */
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Play;
using Glint.Workbench.Words;

namespace Glint.Workbench.Shots;

sealed class WordGameShots : ShotSet
{
    protected override void Take()
    {
        using (var game = Playthrough.Start(WordSaves.AtTheOffer)) Introduction(new(game));
        Puzzle(completed: 59, coins: 60, "largest", Popups);
        Puzzle(completed: 19, coins: 500, "crossword", Completion);
        Puzzle(completed: 23, coins: 500, "list", Menus);
    }

    void Introduction(WordPlayer player)
    {
        var game = player.MeetOffer().Game.Wait(2.2f);
        SaveScreen("offer-greeting");
        player.Click(player.Offer.m_SupButton2).Game.Wait(1.4f);
        SaveScreen("offer-request");
        player.Click(player.Offer.m_AcceptButton);
        SaveFilmstrip("phone-grab", 2.2f);
        game.Wait(0.8f);
        SaveScreen("tutorial");
        // The tutorial must be solved here, because the popup clicked below belongs to its
        // completion.
        player.Spell("ART").Game.Wait(8);
        SaveScreen("tutorial-complete");
        player.Click(player.Popup<TutorialCompletePopup>().backButton).Game.Wait(1.5f);
        SaveScreen("menu-afterwards");
        player.Click(game.Menu.Refs.m_WordGameButton).Game.Wait(0.35f);
        SaveScreen("phone");
        SaveFilmstrip("phone-open", 1.1f);
    }

    void Puzzle(int completed, int coins, string name, Action<WordPlayer> then)
    {
        using var game = Playthrough.Start(WordSaves.Unlocked(completed, coins));
        var player = new WordPlayer(game).Open().Hint(HintKind.Letter);
        // Spells the two words before the last and leaves the last one open. With six words, those
        // are the fourth and fifth.
        foreach (var word in player.Puzzle.Words.SkipLast(1).TakeLast(2)) player.Spell(word.Word);
        game.Wait(1.5f);
        // The trace is left unfinished, with the pointer still down and then moved off the
        // letters, so that the picture shows a word being drawn. The last word needs at least four
        // letters, or the range throws.
        player.Trace(player.Puzzle.Words[^1].Word[..4]);
        game.Hand.MoveTo(game.Hand.Position + new Vector2(60, 90));
        game.Wait(0.4f);
        SaveScreen(name);
        // Released only after the picture; the next method needs a free pointer for its clicks.
        game.Hand.Release();
        then(player);
    }

    void Popups(WordPlayer player)
    {
        player.Click("Target hint").Game.Wait(0.6f);
        SaveScreen("target-hint");
        // The loop below buys letters until the coins left are fewer than one hint costs, which is
        // what brings up the later pictures.
        player.Click("Target hint");
        while (player.Rules.Coins >= player.Rules.CoinCostPerHint) player.Hint(HintKind.Letter);
        player.Game.Wait(1.5f);
        SaveScreen("out-of-coins");
        player.Click("Multi hint").Game.Wait(0.4f);
        SaveScreen("not-enough-coins");
    }

    void Completion(WordPlayer player)
    {
        // Solve comes after the extra word, as it would finish the puzzle. The film starts at once
        // to catch the last word.
        player.Spell(player.UnfoundExtraWord()!).Solve();
        SaveFilmstrip("last-word", 0.9f, pictures: 6);
        SaveFilmstrip("category-complete", 5.5f);
        player.GoOn().Solve().Game.Wait(4.5f);
        SaveScreen("level-complete");
    }

    void Menus(WordPlayer player)
    {
        player.Click("word-home").WaitForScreen("main");
        SaveScreen("home");
        player.Click("gear").Game.Wait(0.4f);
        SaveScreen("settings");
        player.Click("close").Click("LEVELS").WaitForScreen("pack");
        SaveScreen("packs");
        // Opens the fifth category, so the list must hold at least five.
        player.Click(player.Ui.packListContainer.FindAllInTree<CategoryItemUI>()[4].Button).WaitForScreen("level");
        SaveScreen("levels");
    }
}
