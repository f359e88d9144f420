/*
 * Destroys the brow hairs that the blade touches and judges the work by the mesh area that
 * remains. Trimmer passes each cut to CutHair and then to ScheduleCheck, which runs UpdateProgress
 * after a short delay. Once the unwanted area is gone, CheckForTweezer either completes the tool
 * or brings in the tweezer, whose completion event then completes it. LoadLevel has to come before
 * any tap or check, as it supplies the brow and the full area that progress is divided by.
 */
namespace Glint.Game.Tools.Care;

/// <summary>Trims overgrown brows down to their shape, then hands over to the tweezer if stray hairs remain.</summary>
public class EyebrowTrimmer : Trimmer
{
    /// <summary>
    /// Unwanted hair counts as gone once its scaled area is 1 or less, which is 0.00001 in mesh
    /// units.
    /// </summary>
    const float AreaScale = 100000, NegligibleArea = 1, CheckDelay = 0.1f;

    public EyebrowTweezer m_Tweezer = null!;

    CharacterEyebrow m_Eyebrow = null!;
    float totalFinalSurfaceArea;
    int m_TotalExtraEyebrowCount;
    bool isVeryLowEndDevice;

    protected override string ExtraTag => "Eyebrow-ExtraHair";
    protected override string FinalTag => "Eyebrow-Final";

    /// <summary>The area that the mesh shows to someone looking along the direction.</summary>
    public static float CalculateFacingArea(Mesh mesh, Vector3 direction) =>
        mesh.Triangles().Sum(t => Math.Max(Vector3.Dot(Vector3.Cross(t.C - t.A, t.B - t.A), direction.Unit()), 0)) / 2;

    /// <summary>
    /// Only the mesh is read, so where a piece lies does not matter. Triangles that face away add 0
    /// instead of cancelling others: one with two perpendicular sides of length 1 gives 0.5 facing
    /// X, and 0 when turned round.
    /// </summary>
    public static float CalculateSurfaceArea(IEnumerable<MeshRenderer> pieces) =>
        pieces.Sum(piece => CalculateFacingArea(piece.Mesh, Vector3.UnitX)) * AreaScale;

    public static int getFinalEyeBrowsStatus() => 1;

    public float CalculateFinalEyebrowSurfaceArea() =>
        CalculateSurfaceArea(m_Eyebrow.m_FinalEyebrowsContainer.FindAllInTree<MeshRenderer>());

    public float CalculateExtraEyebrowSurfaceArea() =>
        CalculateSurfaceArea(m_Eyebrow.m_ExtraEyebrowsContainer.FindAllInTree<MeshRenderer>());

    public override void Initialize()
    {
        base.Initialize();
        m_Tweezer.Initialize();
    }

    public override void LoadLevel(LevelData level)
    {
        m_Eyebrow = m_Gameplay.eyebrow;
        m_TotalExtraEyebrowCount = m_Eyebrow.m_ExtraEyebrowsContainer.Children.Count;
        totalFinalSurfaceArea = CalculateFinalEyebrowSurfaceArea();
        m_Tweezer.LoadLevel(level);
    }

    public override void ResetTool()
    {
        base.ResetTool();
        m_Tweezer.ResetTool();
        m_Tweezer.Object.Active = false;
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (!status)
        {
            PutAway();
            m_Tweezer.Object.Active = false;
            m_Tweezer.OnToolStatusChanged(false);
            return;
        }

        Customer.SetToCenterX(CentringSeconds);
        // With nothing to trim, the tweezer's turn comes at once.
        canPlayTrimmerSound = m_TotalExtraEyebrowCount > 0;
        if (!canPlayTrimmerSound) CheckForTweezer();
    }

    public override void TapHoldStart()
    {
        base.TapHoldStart();
        // The base method may have refused the tap without saying so, hence the same test again.
        if (isAllSet) m_Eyebrow.SetCollidersState(true);
    }

    public override void CutHair(Collider hair)
    {
        hair.Object.Destroy();
        m_EyebrowParticle.Object.Position = m_Tool.Position;
        // A draw of 1 gives 0.6, which rounds to 1, so a cut always emits something.
        m_EyebrowParticle.Emit(isVeryLowEndDevice ? 1 : (int)MathF.Round(Rng.Range(1, 6) * 0.6f));
    }

    /// <summary>For a trimmer whose blade is solid: it cuts the hair that should stay when it bumps into it.</summary>
    public void CollisionDetected(Collision collision) => FinalHairTriggerDetacted(collision.Collider);

    public void WrongMove(float y) => m_Gameplay.WrongMove(-y, 1);

    public void UpdateProgress()
    {
        isComplete = CalculateExtraEyebrowSurfaceArea() <= NegligibleArea;
        // Cutting hair that should stay lowers this share: 300 left of 400 reports 0.75. Without
        // any such area nothing is reported, which avoids a division by zero.
        if (totalFinalSurfaceArea > 0)
            m_Gameplay.UpdateFinalEyebrowProgress(CalculateFinalEyebrowSurfaceArea() / totalFinalSurfaceArea);
        if (!isComplete) return;

        // Checks from other recent cuts may still be waiting, and must not complete the tool a
        // second time.
        Tweening.Kill(this);
        m_Eyebrow.ClearExtra();
        CheckForTweezer();
        Celebrate();
    }

    public void CheckForTweezer()
    {
        canPlayTrimmerSound = false;
        SoundsController.StopToolSound(ToolType.Tool1);
        if (!m_Tweezer.HasHairs)
        {
            OnEyebrowTweezerCompleted();
            return;
        }

        if (isComplete) SoundsController.PlaySound(SoundType.ToolComplete);
        m_Tool.Active = false;
        m_Tweezer.FlyIn();
    }

    public void OnEyebrowTweezerCompleted() => Complete("trimmer_eyebrow");

    protected override void ScheduleCheck() => TweenExt.DOInvoke(this, CheckDelay, UpdateProgress);

    protected override void BrushFinalHair(float depth)
    {
        base.BrushFinalHair(depth);
        // A depth of 0 gives no direction to react in, so only the haptic of the base method
        // remains.
        if (depth != 0) WrongMove(depth);
    }

    protected override void OnCreate() => PerformanceOptimizationEvents.OnApplySettings.Add(NoteDevice);

    protected override void OnDestroy() => PerformanceOptimizationEvents.OnApplySettings.Remove(NoteDevice);

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Tweezer.OnCompleteEvent.Add(OnEyebrowTweezerCompleted);
        // The brow is null until LoadLevel has run, and enabling can come earlier.
        m_Eyebrow?.SetCollidersState(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_Tweezer.OnCompleteEvent.Remove(OnEyebrowTweezerCompleted);
        m_Eyebrow?.SetCollidersState(false);
    }

    void NoteDevice(PerformaceSettings settings) =>
        isVeryLowEndDevice = settings.DeviceType == DevicePerformaceType.VeryLowEnd;
}
