namespace Glint.Game.Tools.Care;

/// <summary>The nose strip that opens the blackhead step. The tweezer owns it, and completes the step.</summary>
public class BlackheadsWaxStrip() : StripTool(PeelTuning.NoseStrip)
{
    const float CarriedScale = 1.1f;

    /// <summary>The strip's blend shape for customer models 1, 2 and 3.</summary>
    static readonly int[] NoseShapes = [0, 2, 1];

    public readonly Signal OnStripSnapped = new(), OnStripPeelOffCompleted = new();

    /// <summary>Has one blend shape for each shape of nose.</summary>
    public Template waxStripPrefab = null!;

    static int NoseShape => NoseShapes[IsVipLevel ? 2 : Math.Clamp(GameConst.m_PickAvatarType - 1, 0, 2)];

    public override void LoadLevel(LevelData level)
    {
        CreateStrip(waxStripPrefab, Customer.blackheadMaskStripContainer, CarriedScale);
        m_Tool.Active = false;
        peel.bendModifier!.RotationZ = 200;
        m_Tool.TweenScale(m_Tool.LocalScale * 1.1f, 1).WithEase(Ease.OutBack).WithLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    public override void ResetTool()
    {
        SetTransparent(1);

        // At the end of a day the customer has already left, and her strip with her.
        if (m_Tool.Exists()) Unsnap();
        else LetGo();
    }

    public override void OnToolStatusChanged(bool status)
    {
        m_Tool.Active = status;
        if (!status) return;

        Customer.SetToCenterX(CentringSeconds);
        m_Gameplay.m_Camera?.SetCameraHeight(0, 0.1f);
        ResetCameraZoom();
    }

    protected override void Hold()
    {
        base.Hold();
        m_Tool.Scaled(CarriedScale);
    }

    /// <summary>The customer faces the camera, so her x runs against the screen's.</summary>
    protected override void Move(Vector3 step)
    {
        var target = LimitPosition(m_Tool.LocalPosition + new Vector3(-step.X, step.Y, 0));
        m_Tool.LocalPosition = Maths.Lerp(m_Tool.LocalPosition, target, Time.Delta * 5);
    }

    protected override void OnSnapped()
    {
        OnStripSnapped.Raise();
        Customer.SetBlackheadStripGuide(false);
        Settle(Ease.Linear)
            .Join(TweenShape(NoseShape, 0, 100, SnapSeconds).WithEase(Ease.Linear))
            .OnComplete(PlayStripIdleAnimation);
    }

    protected override void OnPeeledOff()
    {
        ShowPain(m_Tool.Position);
        OnStripPeelOffCompleted.Raise();
        AnalyticsManager.LogToolCompleteEvent("blackhead_nose_strip");
        Customer.PlayWaxStripCompletionEffect();
    }
}
