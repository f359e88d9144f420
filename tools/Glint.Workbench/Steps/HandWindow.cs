using Glint.Content.Screens;
using Glint.Desktop;
using Glint.Workbench.Play;

namespace Glint.Workbench.Steps;

/// <summary>Hands a playthrough over to a person.</summary>
static class HandWindow
{
    /// <summary>Opens the window on whatever the function has played up to. Returns the exit code.</summary>
    public static int Play(Func<Playthrough> open)
    {
        Playthrough? game = null;
        var exitCode = 0;
        var sandboxCode = Sandbox.Run(seed: 1, () =>
            exitCode = new DesktopHost("Glint workbench", Sprites.LogoMark.ToTexture(1), Start).Run(App.DataFolder));
        game?.Dispose();
        return Math.Max(exitCode, sandboxCode);

        void Start()
        {
            game = open();
            game.Hand.Release();
            Job.Lockstep = false;
        }
    }
}
