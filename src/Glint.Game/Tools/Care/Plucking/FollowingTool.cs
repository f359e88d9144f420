namespace Glint.Game.Tools.Care;

/// <summary>A tweezer or trimmer: it follows the finger freely, and works on whatever its triggers touch.</summary>
public abstract class FollowingTool : CareTool
{
    const float SettleSeconds = 0.1f;

    public Body m_ToolRigidbody = null!;

    /// <summary>The part that leans towards the look target.</summary>
    public SceneObject m_ToolModel = null!;

    /// <summary>On tools that touch things only while they are held.</summary>
    public SceneObject? m_Colliders;

    public Material[] toolMaterials = [];

    protected bool holdingTap, isComplete;

    protected override float DragFactor => 0.0125f;
    protected virtual float FollowSlack => 0.33f;

    protected bool IsInHand => holdingTap && isAllSet;

    public void SetTransparent(float val) => SetAlpha(toolMaterials, val);

    protected override void OnDisable()
    {
        base.OnDisable();

        // A tool that is put away in mid-drag never hears the release.
        holdingTap = false;
    }

    protected override void OnUpdate()
    {
        if (Pointer.WasReleased) SetGoldenTrail(false);
    }

    protected void Follow()
    {
        if (!Pointer.IsHeld) return;

        m_ToolRigidbody.Velocity = default;
        m_ToolRigidbody.MoveTo(EasedPosition(TakeDrag(FollowSlack)));
        SetGoldenTrail(true);
    }

    protected void Look(Vector3 up)
    {
        TurnToLookTarget(m_ToolModel, up, rate: 6);
        TurnToCamera(rate: 10);
    }

    /// <summary>The tool holds still for a moment before it begins to touch things.</summary>
    protected void Grab()
    {
        holdingTap = true;
        SetTransparent(WorkingAlpha);
        Tweening.Kill(m_Tool);
        m_Tool.TweenPosition(m_Tool.Position, SettleSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => m_Colliders?.Active = holdingTap);
    }

    protected void Release()
    {
        holdingTap = false;
        Rest();
        m_ToolRigidbody.Velocity = default;
        if (!isComplete) return;

        m_Tool.TweenPosition(m_StartPoint.Position, SettleSeconds).WithEase(Ease.Linear);
        m_ToolModel.TweenRotation(Quaternion.Identity, SettleSeconds).WithEase(Ease.Linear);
    }

    /// <summary>Solid, and touching nothing.</summary>
    protected void Rest()
    {
        m_Colliders?.Active = false;
        SetTransparent(1);
    }
}
