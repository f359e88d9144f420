/*
 * Places children at a fixed pitch: Measure turns their count into a block of whole rows, which
 * Arrange aligns in the area and fills cell by cell.
 */
namespace Glint.Engine.Canvas;

/// <summary>Puts children into equal cells, row by row from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>With 0, as many as fit the width.</summary>
    public int Columns { get; set; }

    private protected override int Settings => HashCode.Combine(CellSize, Spacing, Columns);

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// The last column needs no spacing after it, so one is added back: unpadded width 320, cells
    /// 100 and spacing 10 give 330 / 110 = 3. The 0.01 absorbs rounding.
    /// </summary>
    int ColumnCount =>
        Columns > 0 ? Columns : Math.Max((int)((Rect.Width - Padding.Total.X + Spacing.X + 0.01f) / Pitch.X), 1);

    private protected override Vector2 Measure(List<UiRect> items) => items.Count == 0
        ? default
        : new Vector2(ColumnCount, (items.Count + ColumnCount - 1) / ColumnCount) * Pitch - Spacing;

    private protected override void Arrange(List<UiRect> items, Rect area)
    {
        var (size, columns) = (Measure(items), ColumnCount);
        // Y points up, so this is the lower left corner of the top row's first cell.
        var first = area.Min + (area.Size - size) * Alignment + new Vector2(0, size.Y - CellSize.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var corner = first + new Vector2(i % columns, -(i / columns)) * Pitch;
            Put(items[i], new(corner, corner + CellSize));
        }
    }
}
