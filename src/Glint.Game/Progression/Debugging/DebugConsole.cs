/*
 * Rebuilds the label on every update from the newest log entries, each flattened to a single line.
 */
namespace Glint.Game.Progression;

/// <summary>Shows the end of the log, once it has been initialised.</summary>
public sealed class DebugConsole : Component
{
    public UiLabel output = null!;
    public int lines = 26, lineLength = 62;

    bool isInitialized;

    public void Initialize() => isInitialized = true;

    protected override void OnUpdate()
    {
        if (isInitialized) output.Text = string.Join('\n', Log.Recent.TakeLast(lines).Select(Line));
    }

    string Line(LogEntry entry)
    {
        var line = $"{entry.Level.ToString()[0]}  {entry.Message.ReplaceLineEndings(" ")}";
        // With a limit of 62, a longer line keeps its first 59 characters and gains three dots, so
        // it is again 62 long.
        return line.Length <= lineLength ? line : line[..(lineLength - 3)] + "...";
    }
}
