namespace Glint.Game.Core;

/// <summary>What a completed level has earned and not yet paid out.</summary>
public sealed class UnpaidReward
{
    /// <summary>The number of the level that was completed; a VIP's is that of the level they come before.</summary>
    public int level;

    public bool isVip, isReplay;

    /// <summary>The level's cash as last settled on the level-end screen.</summary>
    public int cash;

    public int vipBonus, diamonds;
}

// A completed level is kept from the moment it completes. The level-end screen pays it on Done, but the game can be
// closed or killed before that; the next launch then counts the level and pays what the screen had settled on.
public sealed partial class GameDataController
{
    const string UnpaidRewardKey = "UnpaidLevelReward";

    public UnpaidReward? Unpaid =>
        BVPrefs.HasKey(UnpaidRewardKey) ? BVPrefs.GetObject<UnpaidReward>(UnpaidRewardKey) : null;

    public void KeepUnpaid(UnpaidReward reward) => BVPrefs.SetObject(UnpaidRewardKey, reward);

    /// <summary>The level-end screen has settled the level's cash again.</summary>
    public void SettleUnpaid(int cash)
    {
        if (Unpaid is not { } reward) return;

        reward.cash = cash;
        KeepUnpaid(reward);
    }

    /// <summary>Pays the cash and forgets the reward in one frame, so that one save holds both, or neither.</summary>
    public void PayUnpaid(int cash, int diamonds)
    {
        SaveCash(cash);
        if (diamonds != 0) AddDiamonds(diamonds);
        BVPrefs.DeleteKey(UnpaidRewardKey);
    }

    /// <summary>At launch: a level completed before the game stopped counts, and its cash is paid, once.</summary>
    void CollectUnpaid()
    {
        if (Unpaid is not { } reward) return;

        // Either may have been stored already, before the game stopped; storing it again changes nothing.
        if (reward.isVip) Preferences.SetInt(VipServedKey + StoredLevelNumber, 1);
        else if (!reward.isReplay && StoredLevelNumber <= reward.level) SaveNumberLevel(reward.level + 1);

        PayUnpaid(reward.cash + reward.vipBonus, reward.diamonds);
    }
}
