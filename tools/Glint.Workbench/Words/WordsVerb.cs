/*
 * Runs a whole playthrough of the word game and prints a line for each puzzle. Play waits for the
 * offer, goes through the tutorial, then solves puzzles until the one asked for or the last in the
 * game, and finally returns to finish a studio level.
 */
using System.CommandLine;
using Glint.Workbench.Play;

namespace Glint.Workbench.Words;

/// <summary>Plays the word game as a new player would come to it, from the first level of the studio on.</summary>
static class WordsVerb
{
    public static Command Create()
    {
        var to = new Option<int?>("--to") { Description = "The last puzzle; by default, all." };
        var from = new Option<int>("--level")
        {
            Description = "The studio level to begin at.",
            DefaultValueFactory = _ => 1,
        };
        var verb = new Command("words", "Meet the word game's offer, and solve its puzzles through the pointer.")
        {
            to, from, PlayVerb.SloppyOption,
        };
        verb.SetAction(given =>
        {
            var launch = new Launch
            {
                Level = given.GetValue(from),
                OffersWordGame = true,
                Seed = given.GetValue(Sandbox.SeedOption),
                IsSloppy = given.GetValue(PlayVerb.SloppyOption),
            };
            // Without --to the limit is out of reach, so the loop ends only when the game's last
            // puzzle is done.
            return Sandbox.Run(launch.Seed, () => Play(launch, given.GetValue(to) ?? int.MaxValue));
        });
        return verb;
    }

    static void Play(Launch launch, int lastPuzzle)
    {
        using var game = Playthrough.Start(launch);
        var player = new WordPlayer(game);
        player.MeetOffer();
        Console.WriteLine($"offer at level {game.LevelNumber}");
        player.AcceptOffer().FinishTutorial().Open();

        var extraWords = 0;
        while (player.Rules.LastCompletedLevelNumber < lastPuzzle && !player.Rules.IsLastLevelInGameCompleted())
        {
            // Held on to here, because after GoOn the player's own properties tell of the next
            // puzzle.
            var (puzzle, progress) = (player.Puzzle, player.Progress);
            if (player.UnfoundExtraWord() is { } extra) player.Spell(extra);
            // Even puzzles get a hint, each kind in turn: puzzle 2 a Target, 4 a Many, 6 a Letter.
            // It comes before Solve, while there are blank cells to uncover.
            if (puzzle.GameLevelNumber % 2 == 0) player.Hint((HintKind)(puzzle.GameLevelNumber / 2 % 3));
            player.Solve().GoOn();
            extraWords += progress.extraWords;
            Console.WriteLine(
                $"puzzle {puzzle.GameLevelNumber,-3} {puzzle.Words[^1].Word,-8} {puzzle.Words.Count,2} words  "
                + $"{player.Rules.Coins,4} coins  {player.Rules.GamePoints,5} points  {extraWords,3} extra words");
        }

        player.Close();
        // The word game must be closed first, so that play goes on in the studio.
        game.FinishLevel();
        Console.WriteLine($"back in the studio, played on to level {game.LevelNumber}");
    }
}
