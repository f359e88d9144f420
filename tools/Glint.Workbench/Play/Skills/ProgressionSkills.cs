namespace Glint.Workbench.Play;

/// <summary>Takes a new tool. A sloppy hand does not wait for the screen to settle.</summary>
public sealed class ToolRevealSkill : Skill
{
    public override bool TryMove()
    {
        var refs = Game.Manager.m_ToolsUnlock.m_Refs;

        // The button pulses for ever, so it is never at rest.
        if (!UiPointer.CanReach(refs.m_Unlock)) return false;
        if (Tweening.IsTweening(refs.m_BgImage) && !Hand.Slips(0.1)) return false;

        Hand.Click(refs.m_Unlock);
        return true;
    }
}

/// <summary>Leaves the tool cabinet. A sloppy hand pokes at the tools first.</summary>
public sealed class ToolCabinetSkill : Skill
{
    public override bool TryMove()
    {
        var close = Game.Menu.Refs.m_ToolsCabinetCloseButton;
        if (!Hand.CanClick(close)) return false;

        var slots = Game.Manager.m_ToolsUnlock.toolsPositions;
        if (Hand.Slips(0.5)) Game.TapSlot(slots[(int)Hand.Between(0, slots.Length - 0.01f)]);
        else Hand.Click(close);
        return true;
    }
}

public sealed class GiftSkill : Skill
{
    public override bool TryMove()
    {
        var refs = Game.Manager.m_GiftPackView.m_Refs;
        return (!Tweening.IsTweening(refs.m_BgImage) || Hand.Slips(0.1)) && Hand.TryClick(refs.m_GetSkin);
    }
}

public sealed class RateUsSkill : Skill
{
    public override int Priority => 10;

    public override bool TryMove()
    {
        var refs = Game.Manager.m_RateUsView.m_Refs;
        return Hand.TryClick(Hand.Slips(0.02) ? refs.m_AcceptButton : refs.m_NoThanksButton);
    }
}

/// <summary>Takes free upgrades, then buys the cheapest step while the cash lasts, and leaves.</summary>
public sealed class DecorationSkill : Skill
{
    /// <summary>When false, the screen is left at once and the cash is kept.</summary>
    public bool Buys { get; set; } = true;

    public override bool TryMove()
    {
        var refs = Game.Manager.m_SaloonView.m_ViewRefs;
        if (!refs.m_Container.IsShowing) return false;

        var wanted = refs.upgradeButtons
            .Where(card => Buys && !card.isMaxed && (card.upgradeWithAd || CanAfford(card) || Hand.Slips(0.1)))
            .MinBy(card => card.upgradeWithAd ? 0 : card.priceValue);
        return wanted is not null
            ? Hand.TryClick(wanted.button)
            : Hand.TryClick(refs.m_StartNextDayButton) || Hand.TryClick(refs.m_CloseButton);
    }

    bool CanAfford(SaloonDecorationGroupUpgradeButton card) =>
        card.priceValue <= (card.isDiamondUpgrade ? Game.Data.Diamonds : Game.Data.m_Cash);
}

/// <summary>Reads the word about the saves, and goes on playing.</summary>
public sealed class SaveTroubleSkill : Skill
{
    public override int Priority => 20;

    public override bool TryMove() =>
        Stage.Find<SaveTroubleView>() is { } notice && Hand.TryClick(notice.m_Refs.m_OkButton);
}
