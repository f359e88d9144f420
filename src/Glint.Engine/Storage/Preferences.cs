namespace Glint.Engine.Storage;

/// <summary>
/// Small values kept from one launch to the next. They live in memory until <see cref="Open"/> gives them a folder;
/// from then on a frame's changes are saved together, off the frame thread. A key of another type reads as absent.
/// </summary>
public static class Preferences
{
    public const string FileName = "prefs.json";

    const int FramesBetweenRetries = 30;

    static Dictionary<string, object> values = [];
    static string? path;
    static bool changed;
    static Task<bool>? lastSave;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);
    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);
    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);
    public static void SetFloat(string key, float value) => Set(key, value);
    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key) => changed |= values.Remove(key);

    public static void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Replaces what is in memory by what the folder holds, and saves there from now on.</summary>
    public static void Open(string folder)
    {
        Close();
        path = Path.Combine(folder, FileName);
        values = SafeFile.Read(path, PreferencesFormat.Parse) ?? [];
    }

    /// <summary>Saves now, and returns once that is done.</summary>
    public static void Flush()
    {
        SafeFile.Flush();
        if (changed || lastSave is { Result: false }) Save();
        SafeFile.Flush();
    }

    /// <summary>Saves, then forgets both the folder and the values.</summary>
    internal static void Close()
    {
        Flush();
        (values, path, changed, lastSave) = ([], null, false, null);
    }

    internal static void EndFrame()
    {
        // Changes wait for the save in progress, so that a slow disk never builds up a queue.
        if (lastSave is { IsCompleted: false }) return;
        if (changed || (lastSave is { Result: false } && Time.Frame % FramesBetweenRetries == 0)) Save();
    }

    static T Get<T>(string key, T fallback) => values.GetValueOrDefault(key) is T value ? value : fallback;

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    static void Save()
    {
        if (path is null) return;

        var snapshot = values.ToArray();
        lastSave = SafeFile.WriteLater(path, () => PreferencesFormat.Encode(snapshot));
        changed = false;
    }
}
