namespace Glint.Game.Screens;

/// <summary>A row of cells, one for each procedure of the level, with the one in use enlarged.</summary>
public sealed class LevelProgressHandlerV2 : Component
{
    /// <summary>Indexed by <see cref="ToolType"/>: the icon out of its turn, and during it.</summary>
    public Sprite[] toolsEmptyIcons = [], toolsFillIcons = [];

    public Template Cell = null!;
    public UiRect line = null!, progressCellsContainer = null!;

    public readonly List<ProgressCellV2> Tiles = [];
    public int currentIndex;

    public void Initialize(IEnumerable<ToolType> tools)
    {
        EmptyList();
        foreach (var tool in tools)
        {
            var cell = Cell.Spawn(progressCellsContainer.Object).Get<ProgressCellV2>();
            cell.Initialze(toolsEmptyIcons[(int)tool], toolsFillIcons[(int)tool],
                isActive: Tiles.Count == 0, isFaceFix: tool == ToolType.Tool7);
            Tiles.Add(cell);
        }
    }

    public void EmptyList()
    {
        Tiles.ForEach(cell => cell.Object.DestroyNow());
        Tiles.Clear();
        currentIndex = 0;
    }

    /// <summary>Ticks the current cell off and highlights another. The first starts highlighted.</summary>
    public void SetPosition(int task)
    {
        if (task == 0) return;

        SetCurrentTileProgress(1);
        currentIndex = task;
        SetCurrentTileProgress(0);
    }

    public void SetCurrentTileProgress(float progress) => Tiles.ElementAtOrDefault(currentIndex)?.SetProgress(progress);

    protected override void OnLateUpdate() => line.Size = new(Math.Max(progressCellsContainer.Width - 40, 0), 10);
}
