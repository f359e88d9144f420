namespace Glint.Engine.Input;

/// <summary>What a mouse has that a finger does not. Play must never depend on it.</summary>
public static class Mouse
{
    const float UnitsPerPixel = 0.05f, UnitsPerNotch = 0.1f;

    static float notchesReported;

    public static bool IsSecondaryHeld { get; set; }

    /// <summary>Movement since the last frame, about 1 for a brisk stroke.</summary>
    public static Vector2 Motion => Pointer.Delta * UnitsPerPixel;

    /// <summary>How far the wheel has turned away from the player since the last frame.</summary>
    public static float Wheel => Notches * UnitsPerNotch;

    public static float Notches { get; private set; }

    public static void ReportWheel(float notches) => notchesReported += notches;

    internal static void BeginFrame() => (Notches, notchesReported) = (notchesReported, 0);
}
