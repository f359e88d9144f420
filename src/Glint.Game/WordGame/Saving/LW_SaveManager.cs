using System.Text;
using System.Text.Json.Nodes;

namespace Glint.Game.WordGame.Hollowpine;

public interface ISaveable
{
    /// <summary>The key of the component's entry in the file.</summary>
    string SaveId { get; }

    JsonObject Save();
}

/// <summary>Owns the word game's save file: one JSON object, with an entry for each registered component.</summary>
public sealed class LW_SaveManager : SingletonComponent<LW_SaveManager>
{
    readonly List<ISaveable> saveables = [];
    JsonObject? loadedSave;

    public string SaveFilePath => App.DataFolder + "/save.json";

    public void Register(ISaveable saveable) => saveables.Add(saveable);

    /// <summary>Takes the entries now, and writes them off the frame thread.</summary>
    public void Save()
    {
        var file = new JsonObject();
        foreach (var saveable in saveables) file[saveable.SaveId] = saveable.Save();
        SafeFile.WriteLater(SaveFilePath, () => Encoding.UTF8.GetBytes(file.ToJsonString()));
    }

    public JsonNode? LoadSave(ISaveable saveable) => LoadSave(saveable.SaveId);

    public JsonNode? LoadSave(string saveId) => (loadedSave ??= SafeFile.Read(SaveFilePath, Json.Parse) ?? [])[saveId];

    protected override void OnStart() => Log.Info("Save file path: " + SaveFilePath);

    protected override void OnPause(bool paused)
    {
        if (paused) Save();
    }

    protected override void OnDestroy()
    {
        Save();
        SafeFile.Flush();
    }
}
