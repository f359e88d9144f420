namespace Glint.Workbench.Bench;

/// <summary>The scenes whose frame times are judged each by itself.</summary>
enum TimedScene { Other, Studio, Beard, Piercing, LevelEnd, WordGame }

/// <summary>What one frame cost. Times are in milliseconds.</summary>
sealed record TimedFrame(int Number, int Level, TimedScene Scene, string? Tool)
{
    public double Total { get; init; }
    public double Drawing { get; init; }

    /// <summary>Of all threads together. It is the figure that other programs on the machine disturb least.</summary>
    public double Processor { get; init; }

    public long Triangles { get; init; }

    public string ToCsv() => $"{Number},{Level},{Scene},{Tool},{Total:0.0},{Drawing:0.0},{Processor:0},{Triangles}";
}
