/*
 * Plays the jewellery step one move at a time, first answering the offer and then carrying one
 * piece per move from the tray to its default place, while a second skill clicks the watch button
 * of the accessories view.
 */
namespace Glint.Workbench.Play;

public sealed class MakingSkill : ToolSkill<JewellaryMaking>
{
    /// <summary>Whether to take the offer. Left open, a careful hand does, and a sloppy one mostly does.</summary>
    public bool? Accepts { get; set; }

    protected override bool TryMove(JewellaryMaking tool)
    {
        Hand.Release();
        if (tool.consentBox.Active)
        {
            // Either answer waits until the play button can be clicked; a set Accepts decides
            // without rolling for a slip.
            return Hand.CanClick(tool.playJM)
                && Hand.TryClick(Accepts ?? !Hand.Slips(0.3) ? tool.playJM : tool.ignoreJM);
        }

        var waiting = tool.TrayContainerParent.FindInTree<BrokenPieceModel>();
        if (waiting is not { IsRunning: true } || Tweening.IsTweening(waiting.Object)) return false;

        Hand.Press(Hand.ScreenOf(waiting.Object.Position) + Hand.Miss(60));
        Game.Wait(0.1f);
        // The drag ends once the tool holds no piece.
        Hand.Steer(
            () => tool.m_Tool.Position, () => waiting.defaultParent.ToWorld(waiting.defaultLocalPosition),
            until: () => tool.currentPiece is null);
        Hand.Release();
        return true;
    }
}

public sealed class AccessorySkill : Skill
{
    public override bool TryMove() => Hand.TryClick(Game.World.accessoriesView.watchRVButton);
}
