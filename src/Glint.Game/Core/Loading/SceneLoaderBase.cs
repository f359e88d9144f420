namespace Glint.Game.Core;

/// <summary>Fills a bar while the game scene loads, then fades itself out and launches the game.</summary>
public abstract class SceneLoaderBase : Component
{
    public const int LoadingSceneIndex = 0, GameSceneIndex = 1;

    const float LoadedFill = 0.9f, FillPerSecond = 0.5f, FadeSeconds = 0.3f;

    public UiImage loadingBar = null!;
    public UiGroup m_LoadingCanvasGroup = null!;

    public bool userConsentReceived, loadNextScene;
    public bool isIntenetConnected;

    public void HasUserConsent()
    {
        userConsentReceived = BVPrefs.GetBool(GameConst.GDPR_USER_CONSENT, false);
        loadNextScene = BVPrefs.GetBool(GameConst.GDPR_LOADGAME, false);
    }

    public void CloseLoadingView()
    {
        m_LoadingCanvasGroup.TweenAlpha(0, FadeSeconds).WithEase(Ease.Linear).OnKill(() => Object.Destroy());
        GameManager.Instance.OnGameLaunch();
    }

    public IEnumerator<Wait> IsConnectedToInternet(Action? callback)
    {
        var probe = Hardware.Network.Probe();
        yield return Wait.For(probe);
        isIntenetConnected = probe.Result is null;
        if (!isIntenetConnected) Log.Info($"Connectivity Error : {probe.Result}");
        callback?.Invoke();
    }

    protected override void OnStart()
    {
        Time.FrameRate = 30;
        Stage.KeepAcrossScenes(Object);
        HasUserConsent();
    }

    protected virtual void OnLoaded() { }

    /// <summary>The bar never holds the game up: it stops chasing the load as soon as that is done.</summary>
    protected IEnumerator<Wait> LoadGameScene()
    {
        var asyncOperation = Stage.Load(GameSceneIndex, LoadMode.Additive);
        while (!asyncOperation.IsDone)
        {
            FillTowards(LoadedFill * asyncOperation.Progress);
            yield return Wait.Frame;
        }

        Stage.Unload(LoadingSceneIndex);
        while (Stage.IsLoaded(LoadingSceneIndex))
        {
            FillTowards(1);
            yield return Wait.Frame;
        }

        OnLoaded();
        loadingBar.FillAmount = 1;
        CloseLoadingView();
    }

    void FillTowards(float goal) => loadingBar.FillAmount =
        Maths.MoveTowards(loadingBar.FillAmount, Math.Max(goal, loadingBar.FillAmount), FillPerSecond * Time.Delta);
}
