namespace Glint.Workbench.Play;

/// <summary>The circumstances in which a <see cref="Playthrough"/> starts.</summary>
public sealed record Launch
{
    /// <summary>The level that the player has reached. Null leaves the save as it is.</summary>
    public int? Level { get; init; }

    /// <summary>Otherwise a player who starts beyond the word game's offer is taken to have declined it.</summary>
    public bool OffersWordGame { get; init; }

    /// <summary>A data folder to go on from and to leave behind, instead of a temporary one.</summary>
    public DirectoryInfo? Folder { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The autoplayer misses, picks wrong items, lets go, double-taps and presses reset.</summary>
    public bool IsSloppy { get; init; }

    /// <summary>The text of a meta-data file to play instead of the game's own.</summary>
    public string? MetaData { get; init; }

    /// <summary>Runs once the save is open and before anything loads, to set preferences and switches.</summary>
    public Action? Before { get; init; }

    /// <summary>When false, workers take as long as they take, and the run cannot be repeated exactly.</summary>
    public bool IsLockstep { get; init; } = true;

    /// <summary>When false, the playthrough is handed over on the first frame of the loading screen.</summary>
    public bool WaitsForMenu { get; init; } = true;
}
