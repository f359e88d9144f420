/*
 * Queues each request with the frame it was made in, and DispatchEvents, called once a frame,
 * answers those from other frames in order. A request made by an answer waits in turn: Start in
 * frame 10 raises Initialized in 11, and a LoadVariables called from there is answered in 12.
 */
namespace Glint.Game.Services;

/// <summary>Answers every request on the next frame, and every variable with the caller's own default.</summary>
public class OfflineMediation : IMediationSdk
{
    readonly Queue<(int Frame, Action Answer)> requests = new();

    public bool IsInitialized { get; private set; }
    public Signal Initialized { get; } = new();
    public Signal VariablesUpdated { get; } = new();
    public Signal<AdEvent> InterstitialEvents { get; } = new();
    public Signal<AdEvent> RewardedEvents { get; } = new();

    public virtual void Start() => AnswerNextFrame(() =>
    {
        // Set before the signal, because a listener may check it.
        IsInitialized = true;
        Initialized.Raise();
    });

    public void DispatchEvents()
    {
        while (requests.TryPeek(out var request) && request.Frame != Time.Frame) requests.Dequeue().Answer();
    }

    public void LoadVariables() => AnswerNextFrame(VariablesUpdated.Raise);

    public virtual string GetVariable(string name, string fallback) => fallback;

    public virtual void ShowDebugger() => Log.Info("The offline ad mediation has no networks to debug.");

    void AnswerNextFrame(Action answer) => requests.Enqueue((Time.Frame, answer));
}
