/*
 * Maps further types onto the engine's int, float and string preferences: a bool becomes 0 or 1,
 * and long, decimal, date and object values become text. The text is written and read with the
 * invariant culture or as JSON, so a change of the device's language does not spoil stored values.
 * Getters do not write a default back.
 */
using System.Globalization;
using System.Text.Json;

namespace Glint.Game.Core;

/// <summary>Stored preferences of more types than the engine's three. A damaged value reads as its default.</summary>
public static class BVPrefs
{
    const string DateFormat = "MM/dd/yyyy HH:mm:ss";

    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    /// <summary>
    /// UnpaidReward keeps its data in public fields, which the serializer skips unless told to
    /// include them.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static int GetInt(string key, int defaultValue) => Preferences.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue) => Preferences.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static string GetString(string key, string defaultValue = "") => Preferences.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Preferences.SetString(key, value);

    /// <summary>
    /// Only a stored 1 reads as true; the default counts just when the key is absent.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue) => GetInt(key, defaultValue ? 1 : 0) == 1;
    public static void SetBool(string key, bool flag) => SetInt(key, flag ? 1 : 0);

    public static long GetLong(string key, long defaultValue) => Parse(key, defaultValue);
    public static void SetLong(string key, long value) => SetString(key, value.ToString(Invariant));

    public static decimal GetDecimal(string key, decimal defaultValue) => Parse(key, defaultValue);
    public static void SetDecimal(string key, decimal value) => SetString(key, value.ToString(Invariant));

    public static DateTime GetDate(string key) => GetDate(key, Time.LocalDate);
    /// <summary>
    /// The format holds whole seconds and no time zone, so a date comes back without its fraction
    /// of a second and with an unspecified Kind.
    /// </summary>
    public static DateTime GetDate(string key, DateTime defaultValue) =>
        StringToDateTime(GetString(key)) ?? defaultValue;
    public static void SetDate(string key, DateTime dt) => SetString(key, DateTimeToString(dt));

    public static void SetObject<T>(string key, T obj) => SetString(key, JsonSerializer.Serialize(obj, Json));

    public static T GetObject<T>(string key) where T : new()
    {
        try
        {
            // A missing key reads as "" and gives a new object, as does the JSON text null, for
            // which Deserialize returns null.
            return GetString(key) is not "" and var text ? JsonSerializer.Deserialize<T>(text, Json) ?? new() : new();
        }
        catch (JsonException)
        {
            return new();
        }
    }

    public static bool HasKey(string key) => Preferences.Has(key);
    public static void DeleteKey(string key) => Preferences.Delete(key);
    public static void DeleteAllData() => Preferences.DeleteAll();
    public static void Save() => Preferences.Flush();

    /// <summary>
    /// A missing key needs no check of its own: its empty text fails to parse, which gives the
    /// default.
    /// </summary>
    static T Parse<T>(string key, T defaultValue) where T : IParsable<T> =>
        T.TryParse(GetString(key), Invariant, out var value) ? value : defaultValue;

    static string DateTimeToString(DateTime date) => date.ToString(DateFormat, Invariant);

    static DateTime? StringToDateTime(string text) =>
        DateTime.TryParseExact(text, DateFormat, Invariant, DateTimeStyles.None, out var date) ? date : null;
}
