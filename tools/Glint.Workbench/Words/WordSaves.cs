/*
 * Makes launches that begin at a chosen point of the word game, by level number or by a save file.
 * Three completed puzzles, for instance, are saved with 3 * 20 = 60 points.
 */
using Glint.Content.WordGame;
using Glint.Workbench.Play;

namespace Glint.Workbench.Words;

public static class WordSaves
{
    public static string FilePath => Path.Combine(App.DataFolder, "save.json");

    public static Launch AtTheOffer => new() { Level = WordGameOffer.UnlockLevel + 1, OffersWordGame = true };

    /// <summary>A launch for a player who has accepted the offer, and solved so many puzzles.</summary>
    public static Launch Unlocked(int completed = 0, int coins = 500) => Unlocked($$$"""
        {"save": {"version": 2, "coins": {{{coins}}}, "game_points": {{{completed * 20}}},
            "last_completed_level_number": {{{completed}}}}}
        """);

    public static Launch Unlocked(string saveFile) => new()
    {
        Level = 6,
        Before = () =>
        {
            // Written when the hook runs, not when the launch is made, so FilePath follows
            // App.DataFolder as it is then.
            Preferences.SetInt("WordGameUnlocked", 1);
            File.WriteAllText(FilePath, saveFile);
        },
    };
}
