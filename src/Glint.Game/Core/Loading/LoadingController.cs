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

        m_LoadingView.SetProgress(0.5f);
        Stage.Unload(SceneLoaderBase.LoadingSceneIndex);
        yield return Wait.While(() => Stage.IsLoaded(SceneLoaderBase.LoadingSceneIndex));
        m_LoadingView.SetProgress(1);
        Object.Destroy(LingerSeconds);
    }

    protected override void OnCreate() => Time.FrameRate = 30;
}
