namespace Glint.Game.WordGame;

public sealed class AnalyticsEvent : Signal<string, Dictionary<string, object>?>;

public sealed class GaAnalyticsEvent : Signal<string>;

/// <summary>What the word game reports to whoever hosts it.</summary>
public static class LW_Analytics
{
    public static readonly AnalyticsEvent OnWordGameAnalyticEvent = new();
    public static readonly GaAnalyticsEvent OnWordGameFunnelAnalyticEvent = new();

    public static void SendGameOpenEvent() => SendEvent("word_game_open", null);

    public static void SendGameCloseEvent() => SendEvent("word_game_close", null);

    public static void SendLevelCompleteEvent(int level)
    {
        SendEvent("word_game_level_completed", new() { ["level"] = level });
        SendFunnelEvent($"Level_{level}_complete");
    }

    public static void SendLevelCategoryCompleteEvent(string category, int level) =>
        SendEvent("word_game_category_completed", new() { ["category"] = category, ["level"] = level });

    public static void SendGameTutorialCompletedEvent()
    {
        SendEvent("word_game_tutorial_completed", null);
        SendFunnelEvent("Tut_complete");
    }

    public static void SendVideoAdRequestEvent(string placement) =>
        SendEvent("video_ad_request", new() { ["request"] = placement });

    public static void SendVideoAdImpressionEvent(string placement) =>
        SendEvent("video_ad_impression", new() { ["placement"] = placement });

    public static void SendEvent(string name, Dictionary<string, object>? data) =>
        OnWordGameAnalyticEvent.Raise(name, data);

    /// <summary>No host takes a value to sum, so it is not passed on.</summary>
    public static void SendEvent(string name, float? valueToSum, Dictionary<string, object>? data) =>
        SendEvent(name, data);

    public static void SendFunnelEvent(string name) => OnWordGameFunnelAnalyticEvent.Raise(name);
}
