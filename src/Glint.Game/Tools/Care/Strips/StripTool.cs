namespace Glint.Game.Tools.Care;

/// <summary>
/// A strip that is carried to its place on the face, snaps on, and is peeled off. It is made anew for each level,
/// inside a container on the customer whose origin is that place, and so it goes when she does.
/// </summary>
public abstract class StripTool(PeelTuning tuning) : CareTool
{
    protected const float SnapSeconds = 0.2f, CarrySlack = 0.33f;
    const float SnapWindow = 0.01f;

    public Material[] toolMaterials = [];

    protected readonly Peel peel = new(tuning);
    protected Sequence? stripSnapSequence;

    bool holdingTap;

    public MeshRenderer strip { get; private set; } = null!;
    public bool isStripSnapped { get; private set; }
    public bool isPeelOffStripCompleted => peel.IsOff;
    public bool isStripAnimationRunning => peel.IsIdling;
    public bool grabbedStrip => peel.IsGrabbed;

    protected override float DragFactor => 0.003f;
    protected virtual float HeldAlpha => WorkingAlpha;

    public override void Initialize() => SetTransparent(1);

    public override void TapHoldStart()
    {
        if (isAllSet && !isStripSnapped) Hold();
    }

    public override void TapHoldEnd()
    {
        holdingTap = false;
        if (!isStripSnapped) SetTransparent(1);
    }

    public void SetTransparent(float val) => SetAlpha(toolMaterials, val);

    public void PlayStripIdleAnimation()
    {
        if (isStripAnimationRunning || isPeelOffStripCompleted) return;

        peel.StartIdling();
        ShowPleasure(m_Tool.Position);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isAllSet = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_Tool.Exists() || !m_Tool.Active) return;

        if (isStripSnapped) WorkOnFace();
        else if (holdingTap && isAllSet && Pointer.IsHeld) Carry();
    }

    protected void CreateStrip(Template template, SceneObject container, float scale)
    {
        holdingTap = isAllSet = false;
        m_Tool = template.Spawn(container).Scaled(scale);
        strip = m_Tool.Get<MeshRenderer>();
        peel.Begin(m_Tool.Get<MeshBend>());
        Unsnap();
    }

    /// <summary>Back to a flat strip that has yet to be placed.</summary>
    protected void Unsnap()
    {
        LetGo();
        peel.Reset();
    }

    /// <summary>Forgets where the strip lies and how far it was pulled, and leaves the strip itself alone.</summary>
    protected void LetGo()
    {
        stripSnapSequence?.Kill();
        isStripSnapped = false;
        peel.LetGo();
    }

    protected virtual void Hold()
    {
        holdingTap = true;
        SetTransparent(HeldAlpha);
        Tweening.Kill(m_Tool);
    }

    protected virtual void Move(Vector3 step) => m_Tool.Position = LimitPosition(m_Tool.Position + step);

    protected virtual void WorkOnFace()
    {
        var happened = peel.Step(m_MainCamera);
        if (happened == PeelEvent.Grabbed) SoundsController.PlaySound(SoundType.WaxStripRemoval);
        if (happened != PeelEvent.CameOff) return;

        m_Tool.Active = false;
        OnPeeledOff();
    }

    /// <summary>The sequence that draws the strip into its place.</summary>
    protected Sequence Settle(Ease ease = Ease.OutQuad) => stripSnapSequence = new Sequence()
        .Append(m_Tool.TweenLocalPosition(Vector3.Zero, SnapSeconds).WithEase(ease))
        .Join(m_Tool.TweenScale(1, SnapSeconds).WithEase(ease));

    protected Tween TweenShape(int index, float from, float to, float seconds) =>
        TweenExt.DOFloat(strip, from, to, seconds, weight => strip.SetBlendWeight(index, weight));

    protected abstract void OnSnapped();

    protected abstract void OnPeeledOff();

    void Carry()
    {
        Move(TakeDrag(CarrySlack));
        if (Math.Abs(m_Tool.LocalPosition.X) >= SnapWindow || Math.Abs(m_Tool.LocalPosition.Y) >= SnapWindow) return;

        isStripSnapped = true;
        HapticsController.HeavyHapticImpact();
        SetTransparent(1);
        OnSnapped();
    }
}
