namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Coins paid for so many things, and the balance on either side of that.</summary>
public readonly record struct CoinAward(int Count, int Before, int After);

/// <summary>What completing a level brought, for the popup to show. A replay brings nothing.</summary>
public sealed record LevelResult(ActiveLevel Level, bool IsReplay, int PointsBefore, bool IsLastLevel)
{
    public int PointsAwarded { get; init; }
    public CoinAward CategoryAward { get; init; }
    public CoinAward ExtraWordsAward { get; init; }
}
