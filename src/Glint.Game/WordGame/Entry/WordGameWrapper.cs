using Glint.Game.WordGame.Lexiweave;

namespace Glint.Game.WordGame;

/// <summary>The studio's way into the word game, which is only built when it is first opened.</summary>
public static class WordGameWrapper
{
    public const string TemplateName = "Lexiweave";

    static Routine? loading;

    /// <summary>
    /// From the click that asks for the word game until it has closed again. The first opening takes a few frames to
    /// build it, and a studio button pressed in those frames would otherwise leave it open over whatever that began.
    /// </summary>
    public static bool IsInUse => loading is { IsRunning: true }
        || LW_GameController.Exists && LW_UIController.Instance.mainCanvasGroup.Object.Active;

    /// <summary>Opens the next unfinished puzzle.</summary>
    /// <param name="runner">Any component that is showing, to run the loading.</param>
    public static void Show(Component runner, Action? onHide) =>
        CheckForWordGame(runner, () => LW_GameController.Instance.ShowGame(onHide));

    /// <summary>Opens the tutorial, with the customer looking on from a live picture.</summary>
    public static void ShowTutorial(
        Component runner, Texture texture, Animator animator, Action? onHidePhone, Action? onHide) =>
        CheckForWordGame(runner,
            () => LW_GameController.Instance.ShowTutorialGame(texture, animator, onHidePhone, onHide));

    public static void CheckForWordGame(Component runner, Action? completion)
    {
        // A second click may come while the first is still waiting for the new objects to start.
        if (loading is { IsRunning: true }) return;
        if (!LW_GameController.Exists) loading = runner.StartRoutine(LoadWordGame(completion));
        else if (LW_UIController.Instance.IsReady) completion?.Invoke();
    }

    public static IEnumerator<Wait> LoadWordGame(Action? completion)
    {
        if (BuiltIn.Load<Template>(TemplateName) is not { } template)
        {
            Log.Error($"The built-in resource {TemplateName} is missing.");
            yield break;
        }

        // Its screens take about 70 ms to build, which would stall the frame that opens it: they are built off the
        // stage on a worker, and come to the stage whole.
        var building = Job.Run(template.Build);
        yield return Wait.For(building);
        Stage.Add(building.Result);
        yield return Wait.Frame;
        yield return Wait.Frame;
        completion?.Invoke();
    }
}
