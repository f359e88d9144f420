namespace Glint.Engine.Input;

/// <summary>The back key, and typing for text fields.</summary>
public static class Keyboard
{
    static bool backReported;
    static string textReported = "";

    public static bool WasBackPressed { get; private set; }

    /// <summary>What was typed since the last frame, with '\b' for backspace and '\n' for enter.</summary>
    public static string Typed { get; private set; } = "";

    public static bool WasSpacePressed => Typed.Contains(' ');

    public static void ReportBack() => backReported = true;
    public static void ReportText(string text) => textReported += text;

    internal static void BeginFrame() =>
        (WasBackPressed, Typed, backReported, textReported) = (backReported, textReported, false, "");
}
