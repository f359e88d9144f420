namespace Glint.Game.WordGame;

public sealed class BooleanCallbackEvent : Signal<Action<bool>>;

public static class LW_AdsEvents
{
    /// <summary>The host answers through the callback; true grants the reward.</summary>
    public static readonly BooleanCallbackEvent OnShowRewardedVideoEvent = new();
}
