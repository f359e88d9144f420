/*
 * Builds one row of cells for each word and spreads the rows over columns, then shrinks the whole
 * board if it is too large. Setup clears the pools, creates the rows, measures the result and
 * restores progress last, when every word has its cells. Rows, columns, holders and cells are
 * pooled, so Clear must run before a new layout.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>A puzzle's words one to a row, in columns, shrunk as a whole if they would not fit.</summary>
public sealed class WordBoardList : WordBoard
{
    public int maxNumberOfColumns = 3, preferredWordsPerColumn = 5;
    public float spaceBetweenLetters = 5, spaceBetweenRows = 10, spaceBetweenColumns = 20;

    /// <summary>
    /// Keyed by the word's text, which therefore has to be unique within a level.
    /// </summary>
    readonly Dictionary<string, List<WordBoardCell>> wordBoardCells = [];
    ObjectPool cellPool = null!, columnPool = null!, rowPool = null!, containerPool = null!;
    UiRow boardContainer = null!;

    public override void Initialize()
    {
        var spares = ObjectPool.CreatePoolContainer(Object);
        cellPool = new(wordBoardCellPrefab, 10, spares);
        containerPool = new(CellTemplate, 10, spares);
        columnPool = new(new(() => Stack<UiColumn>("column_container_template", spaceBetweenRows)), 10, spares);
        rowPool = new(new(() => Stack<UiRow>("row_container_template", spaceBetweenLetters)), 10, spares);
        boardContainer = Object.AddChild(Stack<UiRow>("board_container", spaceBetweenColumns)).Get<UiRow>();
    }

    public override void Setup(ActiveLevel level)
    {
        Clear();
        var count = level.levelData.Words.Count;
        // Rounds up, then caps: with 5 words preferred, 11 words take 3 columns, and so do 16,
        // where 4 would exceed the maximum.
        var columns = Math.Min(maxNumberOfColumns, (count + preferredWordsPerColumn - 1) / preferredWordsPerColumn);
        for (int c = 0, next = 0; c < columns; c++)
        {
            var column = columnPool.GetObject(boardContainer.Object);
            // The first columns take the remainder: 11 words in 3 columns become 4, 4 and 3.
            var length = count / columns + (c < count % columns ? 1 : 0);
            for (var i = 0; i < length; i++) CreateRow(level, next++, rowPool.GetObject(column));
        }

        // The container's size follows from its contents, so it must be laid out before it is
        // measured.
        UiCanvas.LayOut(boardContainer.Object);
        var room = RectT.Rect.Size / boardContainer.Rect.Rect.Size;
        // Room for 0.75 of the width and 1.3 of the height gives a scale of 0.75; a small board is
        // not enlarged.
        boardContainer.Object.Scaled(Math.Min(1, Math.Min(room.X, room.Y)));
        ShowFoundWords(level);
    }

    public override void Clear()
    {
        StopRoutines();
        // Contents go back before what holds them: cells, holders, rows, columns.
        foreach (var pool in (ObjectPool[])[cellPool, containerPool, rowPool, columnPool])
            pool.ReturnAllObjectsToPool();
        wordBoardCells.Clear();
    }

    public override List<WordBoardCell> GetWordGridCells(WordData word) => wordBoardCells[word.Word];

    static SceneObject Stack<T>(string name, float spacing) where T : UiStack, new() =>
        Box(name, new T { Spacing = spacing, Alignment = Anchor.TopLeft, FitsWidth = true, FitsHeight = true });

    void CreateRow(ActiveLevel level, int wordIndex, SceneObject row)
    {
        var word = level.levelData.Words[wordIndex];
        var cells = wordBoardCells[word.Word] = [];
        foreach (var (index, letter) in word.Word.Index())
        {
            var container = containerPool.GetObject<UiRect>(row);
            var cell = cellPool.GetObject<WordBoardCell>(container.Object);
            container.Size = cell.RectT.Size;
            // Row and Col carry the word's place and the letter's, which the controller reads back
            // when the cell is tapped.
            Prepare(cell, letter, (wordIndex, index), level.Theme, scale: 1);
            cell.HasCoin = word.AwardCoins;
            cells.Add(cell);
        }
    }
}
