/*
 * Builds the command that opens a named bench step. Without a name it lists the steps; with one it
 * hands the step to a person in a window, or with --auto plays it for a run of seeds and prints
 * the time each took.
 */
using System.CommandLine;
using Glint.Workbench.Play;

namespace Glint.Workbench.Steps;

/// <summary>Opens one step, for a person in a window or for the autoplayer.</summary>
static class ToolVerb
{
    public static Command Create()
    {
        var name = new Argument<string?>("NAME") { Description = "The step.", Arity = ArgumentArity.ZeroOrOne };
        // Names outside the list are refused while parsing, so BenchStep.Named below gets only
        // names of existing steps.
        name.AcceptOnlyFromAmong([.. BenchStep.All.Select(step => step.Name)]);
        var list = new Option<bool>("--list") { Description = "Print the names of the steps." };
        var auto = new Option<bool>("--auto") { Description = "Let the autoplayer finish it, without a window." };
        var customer = new Option<string>("--customer") { Description = "Such as f, f7 or m2." };
        var seeds = new Option<int>("--seeds") { Description = "Seeds to play.", DefaultValueFactory = _ => 1 };
        var verb = new Command("tool", "Open one step on a customer.")
        {
            name, list, auto, customer, seeds, PlayVerb.SloppyOption,
        };
        verb.SetAction(given =>
        {
            if (given.GetValue(list) || given.GetValue(name) is not { } chosen)
            {
                foreach (var each in BenchStep.All) Console.WriteLine(each.Name);
                return 0;
            }

            var (step, firstSeed) = (BenchStep.Named(chosen), given.GetValue(Sandbox.SeedOption));
            // The window opens on the first seed alone and is never sloppy; --seeds and the sloppy
            // option count only with --auto.
            if (!given.GetValue(auto))
                return HandWindow.Play(() => step.Open(firstSeed, false, given.GetValue(customer)));

            return Sandbox.Run(firstSeed, () =>
            {
                // Seeds go up by one: a first seed of 5 with --seeds 3 plays 5, 6 and 7.
                foreach (var seed in Enumerable.Range(firstSeed, given.GetValue(seeds)))
                {
                    // Disposed at the end of each round, before the next seed opens its own
                    // playthrough.
                    using var game = step.Open(seed, given.GetValue(PlayVerb.SloppyOption), given.GetValue(customer));
                    var start = Time.Now;
                    step.Finish(game);
                    Console.WriteLine($"{step.Name}, seed {seed}: finished in {Time.Now - start:0.0} s");
                }
            });
        });
        return verb;
    }
}
