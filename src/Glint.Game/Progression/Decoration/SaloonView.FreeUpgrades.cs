/*
 * Manages the offers of a step without payment. When a group's purchases reach
 * GameConst.UpgradesBeforeAd, OfferFreeUpgrade switches its button and sets a deadline, taking the
 * offer from another group if too many are showing. RestoreFreeUpgrade brings saved offers back
 * when the buttons are laid out. Taking the offer or ending the day sets the count back to zero.
 */
namespace Glint.Game.Progression;

// Every purchase earns its group a free step, which must be taken within half a day.
public sealed partial class SaloonView
{
    const int MaxFreeUpgrades = 2, FreeUpgradeHours = 12;

    public void GiveUpgradeRewardOnComplete(
        SaloonUpgradeGroupData upgradeData, SaloonDecorationGroupUpgradeData objectsData)
    {
        // The offer and count are cleared before Advance, so that it saves them cleared and shows
        // the next step at its price.
        EndFreeUpgrade(upgradeData);
        upgradeData.upgradesBeforeAdsButton = 0;
        Advance(upgradeData);
        // Advance has already raised the level, so this index is the step just gained.
        StartRoutine(ApplyUpgrade(objectsData.upgradeOrder[upgradeData.currentLevel], animate: true));
    }

    /// <summary>
    /// Counts the other buttons only: with two of them free, 2 &lt; 2 fails and there is no room.
    /// </summary>
    public bool CanShowAdUpgradeForButton(SaloonDecorationGroupType type) =>
        m_ViewRefs.upgradeButtons.Count(button => button != ButtonOf(type) && button.upgradeWithAd) < MaxFreeUpgrades;

    /// <summary>One of the other groups that still has steps to buy.</summary>
    public int GetRandomButtonIndex(int originalButtonIndex) => Rng.Pick(
    [
        .. Enumerable.Range(0, m_ViewRefs.upgradeButtons.Length)
            .Where(index => index != originalButtonIndex && !m_ViewRefs.upgradeButtons[index].isMaxed),
    ]);

    public void ResetOnDayEnd()
    {
        foreach (var group in saloonUpgradeGroupData.Values)
        {
            EndFreeUpgrade(group);
            group.upgradesBeforeAdsButton = 0;
        }

        SaveUpgrades();
    }

    void OfferFreeUpgrade(SaloonUpgradeGroupData group)
    {
        var hasRoom = CanShowAdUpgradeForButton(group.type);
        ButtonOf(group.type).SetAdsState(true);
        group.timeForAdButton = Time.LocalDate.AddHours(FreeUpgradeHours);
        if (hasRoom) return;

        var other = (SaloonDecorationGroupType)GetRandomButtonIndex((int)group.type);
        // Its purchase count is kept, so its next purchase earns an offer again.
        EndFreeUpgrade(saloonUpgradeGroupData[other]);
        // SetAdsState doesn't recolour the button, which has to show whether its price is within
        // reach.
        ButtonOf(other).CheckButtonStatus();
    }

    /// <summary>Shows the group's free upgrade if it still has one, and says so; otherwise lets it lapse.</summary>
    bool RestoreFreeUpgrade(SaloonUpgradeGroupData group, int alreadyShown)
    {
        if (group.upgradesBeforeAdsButton < GameConst.UpgradesBeforeAd) return false;

        var canBeFree = !IsComplete(group) && !IsDiamondGroup(group.type);
        if (canBeFree && Time.LocalDate < group.timeForAdButton && alreadyShown < MaxFreeUpgrades)
        {
            ButtonOf(group.type).SetAdsState(true);
            return true;
        }

        EndFreeUpgrade(group);
        SaveUpgrades();
        return false;
    }

    void EndFreeUpgrade(SaloonUpgradeGroupData group)
    {
        // A deadline of now has already lapsed, because RestoreFreeUpgrade needs one still ahead.
        group.timeForAdButton = Time.LocalDate;
        ButtonOf(group.type).SetAdsState(false);
    }
}
