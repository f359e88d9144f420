namespace Glint.Engine.Graphics;

/// <summary>How much the renderer may spend on extras. Edges are smooth at every level.</summary>
public static class Quality
{
    public const int High = 0, Medium = 1, Low = 2;

    public static IReadOnlyList<string> Names { get; } = ["High", "Medium", "Low"];

    /// <summary>An index into <see cref="Names"/>.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, High, Low);
    } = Low;

    public static bool AllowsShadows => Level <= Medium;

    public static bool AllowsCameraEffects => Level == High;
}
