using System.Text.Json.Nodes;

namespace Glint.Game.WordGame.Lexiweave;

/// <summary>One answer of a puzzle and, in a crossword, where it lies.</summary>
public sealed class WordData
{
    public WordData(JsonNode? json, LevelType levelType)
    {
        (Word, AwardCoins) = (json.Key("word").Text(), json.Key("awardCoins").Flag());
        if (levelType != LevelType.Grid) return;

        IsVerticalOnBoard = json.Key("vertical").Flag();
        (BoardRowStartIndex, BoardColStartIndex) = (json.Key("rowIndex").Number(), json.Key("colIndex").Number());
        (BoardRowEndIndex, BoardColEndIndex) = CellAt(Word.Length - 1);
        CoinIndices = [.. json.Key("coinIndices").Items().Select(index => index.Number())];
    }

    public string Word { get; }

    /// <summary>In a list, every letter of such a word carries a coin.</summary>
    public bool AwardCoins { get; }

    public bool IsVerticalOnBoard { get; }
    public int BoardRowStartIndex { get; }
    public int BoardColStartIndex { get; }
    public int BoardRowEndIndex { get; }
    public int BoardColEndIndex { get; }

    /// <summary>In a crossword, the letters that carry a coin.</summary>
    public List<int> CoinIndices { get; } = [];

    public IEnumerable<(int Row, int Col)> Cells => Enumerable.Range(0, Word.Length).Select(CellAt);

    public (int Row, int Col) CellAt(int letterIndex) => IsVerticalOnBoard
        ? (BoardRowStartIndex + letterIndex, BoardColStartIndex)
        : (BoardRowStartIndex, BoardColStartIndex + letterIndex);

    public bool Covers(int row, int col) =>
        row >= BoardRowStartIndex && row <= BoardRowEndIndex && col >= BoardColStartIndex && col <= BoardColEndIndex;
}
