namespace Glint.Workbench.Play.Skills;

/// <summary>Takes whatever bonus is offered, and goes on.</summary>
public sealed class LevelEndSkill : Skill
{
    public override bool TryMove()
    {
        var refs = Game.Manager.m_LevelEnd.refs;
        var bonus = refs.m_BonusRewardView;
        return new[] { bonus.m_EarnMax, bonus.m_Earn2x, bonus.m_Continue, refs.m_DoneButton }.Any(Hand.TryClick);
    }
}

public sealed class DayCompleteSkill : Skill
{
    public override bool TryMove() => Hand.TryClick(Game.Manager.m_DayCompletedView.m_Refs.m_AdCollectButton);
}

/// <summary>Finds the way out of the screens that lead nowhere.</summary>
public sealed class CloseSkill : Skill
{
    public override bool TryMove() => new[]
    {
        Game.Manager.m_GalleryView.m_Refs.m_Close,
        Game.Manager.m_LevelsMenu.Refs.m_LevelCloseButton,
        Game.Menu.m_SettingsView.m_Refs.m_CloseButton,
        Stage.Find<DebugViewController>()?.Object.Child("back")?.Get<UiButton>(),
    }.Any(Hand.TryClick);
}

/// <summary>A sloppy hand now and then starts a step again, but never twice in a level.</summary>
public sealed class ResetSkill : Skill
{
    const double ChancePerMove = 0.04;

    LevelProgress? resetLevel;

    public override int Priority => 1;

    public override bool TryMove()
    {
        var level = Game.Gameplay.m_CurrentLevelProgress;
        if (Game.Tool is null || level == resetLevel || !Hand.Slips(ChancePerMove)) return false;

        resetLevel = level;
        return Hand.TryClick(Game.Manager.m_GamePlayView.m_ResetButton);
    }
}
