/*
 * Adds the play command, which turns its options into a Launch and plays from one level to another
 * inside the Sandbox. Play prints a line for each customer served, with the game time taken, the
 * cash afterwards and the tools. The sloppy and meta options are public, so other verbs can offer
 * them too.
 */
using System.CommandLine;
using Glint.Workbench.Checks;

namespace Glint.Workbench.Play;

/// <summary>Lets the autoplayer play a stretch of the level track.</summary>
static class PlayVerb
{
    public static Option<bool> SloppyOption { get; } = new("--sloppy")
    {
        Description = "Miss, pick wrong items, let go mid-drag, double-tap and press reset.",
    };

    public static Option<FileInfo> MetaOption { get; } =
        new Option<FileInfo>("--meta") { Description = "A meta-data file to use instead of the game's." }
            .AcceptExistingOnly();

    public static Command Create()
    {
        var from = new Option<int>("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        var to = new Option<int?>("--to") { Description = "The last level; by default, the first." };
        var random = new Option<bool>("--random") { Description = "Play levels that are made up from the seed." };
        var verb = new Command("play", "Play levels through the pointer, without a window.")
        {
            from, to, MetaOption, random, SloppyOption,
        };
        verb.SetAction(given =>
        {
            var launch = new Launch
            {
                Level = given.GetValue(from),
                Seed = given.GetValue(Sandbox.SeedOption),
                IsSloppy = given.GetValue(SloppyOption),
                MetaData = given.GetValue(MetaOption) is { } file ? File.ReadAllText(file.FullName) : null,
            };
            // Replaces any text read from the meta option, so random wins when both are given.
            if (given.GetValue(random)) launch = launch with { MetaData = new RandomTrack(launch.Seed).MetaData() };

            // Without a last level, only the first is played.
            return Sandbox.Run(launch.Seed, () => Play(launch, given.GetValue(to) ?? given.GetValue(from)));
        });
        return verb;
    }

    static void Play(Launch launch, int lastLevel)
    {
        using var game = Playthrough.Start(launch).ToMenu();
        // The bound is inclusive, and a last level below the first plays nothing.
        while (game.LevelNumber <= lastLevel)
        {
            // Name and tools are read before FinishLevel, which goes on to the next customer and
            // so to other data.
            var name = game.Manager.isVIPLevel ? $"VIP {game.Data.m_VIPLevelNumber}" : $"level {game.LevelNumber}";
            var steps = string.Join(' ', game.Data.m_LevelData.m_Tools);
            var start = Time.Now;
            game.FinishLevel();
            Console.WriteLine($"{name,-9} {Time.Now - start,5:0} s  ${game.Cash,-6}  {steps}");
        }
    }
}
