using System.Globalization;

namespace Glint.Game.Services;

/// <summary>A listener to the remote variables being settled.</summary>
public delegate void GameConfigUpdateEvent();

/// <summary>Tells its listeners, in the order they came, that the remote variables are settled.</summary>
public sealed class ConfigSignal : SignalBase<GameConfigUpdateEvent>
{
    public void Raise()
    {
        foreach (var listener in Listeners) listener();
    }
}

/// <summary>Fetches the player's experiment group and the ad delays, on the first launch only.</summary>
public sealed class AbTestConfigsManager : Component
{
    public const string KeyUserGroup = "experiment_group";

    /// <summary>The preference whose presence says that the fetch is done.</summary>
    const string FetchedGroupKey = "KeyUserGroup";

    /// <summary>The values are settled, fetched or not. This ends the loading scene's wait.</summary>
    public static readonly ConfigSignal OnRemoteConfigsUpdate = new();

    static bool HasFetched => Preferences.GetString(FetchedGroupKey) != "";

    protected override void OnEnable()
    {
        Sdks.Mediation.Initialized.Add(OnSdkInitialized);
        Sdks.Mediation.VariablesUpdated.Add(SettleValues);
    }

    protected override void OnStart()
    {
        if (HasFetched) SettleValues();
    }

    protected override void OnDisable()
    {
        Sdks.Mediation.Initialized.Remove(OnSdkInitialized);
        Sdks.Mediation.VariablesUpdated.Remove(SettleValues);
    }

    static void Fetch()
    {
        var group = Sdks.Mediation.GetVariable(KeyUserGroup, "");
        if (group == "") group = "NoBucket";

        Preferences.SetString(FetchedGroupKey, group);
        Log.Info($"[AbTestConfigs] KeyUserGroup : {group}");
        Preferences.SetString(KeyUserGroup, group);
        GameConst.AB_EXPERIMENT_GROUP = group;
        AnalyticsManager.LogExperimentGroupEvent(group);
        Log.Info($"[AbTestConfigs] Experiment Group : {group}");

        GameConst.RVInterstitialAdDelay = FetchDelay("rv_inter_delay", GameConst.RVInterstitialAdDelay);
        GameConst.InterstitialAdDelay = FetchDelay("interstitial_delay", GameConst.InterstitialAdDelay);
    }

    static float FetchDelay(string name, float current)
    {
        var text = Sdks.Mediation.GetVariable(name, current.ToString(CultureInfo.InvariantCulture));
        var isNumber = float.TryParse(text, CultureInfo.InvariantCulture, out var parsed) && float.IsFinite(parsed);
        var delay = isNumber ? parsed : current;
        Preferences.SetFloat(name, delay);
        Log.Info($"[AbTestConfigs] {name} : {delay}");
        return delay;
    }

    static IEnumerator<Wait> AnnounceNextFrame()
    {
        yield return Wait.Frame;
        OnRemoteConfigsUpdate.Raise();
    }

    void OnSdkInitialized()
    {
        if (Sdks.Mediation.IsInitialized) Sdks.Mediation.LoadVariables();
    }

    void SettleValues()
    {
        if (HasFetched) Log.Info("[AbTestConfigs] Loading local configs");
        else Fetch();

        StartRoutine(AnnounceNextFrame());
    }
}
