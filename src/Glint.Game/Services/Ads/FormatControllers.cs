/*
 * Holds the per-format controllers that AdsController creates. Banner and rewarded work goes
 * through the shared IAdNetwork, while the interstitial types only keep pacing data and log SDK
 * events. Those that subscribe to static signals do so in their constructors and must be disposed
 * to let go.
 */
namespace Glint.Game.Services;

/// <summary>Hides the banner. It listens for load requests and the SDK's start, and no banner ever follows them.</summary>
public sealed class BannerAdController : IDisposable
{
    readonly IAdNetwork _adNetwork;

    public BannerAdController(IAdNetwork network)
    {
        _adNetwork = network;
        EventManager.OnLoadBannerAd.Add(OnLoadBannerAd);
        // Waits only if the SDK has yet to start; the handler then removes itself after its first
        // call.
        if (!Sdks.Mediation.IsInitialized) Sdks.Mediation.Initialized.Add(OnSdkInitialized);
    }

    public void Dispose()
    {
        EventManager.OnLoadBannerAd.Remove(OnLoadBannerAd);
        Sdks.Mediation.Initialized.Remove(OnSdkInitialized);
    }

    public void Hide(AdEventData request)
    {
        Log.Error("::HideBanner");
        _adNetwork.HideBanner(request.Placement);
        // Listeners learn that the banner is gone unless the request clears InvokeCallbackOnClose,
        // which is true by default.
        if (request.InvokeCallbackOnClose) EventManager.DoFireBannerAdStateUpdatedEvent(false);
    }

    /// <summary>A banner is never requested.</summary>
    void OnLoadBannerAd() { }

    void OnSdkInitialized() => Sdks.Mediation.Initialized.Remove(OnSdkInitialized);
}

/// <summary>Asks for one video in advance, as soon as the mediation SDK can take the request.</summary>
public sealed class RewardedAdController : IDisposable
{
    readonly IAdNetwork _adNetwork;

    public RewardedAdController(IAdNetwork network)
    {
        _adNetwork = network;
        Sdks.Mediation.RewardedEvents.Add(Trace);
        // Loads at once when the SDK is already running, since waiting for a start that has passed
        // would never load anything.
        if (Sdks.Mediation.IsInitialized) Preload();
        else Sdks.Mediation.Initialized.Add(Preload);
    }

    public bool IsLoaded => _adNetwork.IsRewardedAdLoaded();

    public void Dispose()
    {
        Sdks.Mediation.RewardedEvents.Remove(Trace);
        Sdks.Mediation.Initialized.Remove(Preload);
    }

    void Preload()
    {
        // Unsubscribes first, so that a repeated start signal can't load a second video.
        Sdks.Mediation.Initialized.Remove(Preload);
        _adNetwork.LoadRewardedAd();
    }

    void Trace(AdEvent adEvent)
    {
        if (adEvent is AdEvent.Clicked or AdEvent.Loaded or AdEvent.LoadFailed or AdEvent.RevenuePaid)
            Log.Error("Rewarded.OnAdClickedEvent");
    }
}

/// <summary>How recently, and how often, an interstitial was shown.</summary>
public abstract class InterstitialPacing
{
    /// <summary>
    /// Starts at the time of construction, so a new controller counts as if an ad had just been
    /// shown.
    /// </summary>
    public float LastShownAt { get; private set; } = Time.Now;
    public int ShownCount { get; private set; }
    public bool CanShow { get; set; } = true;

    /// <summary>
    /// Restarts the clock and the count but leaves CanShow as it was.
    /// </summary>
    public void Reset() => (LastShownAt, ShownCount) = (Time.Now, 0);
}

/// <summary>
/// A type of its own, so that in-game pacing is reset apart from the other interstitials'.
/// </summary>
public sealed class InGameInterstitialController : InterstitialPacing;

public sealed class InterstitialAdController : InterstitialPacing, IDisposable
{
    public InterstitialAdController() => Sdks.Mediation.InterstitialEvents.Add(Trace);

    public void Dispose() => Sdks.Mediation.InterstitialEvents.Remove(Trace);

    void Trace(AdEvent adEvent) => Log.Error("Interstitial.OnAdClickedEvent");
}
