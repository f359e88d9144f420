using System.Runtime.CompilerServices;

namespace Glint.Workbench.Play;

// The larger strides, which the autoplayer takes through the pointer.
public sealed partial class Playthrough
{
    /// <summary>The button that starts the seated customer's level, when it can be pressed.</summary>
    public UiButton? StartButton =>
        new[] { Menu.Refs.m_StartButton, Menu.Refs.m_DC_StartButton, Menu.Refs.m_StartVIPCustomerButton }
        .FirstOrDefault(button => !Manager.IsPlayingLevel && !Manager.isLevelEnd && Hand.CanClick(button));

    public MainMenuView Menu => Manager.m_MainMenuView;

    /// <summary>Waits until the loading screen has gone and the first customer is ready.</summary>
    public Playthrough WaitForGameScene() => WaitUntil(
        () => Stage.Find<SceneLoaderBase>() is null && Stage.Find<GameManager>()?.m_Character is not null,
        seconds: 30).Wait(0.1f);

    /// <summary>Lets the autoplayer play, whatever comes, until something holds.</summary>
    public Playthrough PlayUntil(
        Func<bool> goal, float seconds = 400, [CallerArgumentExpression(nameof(goal))] string what = "")
    {
        for (var end = Time.UnscaledNow + seconds; !goal();)
        {
            if (Time.UnscaledNow > end) throw Stuck($"played {seconds} s without reaching {what}");
            if (!Autoplayer.Move()) Frame();
        }

        return this;
    }

    /// <summary>Plays on until the next customer is seated and waiting.</summary>
    public Playthrough ToMenu() => PlayUntil(() => StartButton is not null);

    /// <summary>Plays on until the level's first tool is in hand.</summary>
    public Playthrough StartLevel() => PlayUntil(() => Tool is not null);

    /// <summary>Plays the level and all that follows it, up to the next customer.</summary>
    public Playthrough FinishLevel() => PlayUntil(() => Manager.isLevelEnd, seconds: 900).ToMenu();

    /// <summary>Picks an earlier level from the list, scrolling to it.</summary>
    public Playthrough Replay(int level)
    {
        ToMenu().Hand.Click(Menu.Refs.m_LevelsScreenButton);
        var entry = Wait(0.6f).Manager.m_LevelsMenu.Refs.m_LevelBtnContainer.Child($"{level}")!.Get<UiButton>();
        for (var strokes = 0; !Hand.TryClick(entry); strokes++)
        {
            if (strokes > level) throw Stuck($"level {level} is out of reach in the list");

            var towards = Math.Sign(GameScreen.Centre.Y - entry.Rect.ScreenCentre.Y);
            Hand.Drag(GameScreen.Centre, GameScreen.Centre + new Vector2(0, 300 * towards));
            Wait(1);
        }

        return this;
    }

    /// <summary>Plays a level of the caller's making on the seated customer, passing by the tool filter.</summary>
    public Playthrough StartLevel(LevelData level)
    {
        ToMenu();
        level.m_LevelNumber = Data.m_LevelNumber;
        Data.m_LevelData = level;
        Gameplay.ClearCustomer();
        Gameplay.LoadGame();
        return StartLevel();
    }
}
