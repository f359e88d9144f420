/*
 * Builds the workbench's command line, one verb for each kind of work, and returns the chosen
 * verb's exit code. Parsing is kept apart from invoking, so that the picture option can be read
 * and hooked up before any verb starts to play.
 */
using System.CommandLine;
using Glint.Desktop;
using Glint.Workbench;
using Glint.Workbench.Aids;
using Glint.Workbench.Bench;
using Glint.Workbench.Checks;
using Glint.Workbench.Play;
using Glint.Workbench.Shots;
using Glint.Workbench.Steps;
using Glint.Workbench.Words;

DesktopHost.PrepareProcess();

var picture = new Option<FileInfo>("--picture") { Description = "Where to save the screen if play gets stuck." };
picture.Recursive = true;

var workbench = new RootCommand("Glint's workbench: plays, photographs, checks and measures the game.")
{
    Sandbox.SeedOption,
    picture,
    PlayVerb.Create(),
    ToolVerb.Create(),
    WordsVerb.Create(),
    PuzzlesVerb.Create(),
    ShotsVerb.Create(),
    CheckVerb.Create(),
    MonkeyVerb.Create(),
    KillVerb.Create(),
    BenchVerb.Create(),
    DevelopmentAids.CreateVerb(),
    SoundsVerb.Create(),
};
var given = workbench.Parse(args);
// A command line with errors, or without the option, leaves GotStuck without this handler.
if (given.Errors is [] && given.GetValue(picture) is { } file) Playthrough.GotStuck += () => Photograph(file);
return given.Invoke();

static void Photograph(FileInfo file)
{
    using var view = new OffscreenView();
    File.WriteAllBytes(file.FullName, Png.Encode(view.Capture()));
}
