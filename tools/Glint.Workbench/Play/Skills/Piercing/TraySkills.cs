/*
 * Picks jewels from a paged tray and brings them to the customer. Choose either gives a screen
 * point to touch or taps an arrow towards the right tray and gives null, so reaching a far tray
 * takes several moves. The gun skill taps a stud and then carries the gun to the spot, while the
 * placing skill drags the jewel itself.
 */
namespace Glint.Workbench.Play;

/// <summary>Chooses a jewel from the trays, paging to it if need be.</summary>
public abstract class TraySkill<TTool> : ToolSkill<TTool> where TTool : TrayTool
{
    /// <summary>Takes jewels that were not asked for, wherever there are any.</summary>
    public bool IsWrong { get; set; }

    protected static bool IsTrayReady(TrayTool tool) => tool is { isAllSet: true, TrayContainerParent.Active: true }
        && Vector3.Distance(tool.TrayContainerParent.Position, tool.TrayInitPos) < 0.01f
        && !Tweening.IsTweening(tool.TrayContainer) && !Tweening.IsTweening(tool.TrayContainerParent);

    /// <summary>Where to touch the chosen jewel, or null if this move went on turning to its tray.</summary>
    protected Vector2? Choose(TrayTool tool)
    {
        var slots = tool.trayPointsNew.Select(slot => slot.Get<Slot>()).Where(slot => slot.Jewel is not null).ToList();
        // The choice is made afresh on each call, so a slip can change it halfway through paging.
        // If the wanted kind is missing, the first filled slot serves, which needs at least one
        // slot with a jewel.
        var chosen = IsWrong || Hand.Slips(0.25)
            ? slots.FindLast(slot => !slot.Jewel!.isCorrect)
            : tool.SlotOfRequest();
        var place = (chosen ?? slots[0]).Object.Position;

        if (tool.IsOnShownTray(place)) return Hand.ScreenOf(place) + Hand.Miss(60);

        Hand.Tap(Hand.ScreenOf((place.X > tool.TrayInitPos.X ? tool.RightArrow : tool.LeftArrow).Position));
        return null;
    }
}

public sealed class GunSkill : TraySkill<PiercingGun>
{
    protected override bool TryMove(PiercingGun gun)
    {
        if (gun.isToolAnimationRunning || !IsTrayReady(gun) || Tweening.IsTweening(gun.m_Tool))
        {
            Hand.Release();
            return false;
        }

        // With several earrings to use, a slip picks again even though a stud is already selected.
        if (gun.lastSelectedStud is null || (gun.earringsToUse.Length > 1 && Hand.Slips(0.15)))
        {
            if (Choose(gun) is { } stud) Hand.Tap(stud);
            Game.Wait(0.4f);
            return true;
        }

        if (CustomerSpots.FirstOpen([gun.earringPlacement]) is not { } spot) return false;

        // The gun's own animation or the loss of its stud ends the drag, since either means the
        // gun is no longer waiting to be aimed.
        Hand.Steer(
            () => gun.m_Tool.Position, () => spot.Position,
            until: () => gun.isToolAnimationRunning || gun.lastSelectedStud is null);
        Hand.Release();
        return true;
    }
}

public sealed class PlacingSkill : TraySkill<PiercingEaring>
{
    protected override bool TryMove(PiercingEaring tool)
    {
        Hand.Release();
        if (!IsTrayReady(tool) || tool.currentEarring is not null) return false;
        // Turning the tray counts as a move, so this is true although no jewel was touched.
        if (Choose(tool) is not { } jewel) return true;

        Hand.Press(jewel);
        Game.Wait(0.1f);
        Hand.Steer(
            () => tool.m_ToolRigidbody.Position, () => tool.currentPoint!.Position,
            until: () => tool.currentEarring is null || !tool.m_Tool.Active);
        Hand.Release();
        return true;
    }
}
