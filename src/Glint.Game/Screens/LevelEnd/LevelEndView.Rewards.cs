/*
 * Settles the level's cash and leads the player on to the Done button. Open starts
 * HandleEarnedBonusView, which shows the bonus panel and wires its buttons; Continue calls Settle,
 * which starts ShowProgressThenDone for the tool progress or the VIP bonus. The amount travels in
 * m_LevelCashReward, whose setter also records it as unpaid. The rewards bar is separate from this
 * chain and is driven by its own two public methods.
 */
namespace Glint.Game.Screens;

public sealed partial class LevelEndView
{
    /// <summary>
    /// Null while no progress routine is under way. Settle starts one only then, so a second click
    /// on Continue cannot advance the level twice.
    /// </summary>
    Routine? ToolUnlockViewRoutine;

    /// <summary>Lays the day's rewards bar out: a cell for each level, marked with what it brings.</summary>
    public void UpdateLevelRewards()
    {
        var level = refs.m_GameData.m_LevelNumber;
        // If level 12 has 2 levels of its day behind it, the day starts at 10. With a day length
        // of 4 the cells are 10 to 13, and the current one has index 2.
        var firstLevel = level - Manager.m_MainMenuView.GetLevelsCompletedForDay(level);
        var dayLength = GameDataController.DayLength(m_DayNumber);
        var bar = refs.m_LevelEndRewardsBarView;
        bar.Build([.. Enumerable.Range(firstLevel, dayLength).Select(RewardAt)], level - firstLevel);

        // The first match wins: a tool hides a gift, and either hides the cash that marks the
        // day's last level.
        Sprite? RewardAt(int number) =>
            number == m_ToolUnlockData.unlockAtLevel ? refs.m_ToolIcons[m_ToolUnlockData.ToolIndex]
            : number == m_GiftUnlockLevel ? bar.giftIcon
            : number == firstLevel + dayLength - 1 ? bar.cashIcon
            : null;
    }

    public void AnimateLevelRewardsBar() => refs.m_LevelEndRewardsBarView.CompleteNextCell();

    IEnumerator<Wait> HandleEarnedBonusView()
    {
        ToolUnlockViewRoutine = null;
        var (data, play, panel) = (refs.m_GameData, Manager.m_Gameplay, refs.m_BonusRewardView);
        var (levelReward, maxEarnableReward) = CashBonus.For(
            data.EarnedLevelCash, play.LevelBonus, play.TotolBonusPoints, play.JewelaryBonus, play.TotalJewelaryBonus);
        // Handlers from an earlier showing hold that showing's payout, so they go before the new
        // ones are added.
        foreach (var button in panel.Buttons) button.Clicked.Clear();
        yield return Wait.Seconds(0.65f);

        panel.Object.Active = true;
        if (data.m_toolsUnlockData.Exists(row => row.unlockAtLevel == data.m_LevelNumber))
            panel.HandleNoExtraReward(levelReward, maxEarnableReward);
        else if (levelReward < maxEarnableReward)
            panel.HandleEarnMaxScenario(levelReward, maxEarnableReward);
        else
            panel.HandleMaxEarnedScenario(0, levelReward, maxEarnableReward, allow2x: true);

        // Shared by the handlers below, so Continue settles the multiplied sum if Earn2x has run
        // before it.
        var payout = maxEarnableReward;
        panel.m_Continue.WhenClicked(() => Settle(payout));
        panel.m_EarnMax.WhenClicked(() =>
            panel.HandleMaxEarnedScenario(levelReward, levelReward, maxEarnableReward, allow2x: false));
        panel.m_Earn2x.WhenClicked(() =>
        {
            // Recorded at once, before Continue is clicked. It multiplies maxEarnableReward and
            // not payout, so a repeated click gives the same sum.
            m_LevelCashReward = payout = CashBonus.Multiplier * maxEarnableReward;
            panel.Handle2xDone(payout);
        });
    }

    void Settle(int payout)
    {
        m_LevelCashReward = payout;
        // Has to follow the assignment, since the tags are written from m_LevelCashReward.
        WriteCashTags();
        PopUp(CashTag, 0.2f);
        refs.m_BonusRewardView.Object.Active = false;
        ToolUnlockViewRoutine ??= StartRoutine(ShowProgressThenDone());
    }

    IEnumerator<Wait> ShowProgressThenDone()
    {
        var (track, bar) = (refs.m_ToolsUnlock, refs.m_ToolProgressView);
        if (Manager.isVIPLevel)
        {
            ShowVipBonus();
        }
        else if (!track.AllToolsUnlocked())
        {
            // Must come before the reads below, which take the tool and its percentages from the
            // track.
            track.UpdateToolsProgress();
            yield return Wait.Seconds(0.5f);

            var tool = track.CurrentToolToUnlockData;
            bar.Object.Active = !track.CheckAllToolsUnlocked();
            bar.UpdateToolProgresssBar(
                tool.ToolIndex, tool.toolName, track.currentToolLastPercentage, track.currentToolsPercentage);
        }

        // Done before the button appears, so the player cannot go on while the level number is
        // still the old one.
        Manager.UpdateLevelNumber();
        yield return Wait.Seconds(track.CheckAllToolsUnlocked() ? 0.5f : 1.5f);

        refs.m_DoneButton.Object.Active = true;
        Manager.ShowRatingsScreen();
        ToolUnlockViewRoutine = null;
    }

    void ShowVipBonus()
    {
        var (cash, diamonds) = (refs.totalCashEarnedFromVIPCustomer, refs.diamondsEarnedFromVIPCustomer);
        // A level cash of 200 with a VIP bonus of 500 shows 700. The label stays hidden when
        // diamonds are shown in its place.
        cash.Text = $"{m_LevelCashReward + refs.m_GameData.VIPCustomerCashBonus}";
        diamonds.Object.Active = GameConst.IsDiamondUpgradesMetaFile;
        cash.Object.Active = !diamonds.Object.Active;
        if (diamonds.Object.Active) diamonds.Text = $"{refs.m_GameData.VIPCustomerDiamondBonus}";

        refs.rays.Spin(new(0, 0, 360), 5);
        refs.vipBonusCashContainer.Active = true;
        refs.bonusCashBanner.LocalScale = cash.Object.LocalScale = Vector3.Zero;
        refs.bonusCashBanner.TweenScale(1, 0.15f);
        cash.Object.TweenScale(3, 0.2f).WithEase(Ease.OutBack).WithDelay(0.5f);
    }
}
