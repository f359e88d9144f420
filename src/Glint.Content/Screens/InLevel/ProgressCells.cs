/*
 * Builds two looks of the level's progress row, each from its own handler and cell type. Build and
 * BuildOlder give the handler its icons, a prefab for the cells and the container to put them in,
 * but make no cells themselves. Each prefab call creates one cell component and ties it to its
 * layered pictures.
 */
namespace Glint.Content.Screens;

/// <summary>The row at the foot of the screen, with a cell for each procedure of the level.</summary>
public static class ProgressCells
{
    /// <summary>A single cell would tell nothing, so the row only shows from two.</summary>
    public static SceneObject Build(LevelProgressHandlerV2 row)
    {
        row.toolsFillIcons = ToolIcons.ByProcedure;
        // The grey set is derived from the fill icons, so those must be assigned first.
        row.toolsEmptyIcons = ToolIcons.InGrey(row.toolsFillIcons);
        row.Cell = new(Cell);
        return Ui.Group("Progress cells",
                Ui.Plate(Sprites.Rounded(5), 0, 10).Tinted(Ui.Ink with { A = 0.8f }).Keep(out row.line),
                Ui.Row("Cells", 0, 56, 14).Set<UiRow>(layout => layout.FitsWidth = true)
                    .Keep(out row.progressCellsContainer))
            .Scaled(0.62f).With(row, new ShownWhile(() => row.Tiles.Count > 1));
    }

    /// <summary>The older look of the same row.</summary>
    public static SceneObject BuildOlder(LevelProgressHandler bar)
    {
        bar.toolIcons = ToolIcons.ByProcedure;
        bar.Cell = new(() =>
        {
            // The array has to exist before the plates are built, since Keep writes straight into
            // its slots. The filler lies over all three backgrounds and starts empty.
            var cell = new ProgressCell { BGs = new UiImage[3] };
            return Ui.Box("Cell", 50, 50,
                Ui.Plate(Sprites.ButtonGrey, 50, 50).Keep(out cell.BGs[0]),
                Ui.Plate(Sprites.ButtonGold, 50, 50).Keep(out cell.BGs[1]),
                Ui.Plate(Sprites.ButtonGreen, 50, 50).Keep(out cell.BGs[2]),
                Ui.Plate(Sprites.ButtonGreen, 50, 50).Filled(Fill.BottomToTop, 0).Keep(out cell.Filler),
                Ui.Image(null, 32, y: 2).Keep(out cell.Icon)).With(cell);
        });
        return Ui.Row("Older progress bar", 400, 56, 8).Keep(out bar.container).With(bar);
    }

    static SceneObject Cell()
    {
        // Negative stretching reaches past the cell: the 30-unit box gets 34-unit backgrounds and
        // a 36-unit tick, which hides the icon's edges least by coming last and only when shown.
        var cell = new ProgressCellV2 { BGs = new UiImage[2] };
        return Ui.Box("Cell", 30, 30,
            Ui.Plate(Sprites.Step, 0, 0).Stretched(-2).Keep(out cell.BGs[0]),
            Ui.Plate(Sprites.StepCurrent, 0, 0).Stretched(-2).Keep(out cell.BGs[1]),
            Ui.Image(null, 34).Keep(out cell.Icon),
            Ui.Plate(Sprites.Tick, 0, 0).Stretched(-3).Keep(out cell.tick).Hidden()).With(cell, new UiLayoutItem());
    }
}
