namespace Glint.Workbench.Play;

/// <summary>
/// What the player has earned: the stored progress, and what a completed level or a screen after it has yet to give.
/// A launch on the same save must come back with at least this much.
/// </summary>
/// <param name="Skins">The skins won beyond the tools' own looks, counting a gift that is due.</param>
public readonly record struct Earnings(int Level, int Cash, int Tips, int Skins)
{
    public override string ToString() => $"level {Level}, ${Cash}, tips ${Tips}, skins {Skins}";
}

public sealed partial class Playthrough
{
    public Earnings Earned
    {
        get
        {
            var (manager, data) = (Manager, Data);
            var completed = manager.isLevelEnd ? data.m_LevelData : null;
            var isOrdinary = completed is not null && !manager.isVIPLevel;

            var level = isOrdinary && !data.IsReplay
                ? Math.Max(LevelNumber, completed!.m_LevelNumber + 1)
                : LevelNumber;

            // Done pays the level's cash and lets the level go in the same moment.
            var unpaid = completed is not null && manager.IsPlayingLevel
                ? manager.m_LevelEnd.m_LevelCashReward + (manager.isVIPLevel ? data.VIPCustomerCashBonus : 0)
                : 0;

            var store = manager.m_toolSkinView.toolSkinsDataObject;
            var skins = store.tools
                .SelectMany(tool => Enumerable.Range(1, tool.textures.Length - 1).Select(skin => (tool, skin)))
                .Where(won => Preferences.GetInt(ToolSkinsData.GetPrefString(won.tool.toolUnlockID, won.skin)) == 1)
                .Select(won => (won.tool.toolUnlockID, won.skin))
                .ToHashSet();
            var gifts = manager.m_GiftPackView.m_GiftData;
            if (isOrdinary && (manager.IsPlayingLevel || manager.checkGiftScreen)
                && gifts.TryGetValue(completed!.m_LevelNumber, out var gift)
                && store.GetUnlockingToolSkinData(gift.ToolID) is { } tool && gift.ToolSkinID < tool.textures.Length)
                skins.Add((gift.ToolID, gift.ToolSkinID));

            return new(level, Cash + unpaid, data.DayCompleteTipCash, skins.Count);
        }
    }
}
