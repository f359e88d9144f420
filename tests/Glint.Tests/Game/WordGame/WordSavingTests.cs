/*
 * Checks what the word game reads back from its save file, be it whole, damaged, partly unfit or
 * of an older version. Each test starts from a save that it chooses, acts through a WordPlayer,
 * and then looks at the rules, the player's progress or the file itself. The crash test also
 * launches a second time, on the bytes that were on disk during play.
 */
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Words;

namespace Glint.Tests.Game.WordGame;

public sealed class WordSavingTests : WordGameTest
{
    [Theory]
    [InlineData(ToPlate, "PLATE", "ATE")]
    [InlineData(ToOceanList, "CANOE", "ACE")]
    public void A_puzzle_comes_back_as_it_was_even_after_a_crash(int completed, string answer, string extra)
    {
        var player = Open(completed).Spell(answer).Spell(extra).Hint(HintKind.Letter);
        var before = State(player);
        // The flush has to come before the read, so that the copy holds the last word and hint.
        SafeFile.Flush();
        var withoutClosing = File.ReadAllBytes(WordSaves.FilePath);

        // The copy goes back before the second launch, over anything that closing the game saved,
        // so the game finds only what a crash would have left.
        player.Game.Relaunch(before: () => File.WriteAllBytes(WordSaves.FilePath, withoutClosing));

        Assert.Equal(before, State(player.Open()));
        Assert.All(player.Board.GetWordGridCells(player.Puzzle.GetLevelWordData(answer)!), AssertLooksFound);
    }

    [Theory]
    [InlineData("""{"save": {"coins": 7""")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_file_that_makes_no_sense_is_set_aside(string text)
    {
        // Spelling a word shows that the game is playable after the bad file, not merely open.
        Start(WordSaves.Unlocked(text)).Open().Spell("CAT");

        Assert.Equal(500, Rules.Coins);
        // Exactly one copy may be set aside, with its text unchanged, even when that text is
        // empty.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(App.DataFolder, "save.json.damaged*"))));
    }

    [Fact]
    public void The_settings_work_the_word_games_own_saved_switches_and_show_its_privacy_page()
    {
        var player = Start(WordSaves.Unlocked("""
            {"save": {"version": 2}, "sound_manager": {"is_music_on": false, "is_sound_effects_on": true}}
            """)).Open().Click("word-home").Click("gear");
        var (popup, sounds) = (Stage.Find<SettingsPopup>()!, LW_SoundManager.Instance);
        List<string> opened = [];
        // The log's event is static, so the handler is taken off again below, or it would go on
        // listening after this test.
        Log.Written += Note;
        Assert.Equal((false, true), (popup.musicToggle.Switch, popup.soundToggle.Switch));

        player.Click("Music").Click("Sounds").Click("Privacy");
        Log.Written -= Note;

        // Both of the word game's switches have flipped, while the main game's pair, checked next,
        // must stay on: the two sets are separate.
        Assert.Equal((true, false), (sounds.IsMusicOn, sounds.IsSoundEffectsOn));
        Assert.True(SoundsController.BackgroundMusicState && SoundsController.SoundEffectsState);
        Assert.Equal(["Asked to open https://glint.example/privacy"], opened);

        void Note(LogEntry entry)
        {
            if (entry.Message.StartsWith("Asked to open")) opened.Add(entry.Message);
        }
    }

    [Fact]
    public void An_entry_that_no_longer_fits_its_puzzle_is_dropped_and_the_rest_kept()
    {
        // The first puzzle's grid is a single row of two, which does not fit, so its found word
        // goes with it. The points that are no number and the bare 5 among the levels must not
        // cost the coins or the second puzzle's entry.
        var player = Start(WordSaves.Unlocked("""
            {"save": {"version": 2, "coins": 77, "game_points": "many", "levels": [
                {"id": "cosy-home-1", "data": {"found_words": ["CAT"], "character_grid": [[67, 65]]}},
                {"id": "cosy-home-2", "data": {"extra_words": 3}}, 5]}}
            """)).Open();

        Assert.Empty(player.Progress.foundWords);
        Assert.Equal((77, 3), (Rules.Coins, Rules.GetLevelSaveData("cosy-home-2")!.extraWords));
    }

    [Fact]
    public void An_older_save_goes_on_after_its_last_completed_puzzle()
    {
        var player = Start(WordSaves.Unlocked("""
            {"save": {"version": 1, "levels": [
                {"id": "treats-2", "data": {"completed": true}}, {"id": "cosy-home-1", "data": {"completed": true}}]}}
            """)).Open();

        // Play goes on from treats-2, though cosy-home-1 is listed after it: the order of the
        // entries does not decide.
        Assert.Equal(8, player.Puzzle.GameLevelNumber);
        Assert.Null(Rules.GetLevelSaveData("cosy-home-1"));
    }

    /// <summary>
    /// One string holds all that must survive, cell states in order included, so a single
    /// comparison covers it and a failure shows where the two differ.
    /// </summary>
    static string State(WordPlayer player) =>
        $"{Rules.Coins} {Rules.GamePoints} {Rules.extraWords.extraWordsText.Text} "
        + string.Join(' ', player.Progress.foundWords)
        + string.Concat(player.Cells().Select(cell => cell.CurrentState));
}
