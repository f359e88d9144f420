namespace Glint.Workbench.Play;

/// <summary>Starts the next level, once nothing else in the studio wants doing.</summary>
public sealed class StartSkill : Skill
{
    public override int Priority => -10;

    public override bool TryMove() => Hand.TryClick(Game.StartButton);
}
