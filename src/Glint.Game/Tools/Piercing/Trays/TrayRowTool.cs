namespace Glint.Game.Tools.Piercing;

/// <summary>A tool that takes things from a row of trays, which slides up in front of the customer.</summary>
public abstract class TrayRowTool : PiercingTool
{
    /// <summary>The aiming circle.</summary>
    public SceneObject circle = null!;

    public LevelData levelData = null!;

    /// <summary>Moves the whole row in and out.</summary>
    public SceneObject TrayContainerParent = null!;

    /// <summary>Where the row rests while it is shown.</summary>
    public Vector3 TrayInitPos;

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        levelData = level;
        TrayContainerParent.Active = false;
    }

    protected void SlideTraysIn()
    {
        Tweening.Kill(TrayContainerParent);
        TrayContainerParent.Position = TrayInitPos + new Vector3(0, -15, 0);
        TrayContainerParent.Active = true;
        TrayContainerParent.TweenPosition(TrayInitPos, 0.6f);
    }
}
