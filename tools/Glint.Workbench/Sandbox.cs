using System.CommandLine;
using System.Diagnostics;

namespace Glint.Workbench;

/// <summary>What every verb runs in: a fresh data folder, a seed, and no tolerance for exceptions.</summary>
public static class Sandbox
{
    public static Option<int> SeedOption { get; } = new("--seed")
    {
        Description = "Where chance starts from.",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };

    /// <summary>Returns the exit code: 1, with the reason told, if the work threw or logged an exception.</summary>
    public static int Run(int seed, Action work)
    {
        var folder = Directory.CreateTempSubdirectory("glint-");
        List<string> failures = [];
        string? reason = null;
        App.DataFolder = folder.FullName;
        Job.Lockstep = true;
        Rng.Seed(seed);
        Log.Written += Note;

        Log.Guard(() =>
        {
            try
            {
                work();
            }
            catch (Play.PlayException stuck)
            {
                // Its message is the whole story, and already holds any exception of the game's.
                reason = stuck.Message;
            }
        });
        GameLoop.Shutdown();

        Log.Written -= Note;
        folder.Delete(recursive: true);
        foreach (var failure in reason is null ? failures.Distinct().Take(5) : [reason])
            Console.Error.WriteLine(failure);
        return failures.Count == 0 && reason is null ? 0 : 1;

        void Note(LogEntry entry)
        {
            if (entry.Level != LogLevel.Exception) return;

            lock (failures) failures.Add(entry.Message);
        }
    }

    /// <summary>Runs the workbench again, for work that needs fresh static state. Returns the exit code.</summary>
    public static int RunInOwnProcess(params IEnumerable<string> arguments)
    {
        using var process = Process.Start("dotnet", [typeof(Sandbox).Assembly.Location, .. arguments]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
