/*
 * Reads the puzzles of each category and yields a sentence for each fault, so a puzzle without
 * faults yields nothing. The override checks what spans puzzles, such as ids, and puts the
 * puzzle's name before what the other Faults finds in its wheel and words. Grid puzzles go on to
 * GridFaults, which checks bounds, crossings and whether the words hang together.
 */
using Glint.Content.WordGame;
using Glint.Game.WordGame.Lexiweave;
using Glint.Workbench.Checks;
using Puzzle = Glint.Game.WordGame.Lexiweave.LevelData;

namespace Glint.Workbench.Words;

/// <summary>Proves the word game's puzzles well-formed and solvable.</summary>
public sealed class PuzzleChecks : ContentCheck
{
    public override IEnumerable<string> Faults(string metaData)
    {
        var dictionary = PuzzlePacks.ExtraWords.ToUpperInvariant().Split().ToHashSet();
        // Shared by all categories, the tutorial included, so an id used again in another category
        // is caught too.
        HashSet<string> ids = [];
        foreach (var category in PuzzlePacks.Regular().Append(PuzzlePacks.Tutorial()).SelectMany(p => p.categoryInfos))
        {
            if (category.levelFiles.Count == 0) yield return $"{category.displayName} has no puzzles.";

            foreach (var (i, puzzle) in category.levelFiles.Select(file => new Puzzle(file!)).Index())
            {
                var name = $"{category.displayName}, puzzle {i + 1}";
                if (!ids.Add(puzzle.Id)) yield return $"{name}: the id \"{puzzle.Id}\" is taken.";
                foreach (var fault in Faults(puzzle, dictionary)) yield return $"{name}: {fault}.";
            }
        }
    }

    public static IEnumerable<string> Faults(Puzzle puzzle, IReadOnlySet<string> dictionary)
    {
        if (puzzle.Letters.Length is < 3 or > 7 || !puzzle.Letters.All(char.IsAsciiLetterUpper))
            yield return "the wheel needs three to seven capitals";
        if (puzzle.Words.Count < 2) yield return "it has fewer than two words";

        foreach (var (word, count) in puzzle.Words.CountBy(word => word.Word))
        {
            if (count > 1) yield return $"{word} is there twice";
            if (!dictionary.Contains(word)) yield return $"{word} is not in the word list";
            if (!CanSpell(word, puzzle.Letters)) yield return $"{word} cannot be spelled from {puzzle.Letters}";
        }

        // Only grid puzzles have a layout to check, and GridFaults starts from the first word, so
        // there must be one.
        if (puzzle.LevelType != LevelType.Grid || puzzle.Words.Count == 0) yield break;

        foreach (var fault in GridFaults(puzzle)) yield return fault;
    }

    /// <summary>
    /// Compares counts, as each letter on the wheel serves once: TOOT cannot be spelled from TOR,
    /// which has one T and one O. An empty word passes.
    /// </summary>
    public static bool CanSpell(string word, string letters) =>
        word.All(letter => word.AsSpan().Count(letter) <= letters.AsSpan().Count(letter));

    static IEnumerable<string> GridFaults(Puzzle puzzle)
    {
        if (puzzle.BoardRows > Crossword.MostRows || puzzle.BoardCols > Crossword.MostColumns)
            yield return "the grid is too large to read";

        // Groups letters by cell, so a crossing holds one letter from each of its words.
        var cells = puzzle.Words.SelectMany(word => word.Cells.Zip(word.Word))
            .ToLookup(pair => pair.First, pair => pair.Second);
        foreach (var cell in cells)
        {
            var (row, col) = cell.Key;
            if (row < 0 || row >= puzzle.BoardRows || col < 0 || col >= puzzle.BoardCols)
                yield return $"cell {cell.Key} is outside the grid";
            if (cell.Distinct().Count() > 1) yield return $"the words disagree at {cell.Key}";

            // Looking only down and right meets each pair of neighbours once.
            foreach (var next in new[] { (Row: row + 1, Col: col), (Row: row, Col: col + 1) }.Where(cells.Contains))
            {
                // No common word means that two words lie side by side by accident; two or more
                // mean that words overlap lengthwise.
                if (puzzle.Words.Count(word => word.Covers(row, col) && word.Covers(next.Row, next.Col)) != 1)
                    yield return $"cells {cell.Key} and {next} touch without being in exactly one word";
            }
        }

        // Spreads from the first word to all that share a cell with a word already reached. The
        // list grows while the loop walks it, so the loop ends when no new word turns up.
        List<WordData> reached = [puzzle.Words[0]];
        for (var i = 0; i < reached.Count; i++)
        {
            var crossing = puzzle.Words.Where(word => word.Cells.Intersect(reached[i].Cells).Any());
            // ToList finishes the query before the list that it reads is added to.
            reached.AddRange(crossing.Except(reached).ToList());
        }

        if (reached.Count < puzzle.Words.Count) yield return "the crossword falls apart";
    }
}
