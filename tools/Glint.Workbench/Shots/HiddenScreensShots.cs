using Glint.Workbench.Play;

namespace Glint.Workbench.Shots;

/// <summary>What is built and wired but hidden in play, switched on and put to work; and the longest texts.</summary>
sealed class HiddenScreensShots : ShotSet
{
    protected override void Take()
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

    static T Reveal<T>() where T : Component
    {
        var hidden = Stage.Find<T>(includeHidden: true)!;
        hidden.Object.Active = true;
        return hidden;
    }

    void MenuExtras(Playthrough game)
    {
        var refs = game.Menu.Refs;
        ScreenEffects.SetActive(true, refs.m_UpgradeBtn, refs.m_SkipThisCustomerButton.Object, refs.tutorialHand,
            refs.m_DialoguePopUp, refs.m_FreeStyleBtn);
        game.Menu.SetSpeechBubbleText();
        SaveScreen("hidden-menu-controls");

        game.Hand.Click(refs.m_UpgradeButton);
        SaveScreen("hidden-studio-upgraded");

        var drawer = Reveal<MainMenuSettingsView>();
        game.Hand.Click(drawer.m_SettingsActionButton);
        game.Wait(0.5f);
        SaveScreen("hidden-settings-drawer");
        game.Hand.Click(drawer.m_PrivacyPolicyButton);

        game.Hand.Click(refs.m_SkipThisCustomerButton);
        game.Wait(2.5f).ToMenu();
        SaveScreen("hidden-customer-skipped");
    }

    void Widgets(Playthrough game)
    {
        var bar = Stage.Find<LevelProgressHandler>(includeHidden: true)!;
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
        var step = game.Gameplay.m_CurrentProcedure!.m_ToolType;
        display.TimerToShowText(force: true);
        game.Wait(0.3f);
        SaveScreen("longest-strip");

        display.ShowTool(ToolType.Tool3);
        display.EnableNextButton(animate: false);
        game.Wait(0.6f);
        SaveScreen("hidden-eyeliner-wheel");

        display.ShowTool(step);
        display.DisableNextButton();
        display.ShowRetryDialogue();
        game.Wait(0.8f);
        SaveScreen("hidden-retry");
        game.Hand.Click(display.m_RetryDailogueButton);
    }

    void RewardsBar(Playthrough game)
    {
        var screen = game.Manager.m_LevelEnd;
        game.PlayUntil(() => screen.refs.m_BonusRewardView.m_Continue.IsRunning, seconds: 900);
        screen.refs.m_InstaName.Text =
            game.Data.m_CharacterInfoModel.Select(row => row.m_characterName).MaxBy(n => n.Length)!;
        screen.refs.m_InstaComment.Text = screen.m_Comments.TopComments.MaxBy(comment => comment.Length)!;
        SaveScreen("longest-post");

        game.PlayUntil(() => screen.refs.m_DoneButton.IsRunning);
        screen.UpdateLevelRewards();
        screen.AnimateLevelRewardsBar();
        game.Wait(0.3f);
        SaveScreen("hidden-rewards-bar");
    }
}
