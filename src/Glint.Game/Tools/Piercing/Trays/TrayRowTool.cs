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

    /// <summary>The placing and making hooks wait here, below the trays, until the player takes one.</summary>
    static readonly Vector2 HookRest = new(0, -2.85f);

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        levelData = level;
        TrayContainerParent.Active = false;
    }

    /// <summary>A hook starts opaque and still, its circle hidden and its work not yet done.</summary>
    protected void ReadyHook()
    {
        SetTransparent(1);
        m_drag = default;
        isPiercingCompleted = circle.Active = false;
    }

    /// <summary>Sends a hook below the trays for a new level.</summary>
    protected void ParkHook()
    {
        m_DragMovement = default;
        Park(HookRest);
    }

    protected void SlideTraysIn()
    {
        Tweening.Kill(TrayContainerParent);
        TrayContainerParent.Position = TrayInitPos + new Vector3(0, -15, 0);
        TrayContainerParent.Active = true;
        TrayContainerParent.TweenPosition(TrayInitPos, 0.6f);
    }
}
