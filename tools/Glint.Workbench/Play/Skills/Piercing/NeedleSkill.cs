using Glint.Content.Piercing;

namespace Glint.Workbench.Play;

public sealed class NeedleSkill : ToolSkill<NeedleTool>
{
    protected override bool TryMove(NeedleTool needle)
    {
        var isStraight = needle is PiercingNeedle;
        var spot = CustomerSpots.FirstOpen(isStraight ? CustomerSpots.Ears : CustomerSpots.Face);
        if (spot is null || !needle.m_Tool.Active || Tweening.IsTweening(needle.m_Tool))
        {
            // A sloppy hand drags on while the needle is away.
            if (Hand.IsDown && Hand.Slips(0.9)) Hand.Stroke(new(-12, 0));
            else Hand.Release();
            return false;
        }

        if (!needle.holdingTap) Hand.Release();
        if (needle is PiercingNeedleCurve { isPiercing: true, IsSettled: false })
        {
            // The curved needle turns only once it has come to rest on the spot; a sloppy hand drifts on a little.
            if (Hand.IsDown && Hand.Slips(0.3)) Hand.Stroke(Hand.Miss(14));
            else Game.Wait(0.05f);
            return true;
        }

        if (needle.isPiercing)
        {
            var direction = isStraight
                ? new Vector2(Math.Sign(needle.m_Tool.Forward.X), 0)
                : needle.Object.Get<TwistGuide>().Way;
            Hand.Stroke(direction * (isStraight ? 9 : 18) + Hand.Miss(14));
            if (Hand.Slips(0.05)) Hand.Release();
            return true;
        }

        var feeler = needle.m_ToolRigidbody.Object;
        bool HasLeftHand() => needle.isPiercing || !needle.m_Tool.Active;
        if (Hand.Steer(() => feeler.Position, () => spot.Position, HasLeftHand, seconds: 2.5f))
        {
            if (!Hand.Slips(0.5)) Hand.Release();
        }
        else
        {
            // It has to come to the spot afresh, if it was already on it when it came into the hand.
            Hand.Steer(() => feeler.Position, () => spot.Position - Vector3.UnitY * 0.2f, seconds: 1);
        }

        return true;
    }
}
