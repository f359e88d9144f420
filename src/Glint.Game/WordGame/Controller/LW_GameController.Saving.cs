using System.Text.Json.Nodes;
using Glint.Game.WordGame.Hollowpine;

namespace Glint.Game.WordGame.Lexiweave;

public sealed partial class LW_GameController
{
    const int SaveVersion = 2;

    /// <summary>By id, the levels that are started but not completed.</summary>
    readonly Dictionary<string, LevelSaveData> levelSaveDatas = [];

    public string SaveId => saveFileName;

    /// <summary>Where older versions kept the game's entry, in a file of its own.</summary>
    public string SaveFilePath => $"{App.DataFolder}/{saveFileName}.json";

    public LevelSaveData? GetLevelSaveData(string levelId) => levelSaveDatas.GetValueOrDefault(levelId);

    public JsonObject Save() => new()
    {
        ["version"] = SaveVersion,
        ["levels"] = Json.Array(levelSaveDatas,
            entry => new JsonObject { ["id"] = entry.Key, ["data"] = entry.Value.Save() }),
        ["coins"] = Coins,
        ["game_points"] = GamePoints,
        ["last_completed_level_number"] = LastCompletedLevelNumber,
    };

    static void SaveNow() => LW_SaveManager.Instance.Save();

    bool LoadSave()
    {
        var manager = LW_SaveManager.Instance;
        var older = SaveFilePath == manager.SaveFilePath ? null : SafeFile.Read(SaveFilePath, Json.Parse);
        if ((older ?? manager.LoadSave(this)) is not JsonObject saved) return false;

        ParseSaveData(saved);
        if (older is not null) SafeFile.Delete(SaveFilePath);
        return true;
    }

    void ParseSaveData(JsonNode json)
    {
        GamePoints = json.Key("game_points").Number();
        Coins = json.Key("coins").Number();
        LastCompletedLevelNumber = Math.Max(json.Key("last_completed_level_number").Number(), 0);

        // Older versions kept an entry for every level, and marked the completed ones.
        var isOlder = json.Key("version").Number() != SaveVersion;
        HashSet<string> completed = [];
        foreach (var entry in json.Key("levels").Items())
        {
            var (id, data) = (entry.Key("id").Text(), entry.Key("data"));
            var progress = new LevelSaveData(data);
            if (isOlder && data.Key("completed").Flag()) completed.Add(id);
            if (!isOlder || progress.HasChanged()) levelSaveDatas[id] = progress;
        }

        if (completed.Count > 0) LastCompletedLevelNumber = FindLastCompletedLevelNumber(completed);
    }

    int FindLastCompletedLevelNumber(HashSet<string> completedLevelIds) => RegularLevels
        .Where(entry => completedLevelIds.Contains(entry.Level.Id))
        .Select(entry => entry.Level.GameLevelNumber)
        .LastOrDefault();
}
