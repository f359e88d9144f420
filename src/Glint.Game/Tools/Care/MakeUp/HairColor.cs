/*
 * Runs the hair dyeing step from level load to completion. LoadLevel fetches the customer's hair
 * material, wipes the mask and draws the share to be dyed. While the scene is touched, OnUpdate
 * moves the can, lays stamps through Stroke and prints at intervals. The meter measures the mask
 * on a worker and calls OnProgressUpdateRecieved, which opens the Next button and finishes the
 * step. ResetTool is reached both from LoadLevel and from the event of a customer moving out, so
 * two flags decide whether it may still wipe the mask.
 */
namespace Glint.Game.Tools.Care;

/// <summary>A spray can that dyes the hair. The customer turns with the drag, and sulks when her face is hit.</summary>
public partial class HairColor : StampPainter
{
    const float NextButtonProgress = 0.8f, TutorialProgress = 0.05f, ReturnSeconds = 0.5f;

    public SceneObject m_HairContainer = null!, m_HairPoint = null!;
    public ParticleEmitter m_SprayParticles = null!;

    /// <summary>By hair style: the range from which each level's share to be dyed is drawn.</summary>
    public List<ValueRange> VipCharacterCompletionValue = [];

    readonly TextureFillProgress m_TextureProgress;
    Texture m_TempMaskTexture = null!;
    Material m_HairMaterial = null!;
    Vector2 m_drag;
    /// <summary>
    /// A finished dye clears m_CanResetMaskTexture until the next level loads, and m_AlreadyReset
    /// blocks a second wipe within one level. m_IsComplete stops the painting.
    /// </summary>
    bool m_CanResetMaskTexture = true, m_AlreadyReset, m_IsComplete;

    public HairColor() => (m_TextureProgress, m_PrintDelay) = (new(OnProgressUpdateRecieved), 0.1f);

    public float completionPercentage { get; private set; }

    public override SceneObject PaintPoint => m_HairPoint;
    protected override SceneObject PaintContainer => m_HairContainer;
    protected override PixelJob Meter => m_TextureProgress;
    protected override float DragFactor => 0.011f;
    protected override float RayLength => 60;
    protected override ToolType? StrokeSound => ToolType.Tool9;
    protected override bool FilmsBeforeReading => false;

    /// <summary>
    /// Index into every list kept by hair style, so ColorToExclude, VipHairSprayColor and
    /// VipCharacterCompletionValue must each have an entry for it.
    /// </summary>
    static int HairStyle => IsVipLevel ? Customer.GetActiveHairIndex() : Customer.currentVIPHairIndex;

    public static bool IsToolInUse(IEnumerable<ToolType> tools) => tools.Contains(ToolType.Tool9);

    public override void Initialize()
    {
        base.Initialize();
        Park();
        m_drag = default;
        m_TempMaskTexture = new(textureWidth, textureHeight);
        EventsManager.OnCharacterMovedOut.Add(ResetTool);
    }

    public override void LoadLevel(LevelData level)
    {
        m_HairMaterial = Customer.GetVipHairMaterial();
        // The flag is still false here only if the previous dye was finished. The material then
        // lets go of that mask, before the reset below clears whichever one it holds.
        if (!m_CanResetMaskTexture) m_HairMaterial.SetTexture("_Mask", m_IsToolInUse ? m_TempMaskTexture : null);

        // Re-armed before the reset, or the level after a finished dye would start out finished.
        (m_AlreadyReset, m_CanResetMaskTexture) = (false, true);
        ResetTool();
        if (!m_IsToolInUse) return;

        m_DefaultUVTexture = m_HairMaterial.Texture!;
        m_TextureProgress.UpdateLevelTexture(m_DefaultUVTexture);
        Customer.SwitchHairMaterialToNormal();
        // The goal is drawn anew for each level: a range of 0.85 to 0.95 may give 0.9, and the
        // step is then complete once nine tenths of the texture's visible pixels are painted.
        var range = VipCharacterCompletionValue[HairStyle];
        completionPercentage = Rng.Range(range.MinValue, range.MaxValue);
        SetOverlayColor();
        currentProgress = 0;
        lastPaintTime = Time.Now;
    }

    /// <summary>The mask is replaced once a level at most, so a finished dye survives the resets that follow.</summary>
    public override void ResetTool()
    {
        // Brushes go back to the pool even when the guard below keeps the mask, so loose stamps do
        // not outlive a reset.
        if (m_IsToolInUse) m_brushPool.ResetAllBrushes();
        if (!m_CanResetMaskTexture || m_AlreadyReset) return;

        m_AlreadyReset = true;
        if (!m_IsToolInUse) return;

        ClearHairColor();
        WipePaint();
        m_IsComplete = m_IncreaseSaturation = m_TutorialComplete = false;
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (status) LoadSkin();
    }

    public void LoadSkin()
    {
        foreach (var child in m_Tool.Children.Where(child => child.Name.Contains("EyeMakeUp"))) child.Active = false;
        GameConst.CanLoadNewSkin = false;
        SetGoldenTrail(false);
    }

    public override void OnDrag(Vector2 delta)
    {
        base.OnDrag(delta);
        // Kept because MoveBrush needs the latest drag to turn the customer, while the base class
        // uses it to move the tool.
        m_drag = delta;
    }

    public virtual void ClearHairColor()
    {
        SetSpray();
        ClearMask(m_HairMaterial, "_Mask");
    }

    public override void MoveBrush()
    {
        // The can is moved first, as the customer's turn is worked out from its new position.
        base.MoveBrush();
        TurnToCamera(rate: 5);
        Customer.RotateForHairSpray(m_Tool.Position.XY(), m_drag);
    }

    public virtual void TakeBrushOut()
    {
        m_SprayParticles.Stop();
        // Disarming makes the next hit only set a starting point. Otherwise the next stroke would
        // lay stamps all the way from where this one ended.
        isBrushReady = isBrushOnScreen = false;
        tweenPos = m_Tool.TweenPosition(m_StartPoint.Position, ReturnSeconds).WithEase(Ease.Linear);
        tweenRot = m_Tool.TweenRotation(Quaternion.Identity, ReturnSeconds).WithEase(Ease.Linear);
        SetTransparent(1);
        FireMakeupTakeoutEvent();
        Customer.ResetRotation();
        m_drag = default;
        // Accept reports the face only when the ray hits something, so the end of a spray has to
        // be told separately.
        Customer.m_Face.HairSprayApplied(false);
        SoundsController.StopToolSound(ToolType.Tool9);
    }

    public virtual void FireMakeupTakeoutEvent() => EventsManager.OnMakeupTakeOut.Raise();

    public virtual void OnProgressUpdateRecieved()
    {
        var progress = m_TextureProgress.Progress;
        // With a goal of 0.9, a progress of 0.05 ends the tutorial, anything above 0.8 opens the
        // Next button, and 0.9 completes the step. The pulse notices the end of the tutorial when
        // its current tween is over.
        m_IsComplete = progress >= completionPercentage;
        m_TutorialComplete = progress >= TutorialProgress;
        if (progress > NextButtonProgress) m_Gameplay.EnableNextButton(true);
        m_Gameplay.UpdateCurrentToolProgress(progress, m_IsComplete);
        currentProgress = progress;
        if (!m_IsComplete) return;

        // The can is put down first, so that its way back does not fight the flight out that completion starts.
        m_CanResetMaskTexture = false;
        Customer.ResetRotation();
        if (isBrushOnScreen) TakeBrushOut();
        Complete("hair_colour");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!Customer.Exists()) return;

        Customer.HairToolEnabled();
        m_Gameplay.SetCameraZoom(2.2f, 3.3f);
        GameManager.Instance.SetSaloonForHairSpray(false, Customer.characterTransform, false);
        // Reads the overlay colour from m_HairMaterial, so a level must be loaded before the tool
        // is enabled with a customer present.
        HairHighlightTutorial();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The pulse starts itself again whenever it completes, so it has to be killed here or it
        // would go on without the tool.
        Tweening.Kill(this);
        if (!Customer.Exists() || !Customer.IsRunning) return;

        FireMakeupTakeoutEvent();
        Customer.HairToolDisabled();
        ResetCameraZoom();
        GameManager.Instance.SetSaloonForHairSpray(true, null, true);
    }

    protected override void OnUpdate()
    {
        if (!m_IsComplete) ApplyHairColor();
        base.OnUpdate();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Pairs with the Add in Initialize; a handler left behind would let the event reach a
        // destroyed tool.
        EventsManager.OnCharacterMovedOut.Remove(ResetTool);
    }

    protected override bool Accept(RayHit hit)
    {
        // A hit on the head is refused, so no stamp is laid and the stroke keeps its last point.
        // When the can returns to the hair, StampUpTo fills the gap from there.
        var isOnFace = hit.Collider.Object.Tag == "Head";
        EventsManager.OnHairSpray.Raise(isOnFace);
        Customer.m_Face.HairSprayApplied(isOnFace);
        return !isOnFace && base.Accept(hit);
    }

    void ApplyHairColor()
    {
        var isPainting = IsTouchingScene;
        if (isPainting)
        {
            MoveBrush();
            Stroke();
        }

        // Movement and stamps follow each frame of a touch, but particles, printing and putting
        // the can down wait for the print interval. The can may therefore leave slightly after the
        // finger lifts.
        if (!IsPrintDue) return;

        if (isPainting)
        {
            if (!m_SprayParticles.IsPlaying) m_SprayParticles.Play();
            Print();
        }
        else if (isBrushOnScreen)
        {
            TakeBrushOut();
        }
    }
}
