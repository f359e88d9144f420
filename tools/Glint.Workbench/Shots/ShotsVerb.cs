/*
 * Makes a command-line name of every concrete ShotSet and runs the chosen sets. Given several
 * names, the verb starts itself again in one child process per set, and each child, given a single
 * name, takes the pictures in its own sandbox.
 */
using System.CommandLine;
using System.Text.Json;

namespace Glint.Workbench.Shots;

/// <summary>Saves the pictures of every <see cref="ShotSet"/>, each set in a folder of its own.</summary>
static class ShotsVerb
{
    const int SetsAtOnce = 2;

    /// <summary>
    /// Two classes whose names come down to the same key would make ToDictionary throw, and the
    /// verb could not load.
    /// </summary>
    static readonly SortedDictionary<string, Type> Sets = new(typeof(ShotSet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
        .ToDictionary(type => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Shots", ""))));

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only") { Description = "Take just this set; may be repeated." };
        only.AcceptOnlyFromAmong([.. Sets.Keys]);
        var scale = new Option<int>("--scale")
        {
            Description = "Multiplies the size of screenshots, from 540 x 960.",
            DefaultValueFactory = _ => 1,
        };
        scale.AcceptOnlyFromAmong("1", "2", "3", "4");

        var verb = new Command("shots", "Photograph screens, models and animations.") { folder, only, scale };
        // The pattern needs at least one name, so leaving out --only selects every set.
        verb.SetAction(given => Take(
            given.GetValue(only) is [_, ..] names ? names : [.. Sets.Keys],
            given.GetRequiredValue(folder), given.GetValue(scale), given.GetValue(Sandbox.SeedOption)));
        return verb;
    }

    static int Take(string[] names, string folder, int scale, int seed)
    {
        // This branch ends the recursion, since a child is passed exactly one name.
        if (names is [var single])
        {
            return Sandbox.Run(seed, () =>
                ((ShotSet)Activator.CreateInstance(Sets[single])!).Run(Path.Combine(folder, single), scale, seed));
        }

        // A non-zero exit code marks a set as failed without stopping the others.
        var failed = names.AsParallel().WithDegreeOfParallelism(SetsAtOnce)
            .Where(name => Sandbox.RunInOwnProcess(
                "shots", folder, "--only", name, "--scale", $"{scale}", "--seed", $"{seed}") != 0)
            .ToList();
        if (failed.Count > 0) Console.Error.WriteLine($"These sets failed: {string.Join(", ", failed)}");
        return failed.Count == 0 ? 0 : 1;
    }
}
