/*
 * Loads the meta-data text and reports what is wrong with its tables, one line of text per fault.
 * A file that cannot be loaded yields a single message, because the later checks need complete
 * tables. Otherwise each level and VIP row goes through LevelCheck with its raw cells, and the
 * VIP, unlock, gift and smaller tables are checked by methods of their own. At words the faults of
 * all of them, so they share one way of naming a place.
 */
using Glint.Content.Tools;
using static Glint.Game.Core.MetaLoader;

namespace Glint.Workbench.Checks;

/// <summary>Checks the meta-data file's tables, and hands each level to <see cref="LevelCheck"/>.</summary>
public sealed class MetaDataCheck : ContentCheck
{
    const int FemaleNames = 40, SkinsPerTool = 3;

    public override IEnumerable<string> Faults(string metaData)
    {
        var tables = new MetaLoader();
        try
        {
            if (!tables.LoadDataUsingCSV(metaData)) return [$"Invalid or incomplete file: {tables.Shortfall}"];
        }
        catch (InvalidDataException malformed)
        {
            return [malformed.Message];
        }

        // Line endings are made uniform so that no carriage return clings to the last cell of a
        // row.
        var lines = metaData.ReplaceLineEndings("\n").Split('\n');
        return
        [
            .. Rows(tables.m_LevelModel, isVip: false),
            .. Rows(tables.m_VIPLevelModel, isVip: true),
            .. VipFaults(tables.m_VIPLevelModel),
            .. UnlockFaults(tables.m_ToolsUnlockModel),
            .. GiftFaults(tables.m_GiftsUnlockModel, tables.m_ToolsUnlockModel),
            .. SmallTableFaults(tables),
        ];

        // SourceLine counts from 1 and the array from 0, hence the subtraction. Only the first
        // ordinary level counts as first; the first VIP does not.
        IEnumerable<string> Rows(List<LevelData> levels, bool isVip) => levels.SelectMany((level, index) =>
            new LevelCheck(level, lines[level.SourceLine - 1].Split(','), isVip, isFirst: !isVip && index == 0).Faults()
                .Select(fault => At(isVip ? VipLevels : Levels, index, fault.Column, fault.Problem)));
    }

    /// <summary>
    /// Takes an index from 0 but prints the row from 1, while the column is printed as it is,
    /// counted from 0.
    /// </summary>
    static string At(string section, int index, int column, string problem) =>
        $"{section} row {index + 1}, column {column}: {problem}";

    static IEnumerable<string> VipFaults(List<LevelData> vips)
    {
        foreach (var (i, vip) in vips.Index())
        {
            if (vip.m_LevelNumber != i + 1) yield return At(VipLevels, i, 0, "VIPs are numbered from 1, in order");
            // Looking only at earlier rows reports a clash once, at the later of the two.
            if (vip.VIPLevelIncoming < 2 || vips[..i].Exists(other => other.VIPLevelIncoming == vip.VIPLevelIncoming))
                yield return At(VipLevels, i, 26, "each VIP needs a level of their own, after the first");
        }
    }

    static IEnumerable<string> UnlockFaults(List<ToolUnlockData> unlocks)
    {
        foreach (var (i, row) in unlocks.Index())
        {
            if (!Enum.IsDefined((SkinnedTool)row.ToolIndex) || unlocks[..i].Exists(r => r.ToolIndex == row.ToolIndex))
                yield return At(ToolUnlocks, i, 0, $"tool {row.ToolIndex} is unknown, or listed twice");
            // Each row is compared with the one before, and the first with 0, so levels 3, 5, 5
            // give a fault at the third row.
            if (row.unlockAtLevel <= (i == 0 ? 0 : unlocks[i - 1].unlockAtLevel))
                yield return At(ToolUnlocks, i, 2, "unlock levels must rise");
        }
    }

    static IEnumerable<string> GiftFaults(List<GiftData> gifts, List<ToolUnlockData> unlocks)
    {
        foreach (var (i, gift) in gifts.Index())
        {
            if (gifts[..i].Exists(other => other.UnlockLevel == gift.UnlockLevel))
                yield return At(Gifts, i, 0, "that level already has a gift");
            if (!unlocks.Exists(row => row.ToolIndex == gift.ToolID && row.unlockAtLevel <= gift.UnlockLevel))
                yield return At(Gifts, i, 1, $"tool {gift.ToolID} is not unlocked by then");

            // Counts by level and not by row, so the gifts may be listed in any order. A tool
            // given at levels 4 and 9 must bring skin 1 and then skin 2; a third gift would need
            // skin 3, which is past the limit.
            var skinsBefore = gifts.Count(other => other.ToolID == gift.ToolID && other.UnlockLevel < gift.UnlockLevel);
            if (gift.ToolSkinID != skinsBefore + 1 || gift.ToolSkinID >= SkinsPerTool)
                yield return At(Gifts, i, 2, $"a tool's skins come in order, from 1 to {SkinsPerTool - 1}");
        }
    }

    static IEnumerable<string> SmallTableFaults(MetaLoader tables)
    {
        // The count, taken as an index, points at the first row that is missing: with 40 names the
        // fault is at row 41.
        if (tables.m_CharacterInfoModel.Count is <= FemaleNames and var names)
            yield return At(Names, names, 1, $"{FemaleNames} female names must be followed by a male one");
        if (!tables.m_CommentsModel.Exists(comment => comment.m_commentType == CommentType.Perfect))
            yield return At(MetaLoader.Comments, 0, 1, "there is no comment of kind 0");

        foreach (var (i, group) in tables.m_SaloonUpgrades.Index())
        {
            if (group.prices.Count < DecorationSteps[i])
                yield return At(SalonUpgrades, group.prices.Count, i + 1, $"{DecorationSteps[i]} steps need a price");
        }
    }

    /// <summary>
    /// The steps of each upgrade group, in the order of the upgrade table. A further group needs a
    /// further entry here, since the group's index looks it up.
    /// </summary>
    static int[] DecorationSteps => [6, 6, 7];
}
