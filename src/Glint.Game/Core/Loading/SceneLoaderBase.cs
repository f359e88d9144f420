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

    /// <summary>The scene load, and later the loading scene's unload.</summary>
    public SceneOperation? asyncOperation;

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

    /// <summary>
    /// The bar climbs at its own steady pace while the game scene loads behind it, and asks whether the load is done
    /// only once it has caught up: a quick load never shows as a jump. The game scene starts up during the climb.
    /// </summary>
    protected IEnumerator<Wait> LoadGameScene()
    {
        asyncOperation = Stage.Load(GameSceneIndex, LoadMode.Additive);
        while (!asyncOperation.IsDone)
        {
            while (ClimbsTowards(LoadedFill * asyncOperation.Progress)) yield return Wait.Frame;
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        asyncOperation = Stage.Unload(LoadingSceneIndex);
        while (!asyncOperation.IsDone)
        {
            while (ClimbsTowards(LoadedFill + (1 - LoadedFill) * asyncOperation.Progress)) yield return Wait.Frame;
            yield return Wait.Frame;
        }

        loadingBar.FillAmount = 0.99f;
        OnLoaded();
        loadingBar.FillAmount = 1;
        CloseLoadingView();
    }

    /// <summary>Moves the bar a frame's step towards the goal, if it is below it.</summary>
    bool ClimbsTowards(float goal)
    {
        if (loadingBar.FillAmount >= goal) return false;

        loadingBar.FillAmount = Maths.MoveTowards(loadingBar.FillAmount, goal, FillPerSecond * Time.Delta);
        return true;
    }
}
