/*
 * Holds one puzzle's words, letters and board size, and answers which word matches a spelling or
 * covers a cell. The content properties go through Parsed, which reads the JSON text on first use,
 * while the indices and level numbers come from whoever builds the level and cost no parsing.
 */
namespace Glint.Game.WordGame.Lexiweave;

public enum LevelType { Grid, List }

/// <summary>One puzzle. Its file is only parsed when its content is first needed.</summary>
public sealed class LevelData(string levelFileContents)
{
    bool isLoaded;
    string id = "", letters = "";
    LevelType levelType;
    List<WordData> words = [];
    int boardRows, boardCols;

    public string Id => Parsed.id;
    public LevelType LevelType => Parsed.levelType;
    public string Letters => Parsed.letters;
    public int BoardRows => Parsed.boardRows;
    public int BoardCols => Parsed.boardCols;

    /// <summary>Shortest first, and alphabetical within one length.</summary>
    public IReadOnlyList<WordData> Words => Parsed.words;

    // Indices count from 0, numbers from 1.
    public int PackIndex { get; init; }
    public int CategoryIndex { get; init; }
    public int LevelIndex { get; init; }
    public int GameLevelNumber { get; set; }
    public int PackLevelNumber { get; init; }
    public int CategoryLevelNumber => LevelIndex + 1;

    /// <summary>
    /// New content properties must read their field through this, or they may return the empty
    /// defaults.
    /// </summary>
    LevelData Parsed
    {
        get
        {
            if (!isLoaded) ParseLevelFile();
            return this;
        }
    }

    public WordData? GetLevelWordData(string word) =>
        Words.FirstOrDefault(other => other.Word.Equals(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Lookups by cell are meant for grids, since words of a list are given no position.
    /// </summary>
    public WordData? GetLevelWordData(bool isVertical, int row, int col) =>
        Words.FirstOrDefault(word => word.IsVerticalOnBoard == isVertical && word.Covers(row, col));

    /// <summary>The first word through a cell, and which of its letters lies there.</summary>
    public WordData? GetLevelWordData(int row, int col, out int letterIndex)
    {
        var found = Words.FirstOrDefault(word => word.Covers(row, col));
        // In a covered cell one of the two differences is 0. A vertical word from row 2, column 3
        // has letter 4 - 2 + 3 - 3 = 2 at row 4, column 3. Without a word the index is 0 as well,
        // so callers must test the result for null.
        letterIndex = found is null ? 0 : row - found.BoardRowStartIndex + col - found.BoardColStartIndex;
        return found;
    }

    void ParseLevelFile()
    {
        isLoaded = true;
        var file = Json.Parse(levelFileContents);
        (id, letters) = (file.Key("id").Text(), file.Key("letters").Text());
        // A missing type reads as 0, which is Grid. Text that is no JSON object thus gives a grid
        // of no words and no size. The type must be known before the words are built, because
        // WordData reads positions only for a grid.
        levelType = (LevelType)file.Key("type").Number();
        words = [.. file.Key("words").Items()
            .Select(word => new WordData(word, levelType))
            .OrderBy(word => word.Word.Length)
            .ThenBy(word => word.Word, StringComparer.OrdinalIgnoreCase)];
        if (levelType == LevelType.Grid)
            (boardRows, boardCols) = (file.Key("rowCount").Number(), file.Key("colCount").Number());
    }
}
