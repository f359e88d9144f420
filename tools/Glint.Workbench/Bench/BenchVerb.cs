/*
 * Builds the bench command and prints its figures, one name and value to a line. A normal run
 * times start-up, then the bare scene, then the levels and the word game, and last the long run
 * for growth. All but start-up share one offscreen view, and the frame figures are divided by the
 * bare scene's median. The same command also serves as the child process that start-up timing
 * launches.
 */
using System.CommandLine;
using System.Diagnostics;
using Glint.Desktop;

namespace Glint.Workbench.Bench;

/// <summary>Measures how fast the game is. Frame times are given against a bare scene, to suit any machine.</summary>
static class BenchVerb
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels")
        {
            Description = "How many levels are timed frame by frame.",
            DefaultValueFactory = _ => 5,
        };
        var quick = new Option<bool>("--quick") { Description = "Leave out start-up and the long run for growth." };
        var startOnly = new Option<bool>("--start") { Description = "Time start-up only." };
        var details = new Option<FileInfo>("--frames") { Description = "Where to list every timed frame, as CSV." };
        var memory = new Option<FileInfo>("--memory") { Description = "Where to list memory over the run, as CSV." };
        var launch = new Option<DirectoryInfo>(StartUp.ChildOption) { Hidden = true };
        var verb = new Command("bench", "Measure frame times, start-up and memory.")
        {
            levels, quick, startOnly, details, memory, launch,
        };
        verb.SetAction(given =>
        {
            // This comes before the sandbox, because the child must use the folder that its parent
            // names.
            if (given.GetValue(launch) is { } folder) return StartUp.Launch(folder);

            var seed = given.GetValue(Sandbox.SeedOption);
            if (given.GetValue(startOnly))
                return Sandbox.Run(seed, () => Print("start_s", StartUp.SecondLaunch().TotalSeconds));

            return Sandbox.Run(
                seed,
                () => Measure(
                    seed, given.GetValue(levels), given.GetValue(quick), given.GetValue(details),
                    given.GetValue(memory)));
        });
        return verb;
    }

    static void Measure(int seed, int levels, bool isQuick, FileInfo? details, FileInfo? memory)
    {
        double? start = isQuick ? null : StartUp.SecondLaunch().TotalSeconds;
        // Collecting shaders from the start, as a window does: materials that the floor makes first are the game's too.
        using var view = new OffscreenView().AsWindow();
        // The median, so that a few slow frames do not shift the unit that the ratios are measured
        // in.
        var floor = Floor.Time(view).Percentile(50);
        using var timeline = memory is null ? null : new MemoryTimeline();
        using var run = new TimedRun(view, seed) { Memory = timeline };
        var played = run.PlayLevels(levels);
        run.PlayWordGame();
        // The long run comes after the levels and the word game, and --quick leaves it null, as it
        // does the start-up time.
        double? growth = isQuick ? null : run.Growth();
        if (details is not null) File.WriteAllLines(details.FullName, run.Frames.Select(frame => frame.ToCsv()));
        if (memory is not null) timeline!.Save(memory);

        var scenes = run.Frames.Where(frame => frame.Scene != TimedScene.Other).GroupBy(frame => frame.Scene);
        Print("floor_ms", floor);
        // The slowest scene's median counts, so many light frames elsewhere cannot hide a heavy
        // scene: medians of 4 and 6 ms over a floor of 2 give 3.
        Print("frame_ratio", scenes.Max(scene => scene.Select(frame => frame.Total).Percentile(50)) / floor);
        // Only frames from the levels count here and in the logic ratio, while the worst frame is
        // sought in the whole run.
        Print("p99_ratio", played.Select(frame => frame.Total).Percentile(99) / floor);
        Print("worst_ratio", run.Frames.Max(frame => frame.Total) / floor);
        Print("logic_ratio", played.Select(frame => frame.Total - frame.Drawing).Percentile(50) / floor);
        Print("start_s", start);
        // Shifting by 20 bits turns bytes into whole mebibytes. The peak is this process's own,
        // without the launched children.
        Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        Print("growth", growth);
    }

    /// <summary>
    /// A figure that was not measured is null and prints no line at all, rather than a zero.
    /// </summary>
    static void Print(string name, double? value)
    {
        if (value is not null) Console.WriteLine($"{name} {value:0.###}");
    }

    /// <summary>
    /// Takes the value at a rank, rounded down, with no blending of neighbours: for 150 values the
    /// median is index 149 × 50 / 100 = 74. An empty sequence throws.
    /// </summary>
    static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
