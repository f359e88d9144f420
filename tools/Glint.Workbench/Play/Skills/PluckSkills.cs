using Glint.Content.Tools.Care;

namespace Glint.Workbench.Play.Skills;

/// <summary>Brings a tweezer to whatever is ringed, and pulls.</summary>
public sealed class PluckSkill : Skill
{
    public override bool TryMove()
    {
        var tool = Game.Tool is EyebrowTrimmer trimmer ? trimmer.m_Tweezer : Game.Tool as PluckTool;
        if (tool is not { IsRunning: true, isAllSet: true } || !tool.m_Tool.Active) return false;

        if (tool.IsAttached)
        {
            var pull = new Vector2(0.6f, -0.8f) * Hand.Steady / Time.FrameRate;
            Hand.Stroke(pull + Hand.Miss(20));
            if (Hand.Slips(0.03)) Hand.Release();
            return true;
        }

        var marked = tool.Object.FindInTree<TargetRings>()!.Marked.Where(target => target.IsShowing);
        if (marked.MinBy(target => Vector2.Distance(target.Position.XY(), tool.m_Tool.Position.XY())) is not { } next)
        {
            Hand.Release();
            return false;
        }

        // A hair is only caught on the way in, so a tweezer that sits on one empty-handed backs off first. After a
        // pluck a hair tweezer takes the next only once it is clear of them all, or takes a new grip.
        if (tool is HairTweezer) Hand.Release();
        var miss = Hand.Slips(0.3) ? new Vector3(Hand.Miss(0.3f), 0) : default;
        if (Vector2.Distance(Hand.ScreenOf(next.Position), Hand.ScreenOf(tool.m_Tool.Position)) < 10)
            miss = new(0, -0.3f, 0);
        Hand.Steer(
            () => tool.m_Tool.Position, () => next.Position + miss,
            until: () => tool.IsAttached || !next.IsShowing, seconds: miss == default ? 2 : 0.6f);
        return true;
    }
}

/// <summary>Carries a strip to its place, and then peels it.</summary>
public sealed class StripSkill : Skill
{
    public override bool TryMove()
    {
        var tool = Game.Tool is BlackheadsTweezer tweezer ? tweezer.m_MaskStrip : Game.Tool as StripTool;
        if (tool is not { isAllSet: true, isPeelOffStripCompleted: false } || !tool.m_Tool.Active) return false;

        if (!tool.isStripSnapped)
        {
            // A finger that was already down when the strip arrived does not hold it.
            Hand.Release();
            var miss = Hand.Slips(0.5) ? new Vector3(Hand.Miss(0.5f), 0) : default;
            Hand.Steer(
                () => tool.m_Tool.Position, () => tool.m_Tool.Parent!.Position + miss,
                until: () => tool.isStripSnapped, seconds: miss == default ? 3 : 1);
            Hand.Release();
            Game.Wait(0.9f);
            return true;
        }

        if (tool is LipBotox { m_IsLipBotoxApplied: false }) return false;

        Peel(Hand);
        return true;
    }

    /// <summary>One pull up and to the right. A sloppy one may stop short, or go the wrong way.</summary>
    public static void Peel(Hand hand)
    {
        var from = new Vector2(300, 760) + hand.Miss(100);
        var pull = hand.Slips(0.3) ? hand.Miss(250) : new(480, 200);
        hand.Drag(from, from + pull, speed: 420);
    }
}
