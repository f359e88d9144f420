/*
 * Lays a crossword out as a full grid of empty placements, with letter cells only where words run.
 * Setup clears the board, makes the placements, fills them word by word, restores progress and
 * then lets the cells grow in. Cells are keyed by row and column, so crossing words share one.
 * Looking up a word that is not on the current board throws.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>A crossword, as large as the board's rectangle allows.</summary>
public sealed class WordBoardGrid : WordBoard
{
    const float EntranceTime = 0.3f, EntranceStagger = 0.035f;

    public float maxCellSize = 200, cellSpacing = 10;

    readonly Dictionary<(int Row, int Col), SceneObject> cellPlacements = [];
    /// <summary>
    /// Sorted by row and then column, so the entrance runs in reading order.
    /// </summary>
    readonly SortedDictionary<(int Row, int Col), WordBoardCell> wordBoardCells = [];
    ObjectPool placementPool = null!, cellPool = null!;
    UiGrid boardContainer = null!;
    float gridCellSize;

    public override void Initialize()
    {
        var spares = ObjectPool.CreatePoolContainer(Object);
        (placementPool, cellPool) = (new(CellTemplate, 9, spares), new(wordBoardCellPrefab, 9, spares));
        Object.AddChild(Box("board_container", boardContainer = new() { FitsWidth = true, FitsHeight = true }));
    }

    public override void Setup(ActiveLevel level)
    {
        Clear();
        CreatePlacements(level.levelData.BoardRows, level.levelData.BoardCols);
        foreach (var word in level.levelData.Words) CreateCells(level, word);
        ShowFoundWords(level);
        // Starts after ShowFoundWords, so restored letters grow in already revealed; the first
        // cell waits 0.035 s and the tenth 0.35 s.
        foreach (var (i, cell) in wordBoardCells.Values.Index())
            cell.Object.Scaled(0).TweenScale(cell.RestScale, EntranceTime).WithDelay((i + 1) * EntranceStagger);
    }

    public override void Clear()
    {
        StopRoutines();
        cellPool.ReturnAllObjectsToPool();
        placementPool.ReturnAllObjectsToPool();
        cellPlacements.Clear();
        wordBoardCells.Clear();
    }

    public override List<WordBoardCell> GetWordGridCells(WordData word) =>
        [.. word.Cells.Select(place => wordBoardCells[place])];

    protected override void ShowWord(WordData word, bool animate, bool awardCoins, bool fromStoredLevel)
    {
        base.ShowWord(word, animate, awardCoins, fromStoredLevel);
        // The step to a cell beside the word: left and right of a vertical word, above and below a
        // horizontal one.
        var (down, right) = word.IsVerticalOnBoard ? (0, 1) : (1, 0);
        foreach (var (row, col) in word.Cells)
        {
            // Follows the base call because SetState hides the cross background that this turns
            // on.
            if (wordBoardCells.ContainsKey((row + down, col + right))
                || wordBoardCells.ContainsKey((row - down, col - right)))
                wordBoardCells[(row, col)].SetCrossStyle();
        }
    }

    void CreatePlacements(int rows, int columns)
    {
        // One spacing is added because n cells have only n - 1 gaps: 640 wide with 5 columns and
        // spacing 10 gives 650 / 5 - 10 = 120.
        var room = (RectT.Rect.Size + new Vector2(cellSpacing)) / new Vector2(columns, rows) - new Vector2(cellSpacing);
        gridCellSize = Math.Min(maxCellSize, Math.Min(room.X, room.Y));
        boardContainer.Columns = columns;
        (boardContainer.CellSize, boardContainer.Spacing) = (new(gridCellSize), new(cellSpacing));
        for (var row = 0; row < rows; row++)
        {
            // Places without a letter get a placement too, which keeps the others in their right
            // columns.
            for (var col = 0; col < columns; col++)
                cellPlacements[(row, col)] = placementPool.GetObject(boardContainer.Object).Named($"cell_{row}_{col}");
        }
    }

    void CreateCells(ActiveLevel level, WordData word)
    {
        var isFirstPlay = !LW_GameController.Instance.IsLevelCompleted(level.levelData);
        foreach (var (index, place) in word.Cells.Index())
        {
            // The first word to reach a place makes its cell; a crossing word finds it there and
            // can only add a coin.
            if (!wordBoardCells.TryGetValue(place, out var cell))
            {
                wordBoardCells[place] = cell = cellPool.GetObject<WordBoardCell>(cellPlacements[place]);
                var scale = gridCellSize / Math.Max(cell.RectT.Width, cell.RectT.Height);
                Prepare(cell, word.Word[index], place, level.Theme, scale);
            }

            // Uses |= so that a crossing word without a coin here does not remove the other's;
            // replays get none.
            cell.HasCoin |= isFirstPlay && word.CoinIndices.Contains(index);
        }
    }
}
