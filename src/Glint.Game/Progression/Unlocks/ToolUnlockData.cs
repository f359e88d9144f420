namespace Glint.Game.Progression;

/// <summary>A row of the unlock track. The default value stands for no tool, and has an empty name.</summary>
public record struct ToolUnlockData
{
    public ToolType toolType;

    /// <summary>The tool's unlock id, which indexes its model, pictures and skins.</summary>
    public int ToolIndex;

    /// <summary>The tool unlocks when this level is completed.</summary>
    public int unlockAtLevel;

    public string toolName
    {
        readonly get => field ?? "";
        set => field = value.Length > 0 ? value : null;
    }
}
