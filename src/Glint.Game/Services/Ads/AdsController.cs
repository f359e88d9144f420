/*
 * Connects the static ad bus and the consent signals to one controller per ad format. The
 * constructor subscribes and Dispose undoes it, so the owner must call Dispose or the static bus
 * keeps this object alive and calling. Show requests are turned down, hide requests reach only the
 * banner, and the loaded query goes to the rewarded controller.
 */
namespace Glint.Game.Services;

/// <summary>Listens on the ad event bus, and passes each request to the controller of its format.</summary>
public sealed class AdsController : IDisposable
{
    readonly BannerAdController _bannerAdController;
    readonly InterstitialAdController _interstitialController;
    readonly RewardedAdController _rewardedAdController;
    readonly InGameInterstitialController _inGameInterstitialController;

    public AdsController(IAdNetwork network)
    {
        _bannerAdController = new(network);
        _interstitialController = new();
        _rewardedAdController = new(network);
        _inGameInterstitialController = new();

        EventManager.OnShowAd += ShowAd;
        EventManager.IsRvLoaded += IsRvLoaded;
        EventManager.OnHideAd.Add(HideAd);
        Sdks.Consent.Opened.Add(OnConsentOpened);
        Sdks.Consent.Closed.Add(OnConsentClosed);
    }

    public bool _isGDPRShown { get; private set; }

    /// <summary>
    /// Restarts the pacing of in-game interstitials only; the other interstitial controller keeps
    /// its own.
    /// </summary>
    public void ResetInGameGate() => _inGameInterstitialController.Reset();

    public void Dispose()
    {
        EventManager.OnShowAd -= ShowAd;
        EventManager.IsRvLoaded -= IsRvLoaded;
        EventManager.OnHideAd.Remove(HideAd);
        Sdks.Consent.Opened.Remove(OnConsentOpened);
        Sdks.Consent.Closed.Remove(OnConsentClosed);
        _bannerAdController.Dispose();
        _interstitialController.Dispose();
        // The in-game controller is missing here because it subscribes to nothing.
        _rewardedAdController.Dispose();
    }

    /// <summary>Refuses every request, without calling back.</summary>
    bool ShowAd(AdEventData request) => false;

    bool IsRvLoaded() => _rewardedAdController.IsLoaded;

    void HideAd(AdEventData request)
    {
        if (request.AdType == AdType.Banner) _bannerAdController.Hide(request);
    }

    void OnConsentOpened()
    {
        _isGDPRShown = true;
        // Calls the handler directly, so the banner goes without a trip over the bus.
        HideAd(new(AdType.Banner));
    }

    void OnConsentClosed() => _isGDPRShown = false;
}
