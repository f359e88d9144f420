namespace Glint.Game.Services;

/// <summary>Has no videos, banners or promotions, so there is never anything to load or hide.</summary>
public sealed class OfflinePublisher : IPublisherSdk
{
    public void LoadRewardedVideo() { }
    public void HideBanner(string placement) { }
    public void HideCrossPromo() { }
}

/// <summary>Nothing is collected, so there is nothing to consent to: its dialog closes as soon as it opens.</summary>
public sealed class OfflineConsent : IConsentModule
{
    public ConsentStatus Status { get; init; } = ConsentStatus.DoesNotApply;
    public Signal Opened { get; } = new();
    public Signal Closed { get; } = new();

    public void ShowDialog()
    {
        Opened.Raise();
        Closed.Raise();
    }
}

public sealed class OfflineSocial : ISocialSdk
{
    public void Initialize(Action done) => done();
    public void ActivateApp() { }
}

public sealed class OfflineAttribution : IAttributionSdk
{
    public void Start() { }
}

public sealed class OfflineAppAnalytics : IAppAnalyticsSdk
{
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);
}
