/*
 * Adds the monkey command, which runs a Monkey inside the Sandbox and returns the Sandbox's exit
 * code.
 */
using System.CommandLine;

namespace Glint.Workbench.Play;

static class MonkeyVerb
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 5 };
        var verb = new Command("monkey", "Try to break the game with random input.") { minutes };
        verb.SetAction(given =>
        {
            var (seed, length) = (given.GetValue(Sandbox.SeedOption), given.GetValue(minutes));
            var exitCode = Sandbox.Run(seed, () => new Monkey(seed, Console.WriteLine).Run(length));
            // The seed fixes the rolls and the length decides where they stop, so repeating a run
            // takes both.
            if (exitCode != 0) Console.Error.WriteLine($"To see it again: monkey --seed {seed} --minutes {length}");
            return exitCode;
        });
        return verb;
    }
}
