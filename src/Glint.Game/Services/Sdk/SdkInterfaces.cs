namespace Glint.Game.Services;

public enum AdEvent { Clicked, Displayed, Hidden, Loaded, DisplayFailed, LoadFailed, RevenuePaid, RewardReceived }

public enum ConsentStatus { NotSet, Applies, DoesNotApply, Unknown }

public enum DependencyStatus { Available, Unavailable }

/// <summary>Chooses among ad networks, and serves the remote variables.</summary>
public interface IMediationSdk
{
    bool IsInitialized { get; }
    Signal Initialized { get; }
    Signal VariablesUpdated { get; }
    Signal<AdEvent> InterstitialEvents { get; }
    Signal<AdEvent> RewardedEvents { get; }

    /// <summary>Answered later, by <see cref="Initialized"/>.</summary>
    void Start();

    /// <summary>Raises, on the frame thread, the events that have come due since the last frame.</summary>
    void DispatchEvents();

    /// <summary>Answered later, by <see cref="VariablesUpdated"/>.</summary>
    void LoadVariables();

    string GetVariable(string name, string fallback);

    void ShowDebugger();
}

public interface IPublisherSdk
{
    void LoadRewardedVideo();
    void HideBanner(string placement);
    void HideCrossPromo();
}

public interface IConsentModule
{
    ConsentStatus Status { get; }
    Signal Opened { get; }
    Signal Closed { get; }

    void ShowDialog();
}

public interface ISocialSdk
{
    void Initialize(Action done);
    void ActivateApp();
}

public interface IAttributionSdk
{
    void Start();
}

public interface IAppAnalyticsSdk
{
    Task<DependencyStatus> CheckDependencies();
}
