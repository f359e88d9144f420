namespace Glint.Engine;

/// <summary>The running program, as the game sees it. The host fills this in before the first frame.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string Identifier { get; set; } = "";

    /// <summary>Where saves, pictures and the log are kept.</summary>
    public static string DataFolder { get; set; } = "";

    public static bool IsQuitRequested { get; internal set; }

    /// <summary>Asks the host to close once this frame is over.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Why the game had to stop, which the host tells the player.</summary>
    public static string? Failure { get; internal set; }

    /// <summary>Closes the game because it cannot go on.</summary>
    public static void Fail(string reason)
    {
        Log.Error(Failure = reason);
        Quit();
    }

    /// <summary>A desktop has no store to show, so the address is only noted.</summary>
    public static void OpenAddress(string address) => Log.Info($"Asked to open {address}");
}
