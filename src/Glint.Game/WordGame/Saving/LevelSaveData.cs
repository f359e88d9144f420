using System.Text.Json.Nodes;

namespace Glint.Game.WordGame.Lexiweave;

/// <summary>How far the player is in one puzzle.</summary>
public sealed class LevelSaveData
{
    public const char NoCell = '\0', Hidden = ' ';

    /// <summary>The level's words and extra words alike, in the order found.</summary>
    public List<string> foundWords = [];

    /// <summary>For each of the level's words, which letters a hint has shown.</summary>
    public Dictionary<string, List<bool>> hintIndicesUsed = [];

    /// <summary>A crossword's cells by row: <see cref="NoCell"/>, <see cref="Hidden"/> or the letter.</summary>
    public List<List<char>> characterGrid = [];

    public int extraWords;

    public LevelSaveData(LevelData levelData)
    {
        foreach (var word in levelData.Words) hintIndicesUsed[word.Word] = [.. new bool[word.Word.Length]];
        if (levelData.LevelType != LevelType.Grid) return;

        for (var row = 0; row < levelData.BoardRows; row++) characterGrid.Add([.. new char[levelData.BoardCols]]);
        foreach (var (row, col) in levelData.Words.SelectMany(word => word.Cells)) characterGrid[row][col] = Hidden;
    }

    public LevelSaveData(JsonNode? savedData) => LoadSave(savedData);

    public bool IsFound(WordData word) => foundWords.Contains(word.Word);

    /// <summary>For crosswords only.</summary>
    public bool IsHidden((int Row, int Col) cell) => characterGrid[cell.Row][cell.Col] == Hidden;

    public bool HasChanged() =>
        foundWords.Count > 0 || extraWords > 0 || hintIndicesUsed.Values.Any(flags => flags.Contains(true));

    /// <summary>False if the level cannot be played on from here, as when its file has changed since.</summary>
    public bool Fits(LevelData level)
    {
        var fresh = new LevelSaveData(level);
        return extraWords >= 0 && !level.Words.All(IsFound)
            && level.Words.All(word => hintIndicesUsed.GetValueOrDefault(word.Word)?.Count == word.Word.Length)
            && Shape(characterGrid) == Shape(fresh.characterGrid)
            && (level.LevelType == LevelType.List || level.Words.All(Agrees));

        static string Shape(List<List<char>> grid) =>
            string.Join('/', grid.Select(row => string.Concat(row.Select(cell => cell == NoCell ? '.' : '#'))));

        bool Agrees(WordData word) => IsFound(word) != word.Cells.Any(IsHidden) && word.Cells.Zip(word.Word)
            .All(pair => IsHidden(pair.First) || characterGrid[pair.First.Row][pair.First.Col] == pair.Second);
    }

    public JsonObject Save() => new()
    {
        ["found_words"] = Json.Array(foundWords, word => word),
        ["hint_indices"] = Json.Array(hintIndicesUsed,
            entry => new JsonObject { ["key"] = entry.Key, ["value"] = Json.Array(entry.Value, flag => flag) }),
        ["character_grid"] = Json.Array(characterGrid, row => Json.Array(row, cell => (int)cell)),
        ["extra_words"] = extraWords,
    };

    void LoadSave(JsonNode? savedData)
    {
        foundWords = [.. savedData.Key("found_words").Items().Select(word => word.Text())];
        foreach (var entry in savedData.Key("hint_indices").Items())
            hintIndicesUsed[entry.Key("key").Text()] = [.. entry.Key("value").Items().Select(flag => flag.Flag())];
        foreach (var row in savedData.Key("character_grid").Items())
            characterGrid.Add([.. row.Items().Select(cell => (char)cell.Number())]);
        extraWords = savedData.Key("extra_words").Number();
    }
}
