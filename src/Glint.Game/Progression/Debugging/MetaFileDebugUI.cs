/*
 * Picks a meta-data file name by number and keeps it in GameConst. ReloadGame then derives the
 * diamond flag from that name and loads the game scene.
 */
namespace Glint.Game.Progression;

/// <summary>Chooses another meta-data file and reloads the game with it.</summary>
public sealed class MetaFileDebugUI : Component
{
    const string DiamondFile = "GemsUpgradeMetaData";

    public UiLabel m_CurrentFileText = null!, m_AbTestFileText = null!;

    /// <summary>
    /// The order is the numbering that SetFileNumber takes, so inserting a name shifts those after
    /// it.
    /// </summary>
    public readonly List<string> m_FileNames =
    [
        "ControlMetaData",
        "ToolsOrderEyeMakeUpMetaData",
        "ToolsOrderEyeMakeUpMetaShortData",
        "ToolsOrderHairColorMetaData",
        DiamondFile,
        "PiercingToolMetaData",
    ];

    /// <summary>Files are numbered from 1.</summary>
    public void SetFileNumber(int number)
    {
        // Number 1 is the first name and 5 the diamond file; 0 or 7 throws.
        GameConst.MetaFileName = m_FileNames[number - 1];
        ShowCurrentFile();
    }

    public void ReloadGame()
    {
        // Set before the load, because the decoration screen reads this flag to decide how Decor
        // is priced and counted.
        GameConst.IsDiamondUpgradesMetaFile = GameConst.MetaFileName == DiamondFile;
        Stage.Load(SceneLoaderBase.GameSceneIndex);
    }

    protected override void OnEnable()
    {
        ShowCurrentFile();
        m_AbTestFileText.Text = $"meta_file_group : {Preferences.GetString("meta_file_group", "-----")}";
    }

    void ShowCurrentFile() => m_CurrentFileText.Text = $"Current Meta File : {GameConst.MetaFileName}";
}
