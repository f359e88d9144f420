namespace Glint.Game.Core;

public sealed partial class GameDataController
{
    /// <summary>Past the last row, play goes on from this far in, leaving the easiest levels for later.</summary>
    const int WrapAroundOffset = 40;

    const int ExtraDays = 1000, ExtraDayLength = 5;

    /// <summary>The only steps that a level may have, in the order in which they are played.</summary>
    public static readonly IReadOnlyList<ToolType> PlayableTools =
    [
        ToolType.Tool14, ToolType.Tool13, ToolType.Tool1, ToolType.Tool12,
        ToolType.Tool5, ToolType.Tool6, ToolType.Tool11,
    ];

    /// <summary>The level being played: a copy of its row.</summary>
    public LevelData m_LevelData = null!;

    /// <summary>The number of rows in the table that the loaded level came from.</summary>
    public int TotalLevels;

    public List<LevelData> m_LevelsData = [], m_VIPLevelsData = [];
    public List<ToolUnlockData> m_toolsUnlockData = [];
    public List<CommentsModel> m_CommentsModel = [];
    public List<CharacterInfoModel> m_CharacterInfoModel = [];
    public List<ShopModel> m_ShopUpgrade = [];
    public List<FaceFixLevel> m_FaceFixDataModel = [];
    public List<SaloonUpgradePriceModel> m_SaloonUpgrades = [];
    public List<GiftData> m_GiftsData = [];

    public List<LevelData> GetLevelsData() => m_LevelsData;
    public List<FaceFixLevel> GetFaceFixLevelData() => m_FaceFixDataModel;
    public List<ToolUnlockData> GetToolsUnlockData() => m_toolsUnlockData;
    public List<GiftData> GetGiftsUnlockData() => m_GiftsData;
    public List<CommentsModel> GetCommentsModelData() => m_CommentsModel;
    public List<CharacterInfoModel> GetCharacterInfoModelData() => m_CharacterInfoModel;
    public List<ShopModel> GetShopModelsData() => m_ShopUpgrade;
    public int TotalVipLevels() => m_VIPLevelsData.Count;
    public LevelData GetVipLevelData(int levelNumber) => m_VIPLevelsData[levelNumber];
    public int GetFaceFixLevelIndex() => m_LevelData.faceIndexes;

    /// <summary>The day of a level, and its place in that day, both counted from 1.</summary>
    public static (int Day, int Place) DayOf(int levelNumber)
    {
        var day = 1;
        for (; levelNumber > DayLength(day); day++) levelNumber -= DayLength(day);
        return (day, levelNumber);
    }

    public static int DayLength(int day) =>
        day <= GameConst.LevelsCountForDayCompleteList.Count
            ? GameConst.LevelsCountForDayCompleteList[day - 1]
            : ExtraDayLength;

    public static ToolType[] SortTools(ToolType[] toolTypes) => [.. PlayableTools.Where(toolTypes.Contains)];

    /// <summary>A level's place in its day, counted from 1, but 0 for the day's last level.</summary>
    public int GetLevelsCompletedForDay(int levelNumber)
    {
        var (day, place) = DayOf(levelNumber);
        return place % DayLength(day);
    }

    /// <summary>The table's row for an ordinary level number.</summary>
    public LevelData RowFor(int levelNumber)
    {
        var (index, rows) = (levelNumber - 1, m_LevelsData.Count);
        return m_LevelsData[index < rows ? index : (index + WrapAroundOffset) % rows];
    }

    public void LoadLevelData()
    {
        Pick(RowFor(m_LevelNumber), isVip: false);
        m_LevelData.m_IsDayComplete = GetLevelsCompletedForDay(m_LevelNumber) == 0;
        m_LevelData.m_LevelNumber = m_LevelNumber;
    }

    /// <summary>Whether a VIP who has not been served yet comes before the stored level.</summary>
    public bool IsNextLevelVIP() => VipDueAt(StoredLevelNumber) is not null;

    /// <summary>The row of the VIP who will come before a level, unless she has been served or skipped.</summary>
    public LevelData? VipDueAt(int levelNumber) => Preferences.GetInt(VipServedKey + levelNumber, 0) == 0
        ? m_VIPLevelsData.Find(row => row.VIPLevelIncoming == levelNumber)
        : null;

    /// <summary>Only while a VIP is due.</summary>
    public int LoadNumberVIPLevel() => m_VIPLevelNumber = m_VIPLevelsData.First(IsDue).m_LevelNumber;

    /// <summary>Only while a VIP is due.</summary>
    public void LoadVIPLevelData()
    {
        LoadNumberVIPLevel();
        Pick(m_VIPLevelsData.First(IsDue), isVip: true);
    }

    public LevelData GenerateLevel() => GameLevelGenerator.GenerateLevel();

    public LevelData GenerateVIPLevel()
    {
        GameConst.IsMaleCharacter = GameManager.Instance.IsMaleVipLevel(m_VIPLevelNumber);
        return GameLevelGenerator.GenerateVIPLevel(
            m_LevelNumber, m_VIPLevelNumber, m_toolsUnlockData, GameConst.IsMaleCharacter);
    }

    public bool CanShowGiftPack() => m_LevelsData.ElementAtOrDefault(m_LevelNumber)?.m_GiftPack == 1;

    public string GetNameForTool(ToolType tool)
    {
        var row = m_toolsUnlockData.Find(row => row.toolType == tool);
        return !Equals(row, default(ToolUnlockData)) ? row.toolName : tool == ToolType.Tool1 ? "TRIMMERS" : "";
    }

    /// <summary>Extends the unlock track by ten levels. With -1, the last row stays where it is.</summary>
    public void AddSkinToToolsUnlock(ToolType type, string name, int lastUnlockAt)
    {
        if (lastUnlockAt != -1) m_toolsUnlockData[^1] = m_toolsUnlockData[^1] with { unlockAtLevel = lastUnlockAt };

        var last = m_toolsUnlockData[^1].unlockAtLevel;
        m_toolsUnlockData.Add(new() { toolType = type, toolName = GetNameForTool(type), unlockAtLevel = last + 10 });
        Preferences.SetInt(GameConst.SKIN_LAST_UNLOCKED_AT, last);
    }

    static bool IsDue(LevelData vipRow) => vipRow.VIPLevelIncoming == StoredLevelNumber;

    void Pick(LevelData row, bool isVip)
    {
        GameManager.Instance.isVIPLevel = isVip;
        TotalLevels = (isVip ? m_VIPLevelsData : m_LevelsData).Count;
        m_LevelData = row.Copy();
        m_LevelData.m_Tools = SortTools(row.m_Tools);
    }

    void LoadMetaData()
    {
        var loader = new MetaLoader();
        if (!loader.LoadData(GameConst.AB_META_FILE_NAME, unitTest: false))
        {
            loader = new();
            if (!loader.LoadData(GameConst.MetaFileName, unitTest: false))
                throw new InvalidDataException("metaData data not found");
        }

        m_CommentsModel = loader.m_CommentsModel;
        m_CharacterInfoModel = loader.m_CharacterInfoModel;
        m_ShopUpgrade = loader.m_ShopUpgrade;
        m_LevelsData = loader.m_LevelModel;
        m_VIPLevelsData = loader.m_VIPLevelModel;
        m_toolsUnlockData = [.. loader.m_ToolsUnlockModel.OrderBy(row => row.unlockAtLevel)];
        m_FaceFixDataModel = loader.m_FaceFixLevel;
        m_GiftsData = loader.m_GiftsUnlockModel;
        m_SaloonUpgrades = loader.m_SaloonUpgrades;
        GameConst.LevelsCountForDayCompleteList =
            [.. loader.m_LevelCountForDayComplete, .. Enumerable.Repeat(ExtraDayLength, ExtraDays)];
    }
}
