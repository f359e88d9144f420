/*
 * Wires up two buttons, one that steps back through the screen manager and one that closes the
 * word game. The back button starts out clear and follows the manager's switching signal.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Goes back a screen, and is only seen away from home.</summary>
public sealed class ScreenBackButton : Component
{
    public float fadeDuration = 0.35f;

    protected override void OnStart()
    {
        var screens = LW_ScreenManager.Instance;
        Object.Get<UiButton>().Clicked.Add(screens.Back);
        Object.Get<UiGroup>().Alpha = 0;
        screens.OnSwitchingScreens.Add((from, to) =>
        {
            // Between two screens that are not home no fade starts, as the button is already in
            // view.
            if (to == screens.HomeScreenId) Fade(1, 0);
            else if (from == screens.HomeScreenId) Fade(0, 1);
        });
    }

    void Fade(float from, float to) =>
        UIAnimation.Alpha(Object, from, to, fadeDuration).Play(UIAnimation.Style.EaseOut);
}

/// <summary>Closes the word game.</summary>
public sealed class LW_HideGameButton : Component
{
    protected override void OnCreate() =>
        Object.Get<UiButton>().Clicked.Add(() => LW_GameController.Instance.HideGame());
}
