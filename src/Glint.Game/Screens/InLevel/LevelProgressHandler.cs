/*
 * Shows a level's tools as a row of cells: those done, the one in use with its progress, and those
 * to come. Initialize must come first, as it replaces the cells and selects the first. SetPosition
 * then moves the current index, which decides the cell that SetCurrentTileProgress fills.
 */
namespace Glint.Game.Screens;

/// <summary>A cell of the older bar, which fills up as its tool is used.</summary>
public sealed class ProgressCell : Component
{
    public UiImage Icon = null!, Filler = null!;

    /// <summary>One for each <see cref="State"/>.</summary>
    public UiImage[] BGs = [];

    public enum State { Locked, Current, Cleared }

    /// <summary>
    /// Also resets the filler, to full for Cleared and to empty otherwise, so progress has to be
    /// set after the state.
    /// </summary>
    public void SetState(State state)
    {
        // The backgrounds must stand in the order of the enum's values.
        foreach (var (index, background) in BGs.Index()) background.Object.Active = index == (int)state;
        Icon.Object.LocalScale = new(state == State.Current ? 1.2f : 1);
        Filler.FillAmount = state == State.Cleared ? 1 : 0;
    }
}

/// <summary>The older progress bar. The level shows <see cref="LevelProgressHandlerV2"/> instead.</summary>
public sealed class LevelProgressHandler : Component
{
    public Sprite[] toolIcons = [];
    public Template Cell = null!;
    public SceneObject container = null!;

    readonly List<ProgressCell> cells = [];
    int currentIndex;

    public void Initialize(IEnumerable<ToolType> tools)
    {
        cells.ForEach(cell => cell.Object.DestroyNow());
        cells.Clear();
        foreach (var tool in tools)
        {
            cells.Add(Cell.Spawn(container).Get<ProgressCell>());
            cells[^1].Icon.Sprite = toolIcons[(int)tool];
        }

        SetPosition(0);
    }

    /// <summary>
    /// With four cells, position 2 clears cells 0 and 1, makes 2 current and locks 3. Position 4
    /// clears them all, and later progress then finds no cell and is ignored.
    /// </summary>
    public void SetPosition(int task)
    {
        currentIndex = task;
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetState(index < task ? ProgressCell.State.Cleared
                : index == task ? ProgressCell.State.Current
                : ProgressCell.State.Locked);
        }
    }

    public void SetCurrentTileProgress(float progress) =>
        cells.ElementAtOrDefault(currentIndex)?.Filler.FillAmount = progress;
}
