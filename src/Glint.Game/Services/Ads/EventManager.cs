/*
 * Carries ad requests and game moments between callers and listeners that don't know each other.
 * Plain notices are signals; the two questions are delegates, because their callers need an
 * answer. The DoFire methods raise them, and outside code can raise the two delegates no other
 * way. All of it is static, so a listener stays attached until it removes itself.
 */
namespace Glint.Game.Services;

/// <summary>The bus between whoever asks for an advertisement and the controllers that would serve it.</summary>
public static class EventManager
{
    public static readonly Signal OnInterstitialClosed = new(), OnLoadBannerAd = new();
    public static readonly Signal OnRestartGame = new(), OnFailGame = new(), OnCompleteGame = new();
    public static readonly Signal OnResetInGameInterTime = new();
    public static readonly Signal<AdShownEventData> OnAdShown = new();
    public static readonly Signal<AdEventData> OnHideAd = new();
    public static readonly Signal<bool> OnBannerAdStateUpdated = new();

    // These two have an answer, which a signal cannot carry.
    public static event Func<AdEventData, bool>? OnShowAd;
    /// <summary>
    /// With several listeners each one runs, but the caller gets only the answer of the last to
    /// subscribe.
    /// </summary>
    public static event Func<bool>? IsRvLoaded;

    /// <summary>
    /// Without a listener the answer is false, so a request made before AdsController exists counts
    /// as refused.
    /// </summary>
    public static bool DoFireShowAdEvent(AdEventData request) => OnShowAd?.Invoke(request) ?? false;
    public static bool DoFireIsRvLoadedEvent() => IsRvLoaded?.Invoke() ?? false;
    public static void DoFireInterstitialClosedEvent() => OnInterstitialClosed.Raise();
    public static void DoFireAdShownEvent(AdShownEventData notice) => OnAdShown.Raise(notice);
    public static void DoFireHideAdEvent(AdEventData request) => OnHideAd.Raise(request);
    public static void DoFireBannerAdStateUpdatedEvent(bool isShown) => OnBannerAdStateUpdated.Raise(isShown);
    public static void DoFireRestartGameEvent() => OnRestartGame.Raise();
    public static void DoFireFailGameEvent() => OnFailGame.Raise();
    public static void DoFireGameCompleteEvent() => OnCompleteGame.Raise();
    public static void DoFireOnLoadBannerAdEvent() => OnLoadBannerAd.Raise();
    public static void DoFireResetInGameInterTimeEvent() => OnResetInGameInterTime.Raise();
}
