/*
 * Stores the join date on the first call and compares it with today on later ones. A mark is set
 * only if LogRetention runs on day 3 or 7 itself: joining on a Monday and calling on Thursday sets
 * Prefs_Retention3.
 */
using System.Globalization;

namespace Glint.Game.Services;

/// <summary>Remembers when the player joined, and marks their return on the third and the seventh day.</summary>
public static class AnalyticsHelper
{
    public const string pref_retentionDay = "Prefs_Retention";
    public const string pref_JoinDate = "adPrefs_JoinDate";
    public const string pref_isFirstTime = "adPrefs_isFirstTime";

    public static void LogRetention()
    {
        var days = DaysSinceJoining();
        if (days is 3 or 7) Preferences.SetInt(pref_retentionDay + days, 1);
    }

    static int DaysSinceJoining()
    {
        var today = Time.LocalDate.Date;
        if (Preferences.GetInt(pref_isFirstTime) == 0)
        {
            // Written and parsed with the invariant culture, so a change of device language can't
            // spoil it.
            Preferences.SetString(pref_JoinDate, today.ToString(CultureInfo.InvariantCulture));
            Preferences.SetInt(pref_isFirstTime, 1);
        }

        var stored = Preferences.GetString(pref_JoinDate);
        // An unreadable date counts as day 0, which sets no mark.
        return DateTime.TryParse(stored, CultureInfo.InvariantCulture, out var joined) ? (today - joined).Days : 0;
    }
}
