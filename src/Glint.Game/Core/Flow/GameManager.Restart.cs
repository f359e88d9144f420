namespace Glint.Game.Core;

// From one customer to the next, by way of the day's tip when a day has ended.
public sealed partial class GameManager
{
    const float RestartSeconds = 2;
    const string DayEndKey = "UnpaidDayTip";

    /// <summary>What the day's tip is multiplied by.</summary>
    public int m_RewardMultiplier;

    /// <param name="delay">
    /// What the caller would wait. The level-end screen waits its own two seconds whatever it says, which is the time
    /// the customer takes to leave.
    /// </param>
    public void InitiateRestartGameTransiton(float delay = RestartSeconds)
    {
        cameraController.SetGameEndState();
        StartRoutine(m_LevelEnd.RestartGame(RestartSeconds));
    }

    public void RestartGame()
    {
        Log.Error("Restart Called");
        LoadNextLevel();
        if (m_MainMenuView.WordGameUnlocked) m_MainMenuView.AnimateWordGameButton();
        m_MainMenuView.ToolsUnlocked = m_ToolsUnlock.ToolsUnlocked;

        if (m_MainMenuView.DayCompleted)
        {
            m_Gameplay.SetCharacterDisplayState(false);
            TweenExt.DOInvoke(this, 0.7f, () =>
            {
                m_Gameplay.SetCharacterDisplayState(true);
                ShowDayEnd();
            });
        }
        else
        {
            EnableEnvironment();
            FlyCoinsToBalance();
            UpdateDiamonds(forceUpdate: false);
            m_MainMenuView.Display();
            SoundsController.OnGameStart();
        }
    }

    public void OnSkipVIPCustomerButtonClicked()
    {
        skippedVIPCustomer = true;
        SkipCustomer();
    }

    public void OnSkipNormalLevel() => SkipCustomer();

    public void RestartGameVIPCustomerSkipped()
    {
        LoadNextLevel();
        m_MainMenuView.Display();
    }

    public void ResetGame() => m_Gameplay.ResetGame();

    /// <summary>1 or 2, with even chances.</summary>
    public int GenerateRewardMultiplier() => m_RewardMultiplier = (int)MathF.Round(MathF.Round(Rng.Range(2f, 3f)) / 2);

    /// <summary>The multiplier is drawn once for each day's end, so that showing it again offers the same.</summary>
    public void ShowDayCompleteScreen()
    {
        var multiplier = Preferences.GetInt(DayEndKey, 0);
        if (multiplier <= 0) Preferences.SetInt(DayEndKey, multiplier = GenerateRewardMultiplier());

        m_DayCompletedView.m_RewardMultiplier = m_RewardMultiplier = multiplier;
        m_DayCompletedView.Display();
        SoundsController.PlaySound(SoundType.ToolGift);
    }

    /// <summary>The player takes the day's tip.</summary>
    public void ShowRewardedAds() => AddRewardCash();

    public void AddRewardCash()
    {
        m_GameData.SaveCash(m_GameData.DayCompleteTipCash * m_RewardMultiplier);
        FlyCoinsToBalance();
        SoundsController.PlaySound(SoundType.TipOpen);
        m_GameData.DayCompleteTipCash = 0;
        Preferences.Delete(DayEndKey);
        HideDayCompleteScreenAndContinue();
    }

    /// <summary>The player declines the day's tip.</summary>
    public void CollectCoins()
    {
        m_GameData.DayCompleteTipCash = 0;
        Preferences.Delete(DayEndKey);
        HideDayCompleteScreenAndContinue();
        ShowInteretitialAds("Tip Skip");
    }

    void HideDayCompleteScreenAndContinue()
    {
        HapticsController.HeavyHapticImpact();
        EnableEnvironment();
        m_DayCompletedView.Hide();
        m_Gameplay.isGameStarted = false;
        m_SaloonView.ResetOnDayEnd();
        m_SaloonView.Display();
        m_SaloonView.SetBackButtonState(false);
        SoundsController.OnGameStart();
        AdsManager.Instance.HideCrossPromo();
    }

    void SkipCustomer()
    {
        m_MainMenuView.Hide();
        UpdateLevelNumber();

        // The skip kills every tween, and the camera may still be on its way back from another screen.
        cameraController.FinishMoves();
        StartRoutine(m_LevelEnd.RestartGameVIPCustomerSkipped(0));
    }

    void LoadNextLevel()
    {
        ResetGame();
        LoadGame();
    }

    /// <summary>The day's end is still to be shown; its value is the tip's multiplier once that is drawn.</summary>
    void KeepDayEnd() => Preferences.SetInt(DayEndKey, 0);

    void ShowDayEnd()
    {
        m_MainMenuView.Display();
        m_MainMenuView.Hide();
        ShowDayCompleteScreen();
    }

    void FlyCoinsToBalance() =>
        m_CashAnimation.AnimateCoins(m_MainMenuView.Refs.m_StartBtn, m_GameData.LoadCash());
}
