/*
 * Runs game after game from random levels, cash and word game settings. Run hands each launch up
 * to four levels, and HarassOneLevel mixes autoplay with Misbehave's input before it has the level
 * finished. Watch hangs on FrameRun, so cash and level are checked while those steps run, and its
 * frame count is also the clock that ends the run. One seeded dice makes the choices here, so a
 * roll added or moved changes everything that follows for a given seed.
 */
namespace Glint.Workbench.Play;

/// <summary>
/// Sends bursts of random input, each after a random stretch of autoplay so that it lands anywhere in the game. The
/// autoplayer must then still be able to finish the level, and neither money nor progress may go astray.
/// </summary>
public sealed class Monkey(int seed, Action<string> report)
{
    const int LevelsPerLaunch = 4;

    static readonly int[] StartingLevels = [1, 3, 5, 8, 12, 16, 19, 24, 27, 33, 46, 70, 99];

    readonly Random dice = new(seed);
    Playthrough game = null!;
    /// <summary>
    /// Frames add up over all launches; reached is the level number at the last check, from which
    /// Watch judges the next.
    /// </summary>
    int frames, reached;

    Hand Hand => game.Hand;

    public void Run(float minutes)
    {
        // Asked only between levels, so a run ends later than its limit by whatever the last level
        // takes.
        bool HasTimeLeft() => frames < minutes * 60 * Time.FrameRate;

        while (HasTimeLeft())
        {
            using (game = Playthrough.Start(RandomLaunch()))
            {
                game.FrameRun += Watch;
                for (var i = 0; i < LevelsPerLaunch && HasTimeLeft(); i++) HarassOneLevel();
            }
        }
    }

    Launch RandomLaunch()
    {
        // Rolled here and captured, so that the order of rolls does not depend on when Before
        // runs.
        var (hasWordGame, cash) = (Chance(0.3), Chance(0.5) ? 0 : 20_000);
        // Setting Level also resets reached, or Watch would compare the new game with the previous
        // one's level.
        return new()
        {
            Level = reached = StartingLevels[dice.Next(StartingLevels.Length)],
            Seed = dice.Next(),
            IsSloppy = Chance(0.5),
            OffersWordGame = true,
            Before = () =>
            {
                Preferences.SetInt("WordGameUnlocked", hasWordGame ? 1 : 0);
                Preferences.SetInt(GameDataController.CashKey, cash);
            },
        };
    }

    void HarassOneLevel()
    {
        var level = game.LevelNumber;
        for (var bursts = dice.Next(1, 5); bursts > 0; bursts--)
        {
            var end = Time.UnscaledNow + dice.NextSingle() * 25;
            game.PlayUntil(() => Time.UnscaledNow >= end);

            // Most of a level's time is spent with a tool, but most races are between buttons.
            if (Chance(0.6))
                game.PlayUntil(() => !game.Gameplay.m_GameplayView.IsRunning && ButtonsInReach() is not []);
            for (var moves = dice.Next(5, 40); moves > 0; moves--) Misbehave();
            // A drag in Misbehave ends with the finger still down, and autoplay is to start with
            // it lifted.
            Hand.Release();
        }

        // Throws if the autoplayer cannot get to the next customer, which is the test of what the
        // burst left behind.
        game.FinishLevel();
        report($"{frames / 60f / Time.FrameRate,5:0.0} min: from level {level} to {game.LevelNumber}, ${game.Cash}");
    }

    void Misbehave()
    {
        // The bounds are cumulative: a roll of 60 passes 25 and 55 and flicks, so flicks have 10
        // chances in 100.
        switch (dice.Next(100))
        {
            case < 25:
                Hand.Tap(Anywhere());
                break;
            case < 55:
                // Chosen once, so later taps hit the same spot even if the first changed the
                // screen.
                var at = OnSomeButton();
                for (var clicks = dice.Next(1, 4); clicks > 0; clicks--) Hand.Tap(at);
                break;
            case < 65:
                FlickBetweenButtons();
                break;
            case < 85:
                Hand.Press(Anywhere());
                for (var legs = dice.Next(1, 4); legs > 0; legs--) Hand.MoveTo(Anywhere(), dice.Next(600, 6000));
                break;
            case < 90:
                Keyboard.ReportBack();
                game.Frame();
                break;
            case < 93:
                Hand.Release();
                GameLoop.SetPaused(true);
                game.Wait(0.3f);
                GameLoop.SetPaused(false);
                break;
            case < 94:
                Relaunch();
                break;
            default:
                game.Wait(dice.NextSingle() * 1.5f);
                break;
        }

        if (App.IsQuitRequested) Relaunch();
    }

    /// <summary>Two clicks on different buttons, faster than a hand could travel between them.</summary>
    void FlickBetweenButtons()
    {
        Hand.Release();
        // Both places are picked before the first press, and no frame runs between the clicks. The
        // picks are independent and can coincide.
        foreach (var at in (Vector2[])[OnSomeButton(), OnSomeButton()])
        {
            Pointer.ReportPress(at);
            Pointer.ReportRelease(at);
        }

        game.Wait(0.15f);
    }

    /// <summary>A relaunch gives back what the player had earned, counting what a finished level had yet to pay.</summary>
    void Relaunch()
    {
        var earned = game.Earned;
        // Watch is off during the relaunch, and reached is set anew before the next check.
        game.FrameRun -= Watch;
        game.Relaunch(TimeSpan.FromHours(dice.Next(20)));
        game.FrameRun += Watch;
        reached = game.LevelNumber;
        if (game.Earned != earned) throw game.Stuck($"a relaunch turned {earned} into {game.Earned}");
    }

    void Watch()
    {
        frames++;
        if (game.Cash < 0) throw game.Stuck($"cash fell to {game.Cash}");
        // With reached at 5, levels 5 and 6 pass, while 4 and 7 throw.
        if (game.LevelNumber - reached is < 0 or > 1) throw game.Stuck($"level {reached} became {game.LevelNumber}");

        reached = game.LevelNumber;
    }

    bool Chance(double odds) => dice.NextDouble() < odds;

    Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * GameScreen.Size;

    static List<UiButton> ButtonsInReach() => Stage.FindAll<UiButton>().FindAll(UiPointer.CanReach);

    Vector2 OnSomeButton() => ButtonsInReach() is [_, ..] buttons
        ? buttons[dice.Next(buttons.Count)].Rect.ScreenCentre
        : Anywhere();
}
