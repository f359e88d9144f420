using System.Runtime.InteropServices;
using Glint.Desktop.Windowing;

namespace Glint.Desktop;

/// <summary>Runs a game on a desktop, from opening its saves to closing its window.</summary>
/// <param name="Start">Called once everything is open, to load the first scene.</param>
public sealed record DesktopHost(string Title, Texture Icon, Action Start)
{
    /// <summary>
    /// Shows why the game cannot start, in a box of its own: a player who starts it from the desktop sees no
    /// terminal. False if there is no display, where the terminal has to do.
    /// </summary>
    public Func<string, string, bool> Alert { get; init; } = Windowing.Alert.Show;

    /// <summary>
    /// Sets up the C heap for drawing in software. Call it first thing in the program, before any thread of its own
    /// starts: the C library settles how many heaps it may make once it has made eight or so, one for each thread
    /// that asks, and keeps to that number whatever it is told afterwards.
    /// </summary>
    public static void PrepareProcess() => NativeHeap.KeepFreedMemory();

    /// <summary>Where this system keeps such a program's data for the user.</summary>
    public static string UsualDataFolder(string title) => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        title);

    /// <summary>Returns the exit code. What stops the game from starting is told in one line.</summary>
    public int Run(string dataFolder)
    {
        App.DataFolder = Path.GetFullPath(dataFolder);
        using var folderLock = FolderLock.TryTake(App.DataFolder);
        if (folderLock is null) return Refuse($"It is already running, with its saves in {App.DataFolder}.");

        Precompiler.FollowLastLaunch(App.DataFolder);
        using var log = new LogFile(App.DataFolder);
        Log.Info($"{Title} {App.Version}");
        try
        {
            using var window = new GameWindow(Title, Icon);
            using var speakers = new Speakers();
            return Play(window) is { } failure ? Refuse(failure) : 0;
        }
        catch (MissingFacilityException missing)
        {
            Log.Error(missing.Message);
            return Refuse(missing.Message);
        }
    }

    /// <summary>A second signal is left to end the process at once.</summary>
    static void QuitInOwnTime(PosixSignalContext signal)
    {
        signal.Cancel = !App.IsQuitRequested;
        App.Quit();
    }

    /// <returns>Why the game gave up, if it did.</returns>
    string? Play(GameWindow window)
    {
        // Being asked to stop, by the terminal or at log-out, saves as closing the window does.
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOwnTime);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOwnTime);
        Preferences.Open(App.DataFolder);
        try
        {
            Start();
            window.Play();
            return App.Failure;
        }
        finally
        {
            GameLoop.Shutdown();
        }
    }

    int Refuse(string reason)
    {
        var line = $"{Title} cannot start. {reason}";
        Console.Error.WriteLine(line);
        Alert(Title, line);
        return 1;
    }
}
