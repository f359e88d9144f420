using System.CommandLine;
using Glint.Content;
using Glint.Workbench.Play;

namespace Glint.Workbench.Checks;

/// <summary>Looks for content that would hang or confuse the game. Every subclass is found by the check verb.</summary>
public abstract class ContentCheck
{
    /// <summary>One line for each fault, saying where it is.</summary>
    public abstract IEnumerable<string> Faults(string metaData);
}

static class CheckVerb
{
    public static Command Create()
    {
        var verb = new Command("check", "Check that all levels and puzzles are well formed and can be finished.")
        {
            PlayVerb.MetaOption,
        };
        verb.SetAction(given =>
        {
            var metaData = given.GetValue(PlayVerb.MetaOption) is { } file
                ? File.ReadAllText(file.FullName)
                : GameContent.MetaData;
            var faults = Subclasses.Of<ContentCheck>().SelectMany(check => check.Faults(metaData)).ToList();
            faults.ForEach(Console.Error.WriteLine);
            Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults found: {faults.Count}.");
            return faults.Count == 0 ? 0 : 1;
        });
        return verb;
    }
}
