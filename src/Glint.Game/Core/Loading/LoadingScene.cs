/*
 * Empties the bar and starts the inherited loading routine as soon as the component starts.
 */
namespace Glint.Game.Core;

/// <summary>A loader that waits for nothing.</summary>
public sealed class LoadingScene : SceneLoaderBase
{
    public bool remoteConfigsConsentReceived;

    public void RemoteConfigsRecieved() => remoteConfigsConsentReceived = true;

    protected override void OnStart()
    {
        // Must come first: it makes this object outlive the loading scene, which the routine
        // unloads.
        base.OnStart();
        StartLoading();
    }

    void StartLoading()
    {
        loadingBar.FillAmount = 0;
        StartRoutine(LoadGameScene());
    }
}
