/*
 * Reads the command line and runs the game in the desktop host, returning the parser's exit code.
 * The host is given Start, which begins compiling in the background, installs the content and then
 * loads the first stage.
 */
using System.CommandLine;
using Glint.Content;
using Glint.Content.Screens;
using Glint.Desktop;

const string Title = "Glint";

DesktopHost.PrepareProcess();

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves, pictures and the log are kept.",
    DefaultValueFactory = _ => DesktopHost.UsualDataFolder(Title),
};
dataFolder.Validators.Add(given =>
{
    if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>())) given.AddError("--data-dir needs a folder.");
});
var seed = new Option<int?>("--seed") { Description = "Makes everything that is left to chance repeatable." };

var game = new RootCommand("Run your own beauty and piercing studio.") { dataFolder, seed };
game.SetAction(given =>
{
    // Seeded before the host is made, so that chance during its start repeats too.
    if (given.GetValue(seed) is { } chosen) Rng.Seed(chosen);
    return new DesktopHost(Title, Sprites.LogoMark.ToTexture(1), Start).Run(given.GetRequiredValue(dataFolder));
});
return game.Parse(args).Invoke();

static void Start()
{
    Precompiler.CompileInBackground(GameContent.Assemblies, GameContent.MadeAtStartUp);
    GameContent.Install();
    Stage.Load(0);
}
