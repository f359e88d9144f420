using System.Diagnostics;
using Glint.Content;
using Glint.Desktop;
using Glint.Desktop.Windowing;
using Glint.Workbench.Play;

namespace Glint.Workbench.Bench;

/// <summary>Times launches in new processes, which load and draw as the game does, but need no display.</summary>
static class StartUp
{
    public const string ChildOption = "--launch";

    /// <summary>From starting the process to a menu that takes clicks, with whatever the first launch left.</summary>
    public static TimeSpan SecondLaunch()
    {
        TimeLaunch();
        return TimeLaunch();
    }

    /// <summary>The new process's side: prints a line once the menu is on the screen and takes clicks.</summary>
    public static int Launch(DirectoryInfo folder)
    {
        Precompiler.FollowLastLaunch(folder.FullName);
        Preferences.Open(App.DataFolder = folder.FullName);
        using var view = new OffscreenView().AsWindow();
        Precompiler.CompileInBackground(GameContent.Assemblies, GameContent.MadeAtStartUp);
        GameContent.Install();
        Stage.Load(SceneLoaderBase.LoadingSceneIndex);

        var (clock, pacer) = (Stopwatch.StartNew(), new FramePacer());
        while (!MenuTakesClicks())
        {
            if (clock.Elapsed.TotalMinutes > 1) return 1;

            Thread.Sleep(TimeSpan.FromSeconds(pacer.TimeToSpare(clock.Elapsed.TotalSeconds)));
            for (var due = pacer.TakeFramesDue(clock.Elapsed.TotalSeconds); due > 0; due--)
                GameLoop.RunFrame(due == 1 ? view.Draw : null);
        }

        Console.WriteLine("Ready");
        GameLoop.Shutdown();
        return 0;
    }

    static bool MenuTakesClicks() => Stage.Find<SceneLoaderBase>() is null
        && Stage.Find<GameManager>()?.m_Character is not null
        && Stage.FindAll<UiButton>().Exists(UiPointer.CanReach);

    static TimeSpan TimeLaunch()
    {
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(new ProcessStartInfo(
            "dotnet", [typeof(StartUp).Assembly.Location, "bench", ChildOption, App.DataFolder])
        {
            RedirectStandardOutput = true,
        })!;
        _ = game.StandardOutput.ReadLine() ?? throw new PlayException("The game did not reach its menu.");
        var taken = Stopwatch.GetElapsedTime(start);
        game.WaitForExit();
        return taken;
    }
}
