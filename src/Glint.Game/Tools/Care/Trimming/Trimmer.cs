/*
 * Turns the contacts of the blade with hair into cuts, haptics and sounds, and leaves to
 * subclasses what a cut does and how progress is measured. While enabled, it listens to three
 * bodies; each handler checks the tag of the hair, then either cuts through CutAndCheck or only
 * reports a brush through BrushFinalHair. Taps pick the tool up and let it go, but only once
 * isAllSet is true, and the physics step moves it while it is in hand.
 */
namespace Glint.Game.Tools.Care;

/// <summary>An electric trimmer, which cuts whatever hair its blade touches while it is held.</summary>
public abstract class Trimmer : FollowingTool
{
    public ParticleEmitter m_EyebrowParticle = null!;

    /// <summary>What cuts unwanted hair, what cuts hair that should stay, and the guard that brushes it.</summary>
    public Body rb_ExtraHair = null!, rb_FinalHair = null!, rb_CuttingMargin = null!;

    public SceneObject? m_NewToolSkin;

    /// <summary>
    /// Set by subclasses, and read only as a hold begins; clearing it does not silence a sound that
    /// is already playing.
    /// </summary>
    protected bool canPlayTrimmerSound;

    protected abstract string ExtraTag { get; }
    protected abstract string FinalTag { get; }

    public override void Initialize()
    {
        Park();
        Rest();
    }

    public override void ResetTool()
    {
        Park();
        Rest();
        isComplete = false;
        // EyebrowTrimmer hides the tool when the tweezer takes over, so a reset has to show it
        // again.
        m_Tool.Active = true;
    }

    public override void TapHoldStart()
    {
        if (!isAllSet) return;

        Grab();
        if (canPlayTrimmerSound) SoundsController.StartToolSound(ToolType.Tool1);
    }

    /// <summary>
    /// Does not test isAllSet, so a hold still ends properly if the flag was cleared in the middle
    /// of it.
    /// </summary>
    public override void TapHoldEnd()
    {
        Release();
        SoundsController.StopToolSound(ToolType.Tool1);
    }

    public void ExtraHairTriggerDetected(Collider other)
    {
        if (other.Object.Tag != ExtraTag) return;

        CutAndCheck(other);
        HapticsController.LowHapticImpact();
        SoundsController.PlayToolActionSound(ToolType.Tool1);
    }

    /// <summary>
    /// Hair that should stay is really cut here, and progress is checked as for any other cut; the
    /// player feels a heavier haptic and hears no cutting sound.
    /// </summary>
    public void FinalHairTriggerDetacted(Collider other)
    {
        if (other.Object.Tag != FinalTag) return;

        CutAndCheck(other);
        HapticsController.HeavyHapticImpact();
    }

    public void FinalHairTriggerDetactedAddMargin(Collision collision)
    {
        // The depth is twice the gap along Z, with its sign: a tool at 1.5 touching at 1.25 gives
        // 0.5, and one at 1 gives -0.5.
        if (collision.Object.Tag == FinalTag) BrushFinalHair(2 * (m_Tool.Position.Z - collision.Point.Z));
    }

    /// <summary>For a trimmer with one trigger in place of three bodies: it only brushes hair that stays.</summary>
    public void TriggeredDetected(Collider other)
    {
        if (other.Object.Tag == ExtraTag)
        {
            CutAndCheck(other);
            HapticsController.LowHapticImpact();
        }
        else if (other.Object.Tag == FinalTag)
        {
            var position = other.Object.Position;
            BrushFinalHair(other.ClosestPointOnBounds(position).Y - position.Y);
        }
    }

    public abstract void CutHair(Collider hair);

    /// <summary>
    /// Called straight after each cut, whichever kind of hair it was, so it may come many times in
    /// quick succession.
    /// </summary>
    protected abstract void ScheduleCheck();

    /// <param name="depth">How far the trimmer is off the hair that it brushed.</param>
    protected virtual void BrushFinalHair(float depth) => HapticsController.MediumHapticImpact();

    protected void PutAway()
    {
        SoundsController.StopToolSound(ToolType.Tool1);
        SetTransparent(1);
        m_NewToolSkin?.Active = false;
    }

    /// <summary>
    /// Beside the tool rather than under it, the emitter neither follows the tool nor vanishes with
    /// it; EyebrowTrimmer moves it to the tool before each burst.
    /// </summary>
    protected override void OnStart() => m_EyebrowParticle.Object.SetParent(m_Tool.Parent);

    protected override void OnEnable()
    {
        base.OnEnable();
        rb_ExtraHair.AddOnTriggerEnterListener(ExtraHairTriggerDetected);
        rb_FinalHair.AddOnTriggerEnterListener(FinalHairTriggerDetacted);
        rb_CuttingMargin.AddOnCollisionEnterListener(FinalHairTriggerDetactedAddMargin);
    }

    /// <summary>
    /// Must remove exactly what OnEnable added. Clearing isAllSet also makes later taps do nothing
    /// until it is set again.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        rb_ExtraHair.RemoveOnTriggerEnterListener(ExtraHairTriggerDetected);
        rb_FinalHair.RemoveOnTriggerEnterListener(FinalHairTriggerDetacted);
        rb_CuttingMargin.RemoveOnCollisionEnterListener(FinalHairTriggerDetactedAddMargin);
        SetTransparent(1);
        isAllSet = false;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsInHand) return;

        Follow();
        Look(-Vector3.UnitZ);
    }

    void CutAndCheck(Collider hair)
    {
        CutHair(hair);
        ScheduleCheck();
    }
}
