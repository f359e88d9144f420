using System.CommandLine;
using Glint.Workbench;
using Glint.Workbench.Shots;

var workbench = new RootCommand("Glint's workbench: plays, photographs, checks and measures the game.")
{
    Sandbox.SeedOption,
    ShotsVerb.Create(),
};
return workbench.Parse(args).Invoke();
