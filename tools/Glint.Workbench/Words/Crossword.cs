/*
 * Builds a crossword by random search. Best calls Try many times and keeps the grid that scores
 * highest. Try lays the first word across at the origin, then takes the others in random order,
 * choosing among the crossings that PlacesFor proposes and Fits accepts. A word without a place is
 * left out. Cells may have negative coordinates until Entries shifts them.
 */
namespace Glint.Workbench.Words;

/// <summary>Words laid across and down, so that each crosses another and touches none by accident.</summary>
sealed class Crossword
{
    /// <summary>Any larger, and the board's cells would be too small to read.</summary>
    public const int MostRows = 7, MostColumns = 9;

    /// <summary>
    /// Best ranks by word count, then by the tighter of the two board limits on a common scale: 4
    /// rows by 8 columns gives max(4 * 9, 8 * 7) = 56, and less is better.
    /// </summary>
    const int Attempts = 3000;

    readonly List<Entry> entries = [];
    readonly Dictionary<(int Row, int Col), char> letters = [];

    public int Rows => Extent(letters.Keys.Select(cell => cell.Row));
    public int Columns => Extent(letters.Keys.Select(cell => cell.Col));

    /// <summary>Counted from the top left corner.</summary>
    public IEnumerable<Entry> Entries => entries.Select(entry => entry with
    {
        Row = entry.Row - letters.Keys.Min(cell => cell.Row),
        Col = entry.Col - letters.Keys.Min(cell => cell.Col),
    });

    /// <summary>Of many random tries, the one with most words, then the largest cells and fewest gaps.</summary>
    public static Crossword Best(IReadOnlyList<string> words, Random dice) => Enumerable.Range(0, Attempts)
        .Select(_ => Try(words, dice))
        .MaxBy(grid => (grid.entries.Count, -Math.Max(grid.Rows * MostColumns, grid.Columns * MostRows),
            -grid.Rows * grid.Columns))!;

    /// <summary>
    /// Counts both ends, so places from -2 to 4 span 7. It throws on an empty sequence, so a grid
    /// can be measured only after its first word.
    /// </summary>
    static int Extent(IEnumerable<int> places) => places.Max() - places.Min() + 1;

    static Crossword Try(IReadOnlyList<string> words, Random dice)
    {
        var grid = new Crossword();
        grid.Add(new(words[0], 0, 0, IsVertical: false));
        // Each word gets one turn: if it finds no crossing then, it is not tried again after later
        // words.
        foreach (var word in words.Skip(1).OrderBy(_ => dice.Next()))
        {
            if (grid.PlacesFor(word).ToList() is { Count: > 0 } places) grid.Add(places[dice.Next(places.Count)]);
        }

        return grid;
    }

    void Add(Entry entry)
    {
        entries.Add(entry);
        foreach (var (i, letter) in entry.Word.Index()) letters[entry.CellAt(i)] = letter;
    }

    /// <summary>
    /// Lines up each letter of the word with each equal letter on the grid. TEA over an E at (0, 3)
    /// starts at (0, 2) across or (-1, 3) down. A place that crosses two letters comes up twice,
    /// and so is likelier to be drawn.
    /// </summary>
    IEnumerable<Entry> PlacesFor(string word) =>
        from cell in letters
        from i in Enumerable.Range(0, word.Length)
        where word[i] == cell.Value
        from entry in new Entry[]
        {
            new(word, cell.Key.Row, cell.Key.Col - i, IsVertical: false),
            new(word, cell.Key.Row - i, cell.Key.Col, IsVertical: true),
        }
        where Fits(entry)
        select entry;

    bool Fits(Entry entry)
    {
        // A letter right before or after the word would lengthen it into another.
        if (letters.ContainsKey(entry.CellAt(-1)) || letters.ContainsKey(entry.CellAt(entry.Word.Length))) return false;

        var (down, right) = entry.IsVertical ? (0, 1) : (1, 0);
        foreach (var (i, letter) in entry.Word.Index())
        {
            var (row, col) = entry.CellAt(i);
            // On a taken cell the letters must agree and the next cell along must be free, which
            // keeps a word from running over another in the same direction. On a free cell both
            // side neighbours must be empty.
            var isSound = letters.TryGetValue((row, col), out var there)
                ? there == letter && !letters.ContainsKey(entry.CellAt(i + 1))
                : !letters.ContainsKey((row + down, col + right)) && !letters.ContainsKey((row - down, col - right));
            if (!isSound) return false;
        }

        // The word is straight, so its two ends are enough to measure the grown grid.
        var cells = letters.Keys.Concat([entry.CellAt(0), entry.CellAt(entry.Word.Length - 1)]).ToList();
        return Extent(cells.Select(cell => cell.Row)) <= MostRows
            && Extent(cells.Select(cell => cell.Col)) <= MostColumns;
    }

    public sealed record Entry(string Word, int Row, int Col, bool IsVertical)
    {
        public (int Row, int Col) CellAt(int index) => IsVertical ? (Row + index, Col) : (Row, Col + index);
    }
}
