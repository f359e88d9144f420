/*
 * Switches on controls that play keeps hidden, uses them and saves the screens. InPlay takes one
 * game through the menu, the spare widgets, a level and the level's end, so its four helpers
 * depend on that order and on the state that the one before leaves. OnTheBench opens a separate
 * game at a single step for what belongs to one tool.
 */
using Glint.Workbench.Play;
using Glint.Workbench.Steps;

namespace Glint.Workbench.Shots;

/// <summary>What is built and wired but hidden in play, switched on and put to work.</summary>
sealed class HiddenScreensShots : ShotSet
{
    protected override void Take()
    {
        InPlay();
        OnTheBench("diy-makeup", "hidden-make-up-panel");
        OnTheBench("face-fix", "hidden-face-fix-hint", tool => ((FaceFixCharacterController)tool).ShowTutorial(true));
        // A plain Find will do, as the view itself is showing and it is the button's object that
        // has to be switched on.
        OnTheBench("accessory", "hidden-accessory-skip",
            _ => Stage.Find<AccessoriesView>()!.skipButton.Object.Active = true);
    }

    void InPlay()
    {
        using var game = Playthrough.Start(new Launch
        {
            Level = 99,
            Before = () =>
            {
                GameConst.IsDiamondUpgradesMetaFile = true;
                Preferences.SetInt(GameDataController.CashKey, 1_234_567);
                Preferences.SetInt("EarnedLevelCash", 4995);
                Preferences.SetInt("EarnedAdsFreeTime", 600);
                Preferences.SetInt("WordGameSkipped", 1);
            },
        });
        MenuExtras(game);
        Widgets(game);
        InLevelExtras(game);
        RewardsBar(game);
    }

    /// <summary>
    /// Finds a component although it is hidden, and switches on its object. One must exist on the
    /// stage, or the next line throws.
    /// </summary>
    static T Reveal<T>() where T : Component
    {
        var hidden = Stage.Find<T>(includeHidden: true)!;
        hidden.Object.Active = true;
        return hidden;
    }

    /// <summary>
    /// The preparation comes after the step has opened because it needs the step's tool. With none
    /// given, the screen shows the step 1.5 s after opening.
    /// </summary>
    void OnTheBench(string step, string name, Action<AbstractTool>? prepare = null)
    {
        using var game = BenchStep.Named(step).Open(Seed);
        prepare?.Invoke(game.Tool!);
        game.Wait(1.5f);
        SaveScreen(name);
    }

    void MenuExtras(Playthrough game)
    {
        var refs = game.Menu.Refs;
        ScreenEffects.SetActive(true, refs.m_UpgradeBtn, refs.m_SkipThisCustomerButton.Object, refs.tutorialHand,
            refs.m_DialoguePopUp, refs.m_FreeStyleBtn);
        game.Menu.SetSpeechBubbleText();
        SaveScreen("hidden-menu-controls");

        // This is not the m_UpgradeBtn that was switched on above: that one is shown, and this one
        // takes the click.
        game.Hand.Click(refs.m_UpgradeButton);
        SaveScreen("hidden-studio-upgraded");

        var drawer = Reveal<MainMenuSettingsView>();
        game.Hand.Click(drawer.m_SettingsActionButton);
        game.Wait(0.5f);
        SaveScreen("hidden-settings-drawer");
        game.Hand.Click(drawer.m_PrivacyPolicyButton);

        // The click is followed by a wait and a return to the menu, so the picture shows the
        // studio after the skip and the game is ready for the next helper.
        game.Hand.Click(refs.m_SkipThisCustomerButton);
        game.Wait(2.5f).ToMenu();
        SaveScreen("hidden-customer-skipped");
    }

    void Widgets(Playthrough game)
    {
        var bar = Stage.Find<LevelProgressHandler>(includeHidden: true)!;
        // The bar's parent is the page that holds the other widgets too. It is switched off again
        // at the end, so that the level starts without it.
        var page = bar.Object.Parent!;
        page.Active = true;
        bar.Initialize([ToolType.Tool14, ToolType.Tool1, ToolType.Tool5, ToolType.Tool11]);
        bar.SetPosition(1);
        bar.SetCurrentTileProgress(0.5f);
        game.Wait(0.2f);

        var list = page.FindInTree<ScrollRectSnap>()!.center.ScreenCentre;
        game.Hand.Drag(list, list - new Vector2(330, 0));
        game.Hand.Tap(page.FindInTree<UiSlider>()!.Rect.ScreenCentre);
        game.Hand.Drag(new(300, 600), new(700, 600));
        game.Wait(1);
        SaveScreen("hidden-spare-widgets");
        page.Active = false;
    }

    void InLevelExtras(Playthrough game)
    {
        var display = game.StartLevel().Wait(0.6f).Manager.m_GamePlayView;
        // The step's own tool is noted before the display turns to Tool3, so that it can be put
        // back for the retry picture.
        var step = game.Gameplay.m_CurrentProcedure!.m_ToolType;
        display.TimerToShowText(force: true);
        game.Wait(0.3f);
        SaveScreen("forced-praise");

        display.ShowTool(ToolType.Tool3);
        display.EnableNextButton(animate: false);
        game.Wait(0.6f);
        SaveScreen("hidden-eyeliner-wheel");

        display.ShowTool(step);
        display.DisableNextButton();
        display.ShowRetryDialogue();
        game.Wait(0.8f);
        SaveScreen("hidden-retry");
        // The dialogue is answered rather than left open, because RewardsBar plays this same game
        // on to its end.
        game.Hand.Click(display.m_RetryDailogueButton);
    }

    void RewardsBar(Playthrough game)
    {
        var screen = game.Manager.m_LevelEnd;
        game.PlayUntil(() => screen.refs.m_DoneButton.IsRunning, seconds: 900);
        // The rewards are brought up to date before the bar moves, and the screen is taken 0.3 s
        // into the movement.
        screen.UpdateLevelRewards();
        screen.AnimateLevelRewardsBar();
        game.Wait(0.3f);
        SaveScreen("hidden-rewards-bar");
    }
}
