/*
 * Runs the steps that follow a finished level, as one routine that starts a step, then sleeps
 * until that step's flag goes false. The flags are the link between the routine and the screens:
 * the callbacks that close the tool or gift screen clear them, and the routine then moves on. A
 * VIP level ends the sequence at once. Otherwise a tool, a gift and the day's end are tried in
 * that order, and both outcomes of the last one start the move to the next customer.
 */
namespace Glint.Game.Core;

// What follows the level-end screen: a new tool, a gift and the end of the day, each only when it is due.
public sealed partial class GameManager
{
    const float CabinetTurnSeconds = 0.7f;

    /// <summary>Each is true while that step is still to come, or still open.</summary>
    public bool checkVIPLevel, checkToolUnlock, checkGiftScreen, checkDayComplete;

    /// <summary>Whether the player took the new tool, rather than declined it.</summary>
    public bool showToolUnlock;

    /// <summary>
    /// Clearing the flag is what wakes the sequence; a closing path that left it true would hold
    /// the game on the gift step.
    /// </summary>
    public void OnCloseGiftPackView()
    {
        m_GiftPackView.Hide();
        m_GiftPackView.ForgetGift();
        HapticsController.HeavyHapticImpact();
        checkGiftScreen = false;
    }

    public void ShowRewardedAdOnSkin()
    {
        m_GiftPackView.SetButtonStatus(true);
        StartRoutine(OnGiftSkinUnlock());
    }

    IEnumerator<Wait> StartPostLevelEndSequence()
    {
        // A VIP level stops here, so the tool, gift and day-end steps are not reached for it.
        if (isVIPLevel && checkVIPLevel)
        {
            checkVIPLevel = false;
            HandleVIPEnding();
            yield break;
        }

        // At 99 percent nothing is due; at 100 a tool is due only while some are still locked. A
        // replayed level skips the step even then.
        var isToolDue = m_ToolsUnlock.currentToolsPercentage >= 100 && !m_ToolsUnlock.AllToolsUnlocked();
        if (isToolDue && !m_GameData.IsReplay && checkToolUnlock)
        {
            HandleToolUnlock();
            yield return Wait.While(() => checkToolUnlock);
        }

        // The view is asked first, so its method runs whenever the sequence gets this far, even
        // with the flag already false.
        if (m_GiftPackView.ShowGiftPackScreen() && checkGiftScreen)
        {
            HandleGiftPackScreen();
            yield return Wait.While(() => checkGiftScreen);
        }

        // The interstitial belongs to the ordinary ending; a day's end goes on without it.
        if (m_GameData.m_LevelData.m_IsDayComplete && checkDayComplete)
        {
            HandleDayComplete();
        }
        else
        {
            checkDayComplete = false;
            ShowInteretitialAds("Normal Level End");
            InitiateRestartGameTransiton(1);
        }
    }

    void BeginReward(string trace)
    {
        cameraController.SetCameraState(CameraStates.Rewards, 0.5f);
        Log.Info(trace);
    }

    void HandleVIPEnding()
    {
        BeginReward("VIP Level End");
        ShowInteretitialAds("VIP Level End");
        InitiateRestartGameTransiton();
    }

    void HandleToolUnlock()
    {
        BeginReward("Tool Unlocks Level End");
        m_ToolsUnlock.Display();
        Answer(m_ToolsUnlock.m_OnMenuClose, () =>
        {
            // Emptied before the answer is acted on, so that one display of the screen starts one
            // routine.
            m_ToolsUnlock.m_OnMenuClose.Clear();
            // The player's choice has to be in showToolUnlock before the close signal fires, since
            // it is read here once.
            StartRoutine(showToolUnlock ? OnToolsScreenTapped() : OnToolScreenSkipped());
            if (!showToolUnlock) ShowInteretitialAds("skip_tool_unlock");
        });
    }

    IEnumerator<Wait> OnToolsScreenTapped()
    {
        cameraController.SetToolsCabinetView(true);
        yield return Wait.Seconds(CabinetTurnSeconds);
        m_ToolsUnlock.ToolToClosetTransition(true);
        DisableEnvironment();
        // The sequence stays asleep until the cabinet calls back, which also brings back the room
        // hidden just above.
        m_MainMenuView.ShowToolCabinet(() =>
        {
            cameraController.SetToolsCabinetView(false);
            m_Gameplay.SetCharacterDisplayState(true);
            checkToolUnlock = false;
            HideCabinetLabels();
            EnableEnvironment();
        });
    }

    IEnumerator<Wait> OnToolScreenSkipped()
    {
        yield return Wait.Seconds(0.1f);
        m_ToolsUnlock.ToolToClosetTransition(false);
        checkToolUnlock = false;
        HideCabinetLabels();
    }

    void HandleGiftPackScreen()
    {
        BeginReward("Gift Pack Level End");
        m_GiftPackView.Display();
        SoundsController.PlaySound(SoundType.ToolGift);
    }

    IEnumerator<Wait> OnGiftSkinUnlock()
    {
        // The camera turns only after the opening animation has run to its end.
        yield return Wait.For(StartRoutine(m_GiftPackView.GiftPackOpenAnimation()));
        cameraController.SetToolsCabinetView(true);
        yield return Wait.Seconds(CabinetTurnSeconds);
        m_GiftPackView.Hide();
        m_GiftPackView.ToolToClosetTransition();
        HapticsController.HeavyHapticImpact();
        cameraController.SetToolsCabinetView(false);
        checkGiftScreen = false;
        HideCabinetLabels();
    }

    void HandleDayComplete()
    {
        BeginReward("Day complete Level End");
        // RestartGame reads this later to show the day's tip in place of the main menu.
        m_MainMenuView.DayCompleted = true;
        TweenExt.DOInvoke(this, 0.15f, () => m_LevelEnd.MoveCharacterOut());
        EnableEnvironment();
        FlyCoinsToBalance();
        InitiateRestartGameTransiton();
    }
}
