/*
 * Gives the game a single object to call for ads and ties its lifetime to the bus. OnCreate builds
 * the network and the AdsController, survives scene changes and subscribes; OnDestroy reverses the
 * subscriptions and disposes the controller. Calls made here travel over EventManager to that
 * controller. While the consent form is open, rewarded requests are not even raised.
 */
namespace Glint.Game.Services;

/// <summary>
/// The game's one way to advertising. It never shows any: reward buttons grant their reward directly, and every
/// request for a banner or a promotion ends in hiding it.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>
    /// Each of these restarts the in-game interstitial pacing. OnCreate and OnDestroy walk the same
    /// list, so an entry added here is also removed.
    /// </summary>
    static readonly Signal[] GateResets =
    [
        EventManager.OnFailGame, EventManager.OnCompleteGame, EventManager.OnRestartGame,
        EventManager.OnResetInGameInterTime,
    ];

    static AdsManager? m_Instance;

    IAdNetwork _adNetwork = null!;
    AdsController _adsController = null!;
    bool _isGDPRShown;

    public bool isShowingBanner;

    /// <summary>
    /// Prefers the live instance, then one already on the stage, and creates an object only when
    /// both are missing. Reading this property can therefore add to the stage.
    /// </summary>
    public static AdsManager Instance => m_Instance.Exists()
        ? m_Instance
        : Stage.Find<AdsManager>() ?? Stage.Add(new SceneObject(nameof(AdsManager))).Add<AdsManager>();

    public bool IsRewardedAdLoaded() => true;

    public void ShowBanner() => HideBanner();

    public void HideBanner()
    {
        isShowingBanner = false;
        EventManager.DoFireHideAdEvent(new(AdType.Banner));
    }

    public void ShowCrossPromo() => HideCrossPromo();

    public void HideCrossPromo() => Sdks.Publisher.HideCrossPromo();

    /// <summary>Marks a pause in which an interstitial would fit. None is requested.</summary>
    public void CallInterstitial(string placement) { }

    public void ShowRewardedAd(string placement, Action<bool>? callback)
    {
        // The bus's answer is dropped, and AdsController refuses without running the callback, so
        // callers must not wait for it.
        if (!_isGDPRShown) EventManager.DoFireShowAdEvent(new(AdType.RewardedVideo, placement, callback));
    }

    protected override void OnCreate()
    {
        // The newest instance wins and the older object is destroyed.
        if (m_Instance.Exists()) m_Instance.Object.Destroy();
        m_Instance = this;
        _adNetwork = new MediationAdNetwork();
        _adsController = new(_adNetwork);

        Object.SetParent(null);
        Stage.KeepAcrossScenes(Object);
        // The controller must exist by now, because the handler is bound to that very object.
        foreach (var signal in GateResets) signal.Add(_adsController.ResetInGameGate);
        Sdks.Consent.Opened.Add(OnConsentOpened);
        Sdks.Consent.Closed.Add(OnConsentClosed);
    }

    protected override void OnDestroy()
    {
        foreach (var signal in GateResets) signal.Remove(_adsController.ResetInGameGate);
        Sdks.Consent.Opened.Remove(OnConsentOpened);
        Sdks.Consent.Closed.Remove(OnConsentClosed);
        _adsController.Dispose();
    }

    void OnConsentOpened()
    {
        _isGDPRShown = true;
        HideBanner();
        HideCrossPromo();
    }

    void OnConsentClosed() => _isGDPRShown = false;
}
