namespace Glint.Game.Core;

/// <summary>A loader with a slider, which stays up for a while after loading. Its owner starts the routine.</summary>
public sealed class LoadingController : Component
{
    const float LingerSeconds = 10;

    public LoadingView m_LoadingView = null!;

    public IEnumerator<Wait> LoadGameplay()
    {
        Stage.KeepAcrossScenes(Object);
        yield return Wait.Frame;

        var load = Stage.Load(SceneLoaderBase.GameSceneIndex, LoadMode.Additive);
        while (!load.IsDone)
        {
            m_LoadingView.SetProgress(load.Progress / 2);
            yield return Wait.Frame;
        }

        // The second half of the slider is the unload's.
        var unload = Stage.Unload(SceneLoaderBase.LoadingSceneIndex);
        while (!unload.IsDone)
        {
            m_LoadingView.SetProgress((unload.Progress + 1) / 2);
            yield return Wait.Frame;
        }

        // A full slider, not a half one, stays up while the game starts.
        m_LoadingView.SetProgress(1);
        Object.Destroy(LingerSeconds);
    }

    protected override void OnCreate() => Time.FrameRate = 30;
}
