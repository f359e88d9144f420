namespace Glint.Game.Services;

/// <summary>
/// The outside services that the game talks to. Each is an offline stand-in: no connection is opened and no
/// advertisement is shown. Replace one before the loading scene starts to try another.
/// </summary>
public static class Sdks
{
    public static IMediationSdk Mediation { get; set; } = new OfflineMediation();
    public static IPublisherSdk Publisher { get; set; } = new OfflinePublisher();
    public static IConsentModule Consent { get; set; } = new OfflineConsent();
    public static ISocialSdk Social { get; set; } = new OfflineSocial();
    public static IAttributionSdk Attribution { get; set; } = new OfflineAttribution();
    public static IAppAnalyticsSdk AppAnalytics { get; set; } = new OfflineAppAnalytics();
}
