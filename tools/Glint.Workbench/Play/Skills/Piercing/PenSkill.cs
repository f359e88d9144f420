/*
 * Marks one open spot per move by dragging the pen onto it and letting go there, and makes no move
 * while the pen or the customer is still in motion.
 */
namespace Glint.Workbench.Play;

public sealed class PenSkill : ToolSkill<PiercingPointer>
{
    /// <summary>Marks spots that the card does not ask for, wherever there are any.</summary>
    public bool IsWrong { get; set; }

    protected override bool TryMove(PiercingPointer pen)
    {
        var open = CustomerSpots.All.Where(spot => spot.collider.IsRunning).ToList();
        if (!IsReady(pen) || open.Count == 0) return false;

        var wantsListed = !IsWrong && !Hand.Slips(0.25);
        // If no open spot is of the wanted kind, the first open one is taken, so the move still
        // has a target.
        var target = open.Find(spot => spot.correctAnswer == wantsListed) ?? open[0];
        bool IsOnTarget() => Vector2.Distance(pen.m_Tool.Position.XY(), target.Position.XY()) < 0.02f;

        Hand.Stroke(default);
        // Steering also stops when the pen is no longer ready, not just on arrival.
        Hand.Steer(() => pen.m_Tool.Position, () => target.Position, () => IsOnTarget() || !IsReady(pen));
        Game.Wait(0.1f);
        Hand.Release();
        Game.Wait(0.1f);
        return true;
    }

    static bool IsReady(PiercingPointer pen) => pen is { isAllSet: true, isToolAnimationRunning: false }
        && !Tweening.IsTweening(pen.m_Tool) && !Tweening.IsTweening(GameConst.CurrentCharacter.characterTransform);
}
