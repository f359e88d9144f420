using System.CommandLine;
using Glint.Workbench;
using Glint.Workbench.Aids;
using Glint.Workbench.Checks;
using Glint.Workbench.Play;
using Glint.Workbench.Shots;
using Glint.Workbench.Steps;
using Glint.Workbench.Words;

var workbench = new RootCommand("Glint's workbench: plays, photographs, checks and measures the game.")
{
    Sandbox.SeedOption,
    PlayVerb.Create(),
    ToolVerb.Create(),
    WordsVerb.Create(),
    PuzzlesVerb.Create(),
    ShotsVerb.Create(),
    CheckVerb.Create(),
    MonkeyVerb.Create(),
    DevelopmentAids.CreateVerb(),
    SoundsVerb.Create(),
};
return workbench.Parse(args).Invoke();
