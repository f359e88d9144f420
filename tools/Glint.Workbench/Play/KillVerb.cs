using System.CommandLine;
using System.Diagnostics;
using Glint.Content.Screens;
using Glint.Desktop.Windowing;

namespace Glint.Workbench.Play;

/// <summary>
/// Kills the game's process again and again while the autoplayer plays in a real window, and checks that each launch
/// comes back with what the player had earned at most a second before the kill: what was stored, and what a
/// completed level or a screen after it had yet to give.
/// </summary>
static class KillVerb
{
    /// <summary>Drawing only now and then hurries play along, so that more kills land close to a save.</summary>
    const int FramesPerPicture = 20;

    static readonly TimeSpan MostLost = TimeSpan.FromSeconds(1);

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 50 };
        var victim = new Option<DirectoryInfo>("--victim") { Hidden = true };
        var verb = new Command("kill", "Kill the running game at random, and check its saves.") { times, victim };
        verb.SetAction(given =>
        {
            var seed = given.GetValue(Sandbox.SeedOption);
            return Sandbox.Run(seed, () =>
            {
                if (given.GetValue(victim) is { } folder) PlayUntilKilled(folder, seed);
                else KillRepeatedly(given.GetValue(times), new(seed));
            });
        });
        return verb;
    }

    /// <summary>Prints what the player has earned at launch, and whenever it changes.</summary>
    static void PlayUntilKilled(DirectoryInfo folder, int seed)
    {
        using var folderLock = FolderLock.TryTake(folder.FullName) ?? throw new PlayException("The folder is locked.");
        using var window = new GameWindow("Glint workbench", Sprites.LogoMark.ToTexture(1));
        using var game = Playthrough.Start(new Launch { Folder = folder, Seed = seed });
        var printed = "";
        game.FrameRun += () =>
        {
            var progress = $"{game.Earned}";
            if (progress != printed) Console.WriteLine(printed = progress);
            if (Time.Frame % FramesPerPicture == 0) window.Draw();
        };
        game.Frame();
        while (true) game.FinishLevel();
    }

    static void KillRepeatedly(int times, Random dice)
    {
        List<string>? acceptable = null;
        for (var kills = 0; kills <= times; kills++)
        {
            using var victim = Process.Start(new ProcessStartInfo("dotnet",
                [typeof(KillVerb).Assembly.Location, "kill", "--victim", App.DataFolder, "--seed", $"{dice.Next()}"])
            {
                RedirectStandardOutput = true,
            })!;
            var atLaunch = victim.StandardOutput.ReadLine() ?? throw new PlayException("The game did not come back.");
            Console.WriteLine($"After {kills} kills: {atLaunch}");
            var recent = KillAfter(TimeSpan.FromSeconds(dice.NextDouble() * 8), victim, atLaunch);
            if (acceptable?.Contains(atLaunch) == false)
                throw new PlayException($"Progress was lost. It had been {string.Join(", then ", acceptable)}.");

            acceptable = recent;
        }
    }

    /// <returns>Every progress that the game had during its last second.</returns>
    static List<string> KillAfter(TimeSpan life, Process victim, string atLaunch)
    {
        var clock = Stopwatch.StartNew();
        List<(TimeSpan Time, string Progress)> history = [(-MostLost, atLaunch)];
        var listening = Task.Run(() =>
        {
            while (victim.StandardOutput.ReadLine() is { } line) history.Add((clock.Elapsed, line));
        });
        if (victim.WaitForExit(life)) throw new PlayException("The game ended by itself.");

        var cutOff = clock.Elapsed - MostLost;
        victim.Kill();
        victim.WaitForExit();
        listening.Wait();
        return [.. history[history.FindLastIndex(entry => entry.Time <= cutOff)..].Select(entry => entry.Progress)];
    }
}
