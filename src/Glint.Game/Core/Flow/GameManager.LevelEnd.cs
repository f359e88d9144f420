namespace Glint.Game.Core;

public sealed partial class GameManager
{
    const int RatingLevel = 4;

    public bool skippedVIPCustomer;

    /// <summary>Pays for the level, lets the customer react, and opens the level-end screen.</summary>
    public void LevelCompleted(float progress)
    {
        AnalyticsManager.LogAchievedLevelEvent(m_GameData.m_LevelNumber);
        AdsManager.Instance.HideBanner();
        isLevelEnd = true;

        if (isVIPLevel)
        {
            m_LevelEnd.m_VIPBonusCashReward = m_GameData.VIPCustomerCashBonus;
            GameConst.CanPlayVipParticles = true;
        }
        else
        {
            m_GameData.EarnedLevelCash = GenerateLevelCashReward();
            m_GameData.DayCompleteTipCash += m_GameData.EarnedLevelCash;
        }

        m_LevelEnd.m_LevelCashReward = m_GameData.EarnedLevelCash;
        m_LevelEnd.m_DayNumber = GetDay();
        m_LevelEnd.m_GiftUnlockLevel = Enumerable
            .Range(m_GameData.m_LevelNumber, GameDataController.DayLength(GetDay()))
            .FirstOrDefault(m_GiftPackView.IsGiftLevel, -1);
        m_LevelEnd.m_ToolUnlockData = m_ToolsUnlock.CurrentToolToUnlockData;
        m_LevelEnd.m_LevelProgress = progress;
        KeepLevelRewards();

        StartRoutine(ShowCharacterResponse());
        GameConst.CurrentCharacter.m_Face.Happy();
        m_SaloonView.SetFrontTableProps(true);
        m_SaloonView.SetGameplayBackgroundState(false);
        cameraController.SetSaloonCameraState(true);
    }

    public void LevelFailed() => m_LevelEnd.Display();

    /// <summary>The day of the loaded level. A VIP belongs to the day of the level that they come before.</summary>
    public int GetDay() =>
        GameDataController.DayOf(isVIPLevel ? m_GameData.m_LevelNumber : m_GameData.m_LevelData.m_LevelNumber).Day;

    /// <summary>Seconds into a reaction at which it makes the best picture.</summary>
    public static float GetAnimatinDelay(int animNumber) => animNumber switch
    {
        3 or 4 => 1.5f,
        5 or 10 => 2.5f,
        _ => 2,
    };

    /// <summary>Stores that the customer has been served. A replay leaves the stored progress alone.</summary>
    public void UpdateLevelNumber()
    {
        if (isVIPLevel) m_GameData.SaveNumberVIPLevel();
        else if (m_GameData.IsReplay) m_GameData.m_LevelNumber = GameDataController.StoredLevelNumber;
        else m_GameData.SaveNumberLevel(m_GameData.m_LevelData.m_LevelNumber + 1);
    }

    public void ShowRatingsScreen()
    {
        if (m_GameData.CanShowRatings() == 1 && m_GameData.m_LevelNumber == RatingLevel) m_RateUsView.Display();
    }

    public void OnLevelEndDoneButtonClicked()
    {
        if (!IsPlayingLevel) return;

        IsPlayingLevel = false;
        HapticsController.HeavyHapticImpact();
        ResetCameraRotation();
        m_GameData.PayUnpaid(m_LevelEnd.m_LevelCashReward + VipBonusCash, VipBonusDiamonds);

        checkVIPLevel = checkToolUnlock = checkGiftScreen = checkDayComplete = true;
        StartRoutine(StartPostLevelEndSequence());
        m_LevelEnd.Hide();
    }

    int VipBonusCash => isVIPLevel ? m_GameData.VIPCustomerCashBonus : 0;

    int VipBonusDiamonds =>
        isVIPLevel && GameConst.IsDiamondUpgradesMetaFile ? m_GameData.VIPCustomerDiamondBonus : 0;

    /// <summary>
    /// Stores what the completed level has earned before any of it is paid, so that it survives the game's being
    /// closed on any of the screens that follow: the cash, the gift and the day's end, each until it is given.
    /// </summary>
    void KeepLevelRewards()
    {
        var level = m_GameData.m_LevelData.m_LevelNumber;
        m_GameData.KeepUnpaid(new()
        {
            level = level,
            isVip = isVIPLevel,
            isReplay = m_GameData.IsReplay,
            cash = m_LevelEnd.m_LevelCashReward,
            vipBonus = VipBonusCash,
            diamonds = VipBonusDiamonds,
        });
        if (isVIPLevel) return;

        World.accessoriesView.ForgetOffer();
        m_GiftPackView.KeepGift(level);
        if (m_GameData.m_LevelData.m_IsDayComplete) KeepDayEnd();
    }

    /// <summary>A VIP is never kept waiting by an advertisement.</summary>
    public void ShowInteretitialAds(string placement)
    {
        if (!m_GameData.IsNextLevelVIP()) AdsManager.Instance.CallInterstitial(placement);
    }

    IEnumerator<Wait> ShowCharacterResponse()
    {
        EventsManager.OnCharacterMovedOutStart.Raise();
        cameraController.SetGameEndPhotoState();
        var animator = m_Character.FindInTree<Animator>()!;
        animator.Enabled = true;
        animator.SetLayerWeight(1, 0);
        if (!skippedVIPCustomer)
        {
            var reaction = Rng.Range(1, 11);
            if (GameConst.IsCustomerMale && reaction is (>= 3 and <= 6) or 8) reaction = 1;
            animator.Play($"KZG_situp_new_{reaction}");
            yield return Wait.Seconds(GetAnimatinDelay(reaction));
        }

        World.m_LikeBurstParticle.Active = World.m_VipBurstParticle.Active = false;
        CaptureFinalImage();
        SoundsController.PlaySound(SoundType.ImageCapture);
        m_LevelEnd.Display();
    }
}
