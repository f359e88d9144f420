namespace Glint.Game.Progression;

public sealed partial class ToolsUnlockView
{
    /// <summary>Whole percentages of the way to the next tool, after the level just played and before it.</summary>
    public float currentToolsPercentage, currentToolLastPercentage;

    public int ToolsUnlocked;
    public List<ToolUnlockData> toolsUnlockDataList = [];

    /// <summary>The next row to reveal. It moves on when the revealed tool goes into the cabinet.</summary>
    public int currentToolToUnlockIndex;

    public ToolUnlockData CurrentToolToUnlockData => toolsUnlockDataList.ElementAtOrDefault(currentToolToUnlockIndex);

    static GameDataController GameData => GameManager.Instance.m_GameData;

    public override void Initialize()
    {
        toolsUnlockDataList = GameData.m_toolsUnlockData;
        currentToolToUnlockIndex = ToolsUnlocked =
            toolsUnlockDataList.Count(row => row.unlockAtLevel < GameData.m_LevelNumber);
        FillCabinet(GameData.m_LevelNumber);
    }

    public bool AllToolsUnlocked() => ToolsUnlocked >= toolsUnlockDataList.Count;

    public bool CheckAllToolsUnlocked() => toolsUnlockDataList[^1].unlockAtLevel < GameData.m_LevelNumber;

    public void UpdateToolsProgress()
    {
        toolsUnlockDataList = GameData.m_toolsUnlockData;
        Tweening.Kill(m_Refs.m_Unlock.Object);
        m_Refs.m_Unlock.Object.Active = tapToContinue.Active = false;

        var level = GameData.m_LevelNumber;
        if (currentToolToUnlockIndex >= toolsUnlockDataList.Count)
        {
            currentToolsPercentage = 0;
        }
        else if (GameData.IsReplay)
        {
            // A replay earns nothing: the bar stands where the last new level left it.
            var standing = PercentageAfter(GameDataController.StoredLevelNumber - 1);
            currentToolsPercentage = currentToolLastPercentage = Math.Min(standing, 99);
        }
        else
        {
            currentToolsPercentage = PercentageAfter(level);
            currentToolLastPercentage = PercentageAfter(level - 1);
        }
    }

    float PercentageAfter(int level)
    {
        var start = toolsUnlockDataList.ElementAtOrDefault(currentToolToUnlockIndex - 1).unlockAtLevel;
        float length = CurrentToolToUnlockData.unlockAtLevel - start;
        return MathF.Truncate(Math.Max(level - start, 0) / length * 100);
    }
}
