/*
 * Turns rows of the meta-data tables into typed records, one handler to a kind of row, each adding
 * to the loader's lists. GameDataController takes those lists over once loading succeeds. Columns
 * are found by position, so moving one in the data means changing its number here. Ordinary and
 * VIP levels share ReadLevel for their common columns and then fill in their own. Rows must arrive
 * in file order, because day lengths are counted across level rows and saloon prices are appended
 * in sequence.
 */
namespace Glint.Game.Core;

public sealed partial class MetaLoader
{
    void LoadFeedbackComments(Row row) => m_CommentsModel.Add(new(row.Int(0), (CommentType)row.Int(1), row[2]));

    void LoadCharacterNames(Row row) => m_CharacterInfoModel.Add(new(row.Int(0), row[1]));

    void LoadShopUpgradePrices(Row row) => m_ShopUpgrade.Add(new(row.Int(0), row.Int(1)));

    void ToolsUnlockData(Row row) =>
        m_ToolsUnlockModel.Add(new() { ToolIndex = row.Int(0), toolName = row[1], unlockAtLevel = row.Int(2) });

    void GiftsUnlockData(Row row) =>
        m_GiftsUnlockModel.Add(new() { UnlockLevel = row.Int(0), ToolID = row.Int(1), ToolSkinID = row.Int(2) });

    /// <summary>
    /// Column 5 holds a list of numbers, cast to FaceFixSequence without a check that each is a
    /// defined value.
    /// </summary>
    void LoadFaceFixData(Row row) => m_FaceFixLevel.Add(new(
        row.Int(0), row.Int(1), row.Int(2), row.Int(3), row.Int(4), [.. row.Ints(5).Select(n => (FaceFixSequence)n)]));

    void LoadSaloonUpgradePrices(Row row)
    {
        // One row carries a price for each group: the first group in column 1, the second in
        // column 2, and so on.
        foreach (var (index, group) in Enum.GetValues<SaloonDecorationGroupType>().Index())
        {
            // True only while the first row is read, which creates the groups in enum order; later
            // rows find them by index.
            if (m_SaloonUpgrades.Count == index) m_SaloonUpgrades.Add(new() { groupType = group, prices = [] });

            var column = index + 1;
            // An empty cell or -1 adds nothing, so groups can end up with different numbers of
            // prices.
            if (row[column] != "" && row.Int(column) != -1) m_SaloonUpgrades[index].prices.Add(row.Int(column));
        }
    }

    void LoadLevelData(Row row)
    {
        // The trays take columns 32 to 35 and their prices 36, which leaves 37 for the broken
        // jewellery.
        var level = ReadLevel(row, firstTrayColumn: 32);
        level.hasAccessory = row.Int(27);
        level.characterId = row[30];
        level.toneId = row.Int(31);
        level.brokenJewellaryData = Utils.ToBrokenJewellaryData(row[37]);
        m_LevelModel.Add(level);

        // Counts the rows of the current day, including this one. A positive column 26 closes the
        // day: values of 0, 0 and 1 in three rows record a length of 3 and start the count again.
        // Rows after the last closing mark add no length.
        DayEndCounter++;
        if (row.Int(26) <= 0) return;

        m_LevelCountForDayComplete.Add(DayEndCounter);
        DayEndCounter = 0;
    }

    void LoadVIPLevelData(Row row)
    {
        // Column 26 means something else here than in ordinary rows: the level before which the
        // VIP comes. The trays follow at once in 27 to 30, the prices in 31 and the character in
        // 32.
        var level = ReadLevel(row, firstTrayColumn: 27);
        level.VIPLevelIncoming = row.Int(26);
        level.characterId = row[32];
        level.hasAccessory = -1;
        m_VIPLevelModel.Add(level);
    }

    /// <summary>What ordinary and VIP rows share: columns 0 to 25, the four trays and their prices.</summary>
    static LevelData ReadLevel(Row row, int firstTrayColumn)
    {
        // Made into an array so that each tray is parsed once, though it is used twice: on its own
        // and in the combined list, which runs ear, eye, nose, lip.
        var trays = Enumerable.Range(firstTrayColumn, 4).Select(row.Jewellery).ToArray();
        // Tools keep the file's order here; GameDataController.Pick later sorts them and drops
        // those that are not playable. An empty price cell splits into one empty string, not an
        // empty array.
        return new()
        {
            SourceLine = row.Line,
            m_LevelNumber = row.Int(0),
            RightEarMarkers = row.List(1),
            LeftEarMarkers = row.List(2),
            RightBrowMarkers = row.List(3),
            LeftBrowMarkers = row.List(4),
            NoseMarkers = row.List(5),
            UpperLipMarkers = row.List(6),
            LowerLipMarkers = row.List(7),
            piercingNeedle = row.Int(8),
            piercingNeedleCurve = row.Int(9),
            piercingGun = row.Int(10),
            RightEarEarrings = row.Jewellery(11),
            LeftEarEarrings = row.Jewellery(12),
            RightEyebrowEarrings = row.Jewellery(13),
            LeftEyebrowEarrings = row.Jewellery(14),
            noseEarrings = row.Jewellery(15),
            upperLipsEarrings = row.Jewellery(16),
            lowerLipsEarrings = row.Jewellery(17),
            EarWax = row.Int(18),
            EarPlucking = row.Int(19),
            tweezerEyebrows = row.Int(20),
            BlackHeadTool = row.Int(21),
            faceHair = row.Int(22),
            InfectionSides = row.List(23),
            InfectionMarks = row.List(24),
            m_Tools = [.. row.Ints(25).Select(n => (ToolType)n)],
            itemsInTrayForEar = trays[0],
            itemsInTrayForEye = trays[1],
            itemsInTrayForNose = trays[2],
            itemsInTrayForLip = trays[3],
            allItemsInTray = [.. trays.SelectMany(tray => tray)],
            costForEveryJeweleryItem = row[firstTrayColumn + 4].Split(';'),

            // The file has no columns for the art of the make-up steps.
            finalEyebrow = 1,
            lipstick = 1,
            eyeMakeup = -1,
            eyeLiner = -1,
            pimple = -1,
            facemask = -1,
        };
    }
}
