/*
 * Holds back the inherited loading routine until a stored flag is cleared, either by the signal
 * that the remote variables have arrived or by a timeout. LoadScene polls that flag once a frame.
 * Because the flag is kept in the preferences, later launches find it cleared and go straight on
 * to load.
 */
namespace Glint.Game.Core;

/// <summary>The game's loader. On the first launch only, it waits for the remote variables before it loads.</summary>
public sealed class SceneLoading : SceneLoaderBase
{
    const string WAIT_FOR_REMOTE_CONFIGS = "WAIT_FOR_REMOTE_CONFIGS";
    const float TIME_OUT = 10;

    float timeoutCounter, loadingTimeCounter;

    public static SceneLoading? Instance { get; private set; }

    public static bool WaitForRemoteConfigs
    {
        // Defaults to true, so an install that has stored nothing yet waits.
        get => BVPrefs.GetBool(WAIT_FOR_REMOTE_CONFIGS, true);
        set => BVPrefs.SetBool(WAIT_FOR_REMOTE_CONFIGS, value);
    }

    public void OnRemoteConfigsRecieved() => WaitForRemoteConfigs = false;

    public void CheckMediationInitTimeout()
    {
        // Time is added only while the flag is set, because the first test short-circuits.
        // LoadScene calls this once a frame; a second caller in the same frame would make the
        // timeout come early.
        if (!WaitForRemoteConfigs || (timeoutCounter += Time.Delta) < TIME_OUT) return;

        Log.Error("REMOTE Values timeout, loading default values");
        WaitForRemoteConfigs = false;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => AbTestConfigsManager.OnRemoteConfigsUpdate.Add(OnRemoteConfigsRecieved);

    protected override void OnDisable() => AbTestConfigsManager.OnRemoteConfigsUpdate.Remove(OnRemoteConfigsRecieved);

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(LoadScene());
    }

    protected override void OnUpdate() => loadingTimeCounter += Time.Delta;

    /// <summary>
    /// The time reported includes the wait for remote variables, as the counter runs from the first
    /// update.
    /// </summary>
    protected override void OnLoaded() => AnalyticsManager.LogLoadingComplete(loadingTimeCounter);

    IEnumerator<Wait> LoadScene()
    {
        yield return Wait.Frame;
        loadingBar.FillAmount = 0.1f;
        // The check also runs before the first test, so a cleared flag skips the loop without
        // costing a frame.
        for (CheckMediationInitTimeout(); WaitForRemoteConfigs; CheckMediationInitTimeout())
        {
            Log.Error("Waited");
            yield return Wait.Frame;
        }

        Log.Error("break");
        StartRoutine(LoadGameScene());
    }
}
