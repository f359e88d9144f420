/*
 * Checks the piercing side of a level row: marked spots, tools, requested jewels, trays and prices
 * must fit one another, or the level could not be finished. CheckPiercing ties the step to its
 * work, then runs CheckTools on the row as a whole, CheckPart on each body part and CheckTrays on
 * what is offered. They judge the parsed level, turning to the raw cells only to find codes that
 * became no item, and report through Require into the shared fault list. A part finds its tray
 * through its kind, which is also the tray's index.
 */
namespace Glint.Workbench.Checks;

sealed partial class LevelCheck
{
    const int FirstSpotsColumn = 1, LowerLipSpotsColumn = 7, FirstRequestColumn = 11, LowerLipRequestColumn = 17;
    const int NeedleColumn = 8, CurvedNeedleColumn = 9, GunColumn = 10, MakingColumn = 37;
    const int EarKind = 0, Kinds = 4, StudModels = 2, EarModels = 4;

    /// <summary>A body part, in the order of the columns. Its kind is its tray's: ear, brow, nose or lip.</summary>
    sealed record Part(int Index, int Kind, int SpotCount, int[] Spots, EaringDataNew[] Requests);

    /// <summary>
    /// Index is added to the first spots column and the first request column: the left brow, 3, has
    /// its spots in column 4 and its requests in column 14. Reordering the entries would blame the
    /// wrong cells.
    /// </summary>
    Part[] Parts =>
    [
        new(0, EarKind, 5, level.RightEarMarkers, level.RightEarEarrings),
        new(1, EarKind, 5, level.LeftEarMarkers, level.LeftEarEarrings),
        new(2, 1, 2, level.RightBrowMarkers, level.RightEyebrowEarrings),
        new(3, 1, 2, level.LeftBrowMarkers, level.LeftEyebrowEarrings),
        new(4, 2, 3, level.NoseMarkers, level.noseEarrings),
        new(5, 3, 3, level.UpperLipMarkers, level.upperLipsEarrings),
    ];

    EaringDataNew[][] Trays =>
        [level.itemsInTrayForEar, level.itemsInTrayForEye, level.itemsInTrayForNose, level.itemsInTrayForLip];

    /// <summary>
    /// The four trays and then the prices start here, so they fill columns 27 to 31 for a VIP and
    /// 32 to 36 otherwise.
    /// </summary>
    int FirstTrayColumn => isVip ? 27 : 32;

    bool HasNeedle => level.piercingNeedle > 0;
    bool HasCurvedNeedle => level.piercingNeedleCurve > 0;
    bool HasGun => level.piercingGun > 0;

    /// <summary>The first level's needle finds its spot ready marked.</summary>
    bool IsGuided => isFirst && HasNeedle;

    void CheckPiercing()
    {
        // Marks count here as well as tools, so marks that nothing can pierce still demand the
        // step, and CheckTools then reports the missing tool.
        var hasTool = level.MarkerCount() > 0 || HasNeedle || HasCurvedNeedle || HasGun;
        Pair(ToolType.Tool11, hasTool || level.brokenJewellaryData is not null, StepsColumn, "there is piercing");
        Require(level.LowerLipMarkers is [], LowerLipSpotsColumn, "customers have no lower-lip spots");
        Require(level.lowerLipsEarrings is [], LowerLipRequestColumn, "customers have no lower-lip spots");

        CheckTools();
        foreach (var part in Parts) CheckPart(part);
        CheckTrays();

        if (level.brokenJewellaryData is not { } jewel) return;

        Require(KindOf(jewel.earringType) == EarKind && jewel.earringId == 0, MakingColumn,
            "that jewel cannot be made");
        Require(hasTool, MakingColumn, "making needs a piercing tool beside it");
    }

    void CheckTools()
    {
        var earsAreMarked = Parts.Any(part => part is { Kind: EarKind, Spots: not [] });
        var faceIsMarked = Parts.Any(part => part is { Kind: not EarKind, Spots: not [] });
        Require(!HasNeedle || earsAreMarked || IsGuided, NeedleColumn, "the needle needs a marked spot on an ear");
        Require(!HasCurvedNeedle || faceIsMarked, CurvedNeedleColumn,
            "the curved needle needs a marked spot on the face");
        Require(!earsAreMarked || HasNeedle || HasGun, NeedleColumn, "nothing pierces the marked ear");
        Require(!faceIsMarked || HasCurvedNeedle, CurvedNeedleColumn, "nothing pierces the marked face");
        Require(!(HasGun && HasNeedle), GunColumn, "the gun and the straight needle do not go together");
        // A gun can do without marks, so only a request shows that it has an ear to work on.
        Require(!HasGun || Parts.Any(part => part is { Kind: EarKind, Requests: not [] }), GunColumn,
            "the gun needs a request for an ear");
        Require(!IsGuided || level.MarkerCount() == 0, FirstSpotsColumn + 1, "the first level marks its own spot");
    }

    void CheckPart(Part part)
    {
        var allExist = part.Spots.All(spot => spot >= 0 && spot < part.SpotCount);
        // Distinct keeps the first of each value in place, so the two sequences match only if
        // nothing repeats: 2;0 passes, 2;2 does not.
        Require(allExist && part.Spots.Distinct().SequenceEqual(part.Spots),
            FirstSpotsColumn + part.Index, $"spots are distinct, from 0 to {part.SpotCount - 1}");

        var column = FirstRequestColumn + part.Index;
        var shootsWholeEars = HasGun && level.MarkerCount() == 0 && part.Kind == EarKind;
        // The guided level has no marks in its row, yet its left ear, index 1, needs one request.
        // Elsewhere each mark needs its own.
        var wanted = IsGuided && part.Index == 1 ? 1 : part.Spots.Length;
        Require(shootsWholeEars || part.Requests.Length == wanted, column, $"{wanted} spots need as many requests");
        Require(part.Requests.All(request => Trays[part.Kind].Any(request.IsSameJewelAs)), column,
            "a request is not in its tray");
    }

    void CheckTrays()
    {
        foreach (var (kind, tray) in Trays.Index())
        {
            var column = FirstTrayColumn + kind;
            Require(tray.All(item => KindOf(item.earringType) == kind), column, "an item is for another body part");
            // A filled cell must yield as many items as it has pieces between semicolons. Three
            // codes that give two items mean that one was not understood.
            Require(cells[column].Trim() is "" or "-" or "-1" || cells[column].Split(';').Length == tray.Length, column,
                "an item is not a jewellery code");
        }

        // Models repeat every four ids and the first two are studs, so ids 0, 1, 4 and 5 pass
        // while 2, 3, 6 and 7 do not.
        Require(!HasGun || level.itemsInTrayForEar.All(item => item.earringId % EarModels < StudModels),
            FirstTrayColumn, "the gun shoots only studs");

        // One price list serves all the trays, so the longest sets how many are needed: trays of
        // 3, 5, 2 and 4 items need 5 prices. Those beyond that are not checked.
        var (prices, longest) = (level.costForEveryJeweleryItem, Trays.Max(tray => tray.Length));
        var areReadable = prices.Take(longest).All(price => price == "RV" || int.TryParse(price, out _));
        Require(prices.Length >= longest && areReadable,
            FirstTrayColumn + Kinds, $"{longest} prices are needed, each a whole number or RV");
    }

    static int KindOf(EarringTypeNew type) => (int)type % Kinds;
}
