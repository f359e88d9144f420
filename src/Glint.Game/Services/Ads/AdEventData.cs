namespace Glint.Game.Services;

public enum AdType { Interstitial, RewardedVideo, Banner }

public enum InterstitialType { Menu, Gameplay }

/// <summary>One request on the ad event bus.</summary>
/// <param name="Placement">Where in the game the request comes from.</param>
/// <param name="CallBack">Told whether the ad was watched to its end.</param>
public readonly record struct AdEventData(
    AdType AdType,
    string Placement = "",
    Action<bool>? CallBack = null,
    InterstitialType InterstitialType = InterstitialType.Menu,
    bool InvokeCallbackOnClose = true,
    bool ForceShow = false,
    bool IsInGameAd = false);

public readonly record struct AdShownEventData(AdType AdType, string Placement);
