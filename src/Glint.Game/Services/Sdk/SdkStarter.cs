namespace Glint.Game.Services;

/// <summary>
/// Starts the mediation SDK from the loading scene, once every component that listens for it has been enabled.
/// </summary>
public sealed class SdkStarter : Component
{
    protected override void OnCreate() => AnalyticsManager.OnApplicationStart();

    protected override void OnStart() => Sdks.Mediation.Start();

    protected override void OnUpdate() => Sdks.Mediation.DispatchEvents();
}
