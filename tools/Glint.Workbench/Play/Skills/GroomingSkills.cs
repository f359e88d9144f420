namespace Glint.Workbench.Play.Skills;

public sealed class InfectionSpraySkill : ToolSkill<DisinfectantFaceSprayNEW>
{
    protected override bool TryMove(DisinfectantFaceSprayNEW spray)
    {
        var spots = spray.activeInfections.SelectMany(side => side).Where(spot => spot.LocalScale.X > 0);
        var next = spots.MinBy(spot => Vector2.Distance(spot.Position.XY(), spray.m_Tool.Position.XY()));
        if (next is null) return false;

        // The head turns to meet the spray, so across the screen it closes on a spot three times as fast.
        var miss = new Vector3(Hand.Miss(0.2f), 0);
        Hand.Steer(() => spray.m_Tool.Position, Goal, () => next.LocalScale.X <= 0 || !spray.IsRunning, seconds: 1);
        return true;

        Vector3 Goal() => Vector3.Lerp(spray.m_Tool.Position, next.Position + miss, new Vector3(0.4f, 1, 1));
    }
}

public sealed class BeardTrimmerSkill : ToolSkill<BeardTrimmer>
{
    protected override bool TryMove(BeardTrimmer trimmer)
    {
        var tip = trimmer.m_Tool.Position.XY();
        var standing = trimmer.m_TotalExtraBeardHairs.Where(stalk => stalk.IsRunning).ToList();
        if (standing.Count == 0)
        {
            Hand.Release();
            return false;
        }

        // Long strokes: towards a stalk a good way off, mowing whatever lies between.
        var next = standing.MinBy(stalk => Math.Abs(Vector2.Distance(stalk.Object.Position.XY(), tip) - 0.5f))!;
        var goal = next.Object.Position + new Vector3(Hand.Miss(0.2f), 0);
        Hand.Steer(() => trimmer.m_Tool.Position, () => goal, () => !next.IsRunning, seconds: 0.7f);
        return true;
    }
}

public sealed class EarWaxSkill : ToolSkill<WaxingGun>
{
    const int Load = 24;

    protected override bool TryMove(WaxingGun gun)
    {
        if (!gun.isSetUpForWax)
        {
            Hand.Release();
            return false;
        }

        var tip = gun.waxCollider;
        var next = gun.WaxInEar.MinBy(piece => Vector2.Distance(piece.Position.XY(), tip.Position.XY()));
        if (gun.CarriedCount < Load && next is not null)
        {
            var (carried, goal) = (gun.CarriedCount, next.Position + new Vector3(Hand.Miss(0.04f), 0));
            if (Hand.Steer(() => tip.Position, () => goal, () => gun.CarriedCount != carried, seconds: 0.6f))
                return true;
        }
        else
        {
            var overJar = gun.m_StartPoint.Position with { X = gun.tube.Position.X };
            Hand.Steer(() => tip.Position, () => overJar, () => gun.CarriedCount == 0, seconds: 1.5f);
        }

        // The step only ends under a finger; and a gun caught on a sore spot gets past it along the canal's middle.
        Hand.Stroke(new(0, (Hand.ScreenOf(gun.m_StartPoint.Position) - Hand.ScreenOf(tip.Position)).Y / 2));
        return true;
    }
}
