/*
 * Sells the groups' steps through their buttons. UpdateView wires each button, and a press goes to
 * OnUpgradeSaloonGroupClicked, which uses up a free upgrade or tries to take payment.
 * CompletePurchase then counts the purchase towards a free upgrade, and Advance raises the level,
 * saves it and shows the next offer. Finally the new step appears in the room.
 */
namespace Glint.Game.Progression;

public sealed partial class SaloonView
{
    /// <summary>How many steps one level of the diamond group brings.</summary>
    public const int DecorItemsCount = 4;

    /// <summary>Lays the three buttons out from the groups' state.</summary>
    public void UpdateView()
    {
        var freeUpgrades = 0;
        foreach (var (place, button) in m_ViewRefs.upgradeButtons.Index())
        {
            var group = saloonUpgradeGroupData[(SaloonDecorationGroupType)place];
            // Must come before RestoreFreeUpgrade, since SetAdsState ignores a button that is
            // marked as a diamond one.
            if (IsDiamondGroup(group.type)) button.isDiamondUpgrade = true;

            // This method runs at each display and again after an animated upgrade; without
            // clearing, one press would buy several steps.
            button.button.Clicked.Clear();
            button.SlideIn(place);
            // Comes before ShowNextStep, whose affordability check reads the free state. The
            // running count keeps restored offers within the limit.
            if (RestoreFreeUpgrade(group, freeUpgrades)) freeUpgrades++;

            ShowNextStep(group);
            if (!button.isMaxed) button.button.Clicked.Add(() => OnUpgradeSaloonGroupClicked(group.type));
        }
    }

    public void OnUpgradeSaloonGroupClicked(SaloonDecorationGroupType type)
    {
        var group = saloonUpgradeGroupData[type];
        var button = ButtonOf(type);
        if (button.upgradeWithAd)
        {
            button.Shake();
            SoundsController.PlaySound(SoundType.UpgradeButton);
            Log.Info($"Is rewarded Ad loaded status = {AdsManager.Instance.IsRewardedAdLoaded()}");
            GiveUpgradeRewardOnComplete(group, groupUpgradeScriptables[(int)type]);
        }
        else if (button.isDiamondUpgrade ? PayDiamonds(NextPrice(group)) : PayCash(NextPrice(group)))
        {
            CompletePurchase(group);
        }
        else
        {
            SoundsController.PlaySound(SoundType.DisabledClick);
            ShowNotEnoughCashFloater();
        }
    }

    static bool IsDiamondGroup(SaloonDecorationGroupType type) =>
        type == SaloonDecorationGroupType.Decor && GameConst.IsDiamondUpgradesMetaFile;

    SaloonDecorationGroupUpgradeButton ButtonOf(SaloonDecorationGroupType type) => m_ViewRefs.upgradeButtons[(int)type];

    List<SaloonDecorationItemIndex> StepsOf(SaloonUpgradeGroupData group) =>
        groupUpgradeScriptables[(int)group.type].upgradeOrder;

    /// <summary>
    /// Levels start at -1, which owns nothing. In the diamond group, level 1 owns (1 + 1) * 4 = 8
    /// steps; with 10 steps in the list, level 2 would give 12 and is capped at 10.
    /// </summary>
    int StepsOwned(SaloonUpgradeGroupData group) =>
        Math.Min((group.currentLevel + 1) * (IsDiamondGroup(group.type) ? DecorItemsCount : 1), StepsOf(group).Count);

    bool IsComplete(SaloonUpgradeGroupData group) => StepsOwned(group) == StepsOf(group).Count;

    /// <summary>
    /// At level -1 this is the first price. Call it only for an incomplete group, or the index may
    /// run past the list. Diamond prices are per level, not per step.
    /// </summary>
    int NextPrice(SaloonUpgradeGroupData group) =>
        m_GameData.m_SaloonUpgrades.First(list => list.groupType == group.type).prices[group.currentLevel + 1];

    bool PayCash(int price)
    {
        // Set before the check, so that the floater shown after a refusal names the right
        // currency.
        m_ViewRefs.notEnoughCash.Text = "Not Enough Cash!";
        if (m_GameData.m_Cash < price) return false;

        m_GameData.SaveCash(-price);
        GameManager.Instance.UpdateCash();
        return true;
    }

    bool PayDiamonds(int price)
    {
        m_ViewRefs.notEnoughCash.Text = "Not Enough Diamonds!";
        if (m_GameData.Diamonds < price) return false;

        m_GameData.DeductDiamonds(price);
        GameManager.Instance.UpdateDiamonds(false);
        return true;
    }

    void CompletePurchase(SaloonUpgradeGroupData group)
    {
        ButtonOf(group.type).Shake();
        // Done before Advance, which saves the new count and deadline and redraws the button. If
        // this was the last step, SetMaxed withdraws the offer again.
        if (++group.upgradesBeforeAdsButton >= GameConst.UpgradesBeforeAd) OfferFreeUpgrade(group);

        Advance(group);
        if (IsDiamondGroup(group.type))
        {
            // One diamond level brings several steps, so everything owned is applied again,
            // without camera moves.
            ApplyOwnedSteps(group);
            return;
        }

        // Outside the diamond group a level is one step, so the level itself is the index of the
        // step just bought.
        StartRoutine(ApplyUpgrade(StepsOf(group)[group.currentLevel], animate: true));
        AnalyticsManager.LogSaloonUpgradeEvent(group.type.ToString());
    }

    void Advance(SaloonUpgradeGroupData group)
    {
        group.currentLevel++;
        SaveUpgrades();
        ShowNextStep(group);
    }

    void ShowNextStep(SaloonUpgradeGroupData group)
    {
        var button = ButtonOf(group.type);
        if (IsComplete(group))
        {
            button.SetMaxed();
            // UpdateView may not run before the next press, so the handler is removed here too.
            button.button.Clicked.Clear();
        }
        else
        {
            button.Offer(group.currentLevel + 1, NextPrice(group));
        }
    }
}
