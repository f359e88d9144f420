namespace Glint.Game.Screens;

/// <summary>What the player's work on a level has earned, and the most that it could have.</summary>
public readonly record struct CashBonus(int Earned, int Maximum)
{
    /// <summary>What flawless work can be multiplied by.</summary>
    public const int Multiplier = 3;

    /// <param name="perfect">How many of the <paramref name="scored"/> marks and studs hit their spot.</param>
    /// <param name="jewelleryEarned">The rewards of the pieces that were the ones asked for.</param>
    public static CashBonus For(int levelCash, int perfect, int scored, int jewelleryEarned, int jewelleryOffered)
    {
        var accuracyBonus = scored > 0 ? (int)MathF.Ceiling((float)perfect / scored * levelCash) : 0;
        var maximum = levelCash * (scored > 0 ? GameConst.RewardBonus + 1 : 1) + jewelleryOffered;
        return new(Math.Min(levelCash + accuracyBonus + jewelleryEarned, maximum), maximum);
    }
}
