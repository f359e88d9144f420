namespace Glint.Game.Services;

public sealed class DebugAdsUI : Component
{
    public void ToggleAdLogs() => ScreenLogger.EnablGUILogs = !ScreenLogger.EnablGUILogs;

    /// <summary>The panel's load button: no advertisement is ever requested.</summary>
    public void LoadAd() { }

    /// <summary>The panel's show button: no advertisement is ever shown.</summary>
    public void ShowAd() { }
}

/// <summary>Opens the mediation SDK's debugger on every tenth press of its button.</summary>
public sealed class MediationDebuggerButtonController : Component
{
    const int PressesNeeded = 10;

    public UiButton _debugButton = null!;

    int _counter;

    protected override void OnEnable() => _debugButton.Clicked.Add(CountPress);

    protected override void OnDisable() => _debugButton.Clicked.Remove(CountPress);

    void CountPress()
    {
        if (++_counter < PressesNeeded) return;

        _counter = 0;
        Sdks.Mediation.ShowDebugger();
    }
}
