namespace Glint.Game.Services;

/// <summary>What would be reported about one moment of play.</summary>
public sealed record AnalyticsEvent(string Name, params (string Key, object Value)[] Parameters);

/// <summary>Starts the SDKs that follow the mediation SDK, and forms the game's events. None is ever sent.</summary>
public sealed class AnalyticsManager : Component
{
    const string FirstLoadingKey = "FirstTimeLevelComplete";

    public static AnalyticsManager? instance;

    /// <summary>The event formed most recently, which goes no further than here.</summary>
    public static AnalyticsEvent? LastEvent { get; private set; }

    public static void OnApplicationStart()
    {
        Sdks.Mediation.Initialized.Remove(CheckDependencies);
        Sdks.Mediation.Initialized.Add(CheckDependencies);
    }

    public static void LogToolCompleteEvent(string tool) => FormStepEvent("tool_completed", tool);

    public static void LogProcedureCompleteEvent(string procedure) => FormStepEvent("procedure_completed", procedure);

    public static void LogStartedLevelEvent(int level, bool isVIP)
    {
        Log.Info($"Level Started:{level},sisVIP:{isVIP}");
        LastEvent = new("level_started", ("levelNo", level), ("vip", isVIP));
    }

    public static void LogAchievedLevelEvent(int level) => Log.Info($"Level Completed{level}");

    /// <summary>Only the first launch counts.</summary>
    /// <summary>Interstitials are never shown, so nothing calls this, and it forms nothing.</summary>
    public static void LogInterstitialEvent(string placement) { }

    public static void LogLoadingComplete(float seconds)
    {
        if (Preferences.GetInt(FirstLoadingKey) != 0) return;

        Preferences.SetInt(FirstLoadingKey, 1);
        LastEvent = new("loading_complete", ("loading_time", (int)MathF.Ceiling(seconds)));
        Log.Info($"LoadingComplete:{seconds}");
    }

    public static void LogSaloonUpgradeEvent(string placement) =>
        LastEvent = new("saloon_upgrade", ("placement", placement));

    public static void LogToolUnlockEvent(string toolName)
    {
        Log.Info($"LogToolUnlockEvent{toolName}");
        LastEvent = new("tool_unlocked", ("tool_unlocked", toolName));
    }

    public static void LogExperimentGroupEvent(string group)
    {
        Log.Info($"LogExperimentGroupEvent{group}");
        LastEvent = new($"ab_experiment_group_{group}");
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = this;
        Stage.KeepAcrossScenes(Object);
    }

    protected override void OnEnable()
    {
        if (instance == this) Sdks.Mediation.Initialized.Add(Init);
    }

    protected override void OnDisable() => Sdks.Mediation.Initialized.Remove(Init);

    /// <summary>
    /// Never fails: without a game manager on the stage, as in a tool opened on its own, the level is the stored one,
    /// and no manager is made just to read it.
    /// </summary>
    static void FormStepEvent(string key, string step)
    {
        var level = Stage.Find<GameManager>()?.m_GameData?.m_LevelNumber ?? GameDataController.StoredLevelNumber;
        LastEvent = new(key, (key, $"level_{level}_{step.ToLowerInvariant().Replace(" ", "")}"));
    }

    static void CheckDependencies() => Sdks.AppAnalytics.CheckDependencies().ContinueWith(check =>
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
        if (status == DependencyStatus.Available) Log.Info("The app-analytics SDK is available.");
        else Log.Error($"Could not resolve all of the app-analytics SDK's dependencies: {status}");
    }, TaskContinuationOptions.ExecuteSynchronously);

    void Init()
    {
        Sdks.Social.Initialize(Sdks.Social.ActivateApp);
        Sdks.Attribution.Start();
    }
}
