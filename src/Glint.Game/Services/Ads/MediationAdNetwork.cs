/*
 * Defines what the ad controllers need from a network, and implements it with one that turns down
 * every show request. Only starting the SDK, loading a rewarded video and hiding a banner reach
 * the SDKs; the loaded queries answer false.
 */
namespace Glint.Game.Services;

public interface IAdNetwork
{
    void Initialize();
    void LoadRewardedAd();
    bool IsRewardedAdLoaded();
    void ShowRewardedAd(string placement, Action<bool> callback);
    bool IsInterstitialAdLoaded();
    void ShowInterstitial(string placement);
    void ShowBanner(string placement);
    void HideBanner(string placement);
}

/// <summary>The publisher's network. It has nothing to show, and says so to whoever asks.</summary>
public sealed class MediationAdNetwork : IAdNetwork
{
    public void Initialize()
    {
        // Makes repeated calls harmless once the SDK is running.
        if (!Sdks.Mediation.IsInitialized) Sdks.Mediation.Start();
    }

    public void LoadRewardedAd() => Sdks.Publisher.LoadRewardedVideo();

    public bool IsRewardedAdLoaded() => false;

    /// <summary>
    /// Answers before returning, with false for a video not watched to its end; the callback must
    /// not be null.
    /// </summary>
    public void ShowRewardedAd(string placement, Action<bool> callback) => callback(false);

    public bool IsInterstitialAdLoaded() => false;

    public void ShowInterstitial(string placement) => Decline(AdType.Interstitial, placement);

    public void ShowBanner(string placement) => Decline(AdType.Banner, placement);

    public void HideBanner(string placement) => Sdks.Publisher.HideBanner(placement);

    static void Decline(AdType type, string placement) => Log.Info($"No {type} to show at \"{placement}\".");
}
