/*
 * Keeps each group's progress in a dictionary and copies it from and to preferences under three
 * keys per group. LoadUpgrades must run before the rest of the screen, which looks groups up
 * without checking.
 */
namespace Glint.Game.Progression;

public sealed partial class SaloonView
{
    public const string ShowAdForTimePrefsKey = "Saloon_{0}_ShowAdForTime";
    public const string UpgradesBeforeAdPrefsKey = "Saloon_{0}_UpgradesBeforeAd";

    /// <summary>
    /// Changes made here last beyond the session only once SaveUpgrades runs.
    /// </summary>
    public readonly Dictionary<SaloonDecorationGroupType, SaloonUpgradeGroupData> saloonUpgradeGroupData = [];

    /// <summary>
    /// Station gives Saloon_Station_Level, so renaming an enum member would lose its saved
    /// progress.
    /// </summary>
    public static string LevelKey(SaloonDecorationGroupType type) => "Saloon_" + type + "_Level";

    public void LoadUpgrades()
    {
        foreach (var type in Enum.GetValues<SaloonDecorationGroupType>())
        {
            // A group with nothing saved starts at -1, owning no step, with a deadline long past.
            saloonUpgradeGroupData[type] = new()
            {
                type = type,
                currentLevel = Preferences.GetInt(LevelKey(type), -1),
                timeForAdButton = BVPrefs.GetDate(string.Format(ShowAdForTimePrefsKey, type), DateTime.MinValue),
                upgradesBeforeAdsButton = Preferences.GetInt(string.Format(UpgradesBeforeAdPrefsKey, type), 0),
            };
        }
    }

    public void SaveUpgrades()
    {
        foreach (var (type, group) in saloonUpgradeGroupData)
        {
            Preferences.SetInt(LevelKey(type), group.currentLevel);
            BVPrefs.SetDate(string.Format(ShowAdForTimePrefsKey, type), group.timeForAdButton);
            Preferences.SetInt(string.Format(UpgradesBeforeAdPrefsKey, type), group.upgradesBeforeAdsButton);
        }
    }
}
