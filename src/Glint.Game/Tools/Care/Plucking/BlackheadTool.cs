/*
 * Plucks blackheads with a tweezer that the finger carries. The trigger listener attaches a
 * touched blackhead, a physics step with the tool in hand snaps onto it through HoldOn, and drags
 * then go to PickBlackhead until the pull passes PullThreshold. PluckTool next detaches, runs
 * ClearBlackhead and, after CheckDelay, calls UpdateProgress, which recounts and may complete the
 * step. LoadLevel must come before a count, since it fetches m_Blackheads.
 */
namespace Glint.Game.Tools.Care;

/// <summary>Pulls the large blackheads out of the nose, seen close up.</summary>
public abstract class BlackheadTool : PluckTool
{
    protected const float CloseUpZoom = 0.5f;
    protected const int NoseCameraPosition = 4;

    /// <summary>Tilts a blackhead half-way towards the camera.</summary>
    static readonly Quaternion blackheadPickRotation = new(-0.3827f, 0, 0, 0.9239f);

    public ParticleEmitter m_StarsParticle = null!, m_SkinParticle = null!, m_BlackheadParticle = null!;
    public Animator m_Animator = null!;

    protected CharacterBlackheads m_Blackheads = null!;

    public int m_BlackheadsCount { get; private set; }
    public int m_RemainingBlackheadsCount { get; private set; }

    protected override float DragFactor => 0.003f;
    protected override float FollowSlack => 1;
    protected override PluckStages Stages => new(BlackheadFound, PickBlackhead, ClearBlackhead);
    /// <summary>
    /// Compared with the sum of drag length times PullScale times frame time. A drag of 100 per
    /// frame at 60 frames a second adds 100 * 0.0035 / 60, about 0.0058, so the ninth frame passes
    /// 0.05.
    /// </summary>
    protected override float PullThreshold => 0.05f;
    protected override int Remaining => m_RemainingBlackheadsCount;
    protected abstract string AnalyticsId { get; }

    public override void Initialize()
    {
        Rest();
        // Moved out of the tool, so that the stars stay where they burst while the tweezer moves
        // on.
        m_StarsParticle.Object.SetParent(m_Tool.Parent);
    }

    public override void LoadLevel(LevelData level)
    {
        TurnOffTweezer();
        m_Blackheads = m_Gameplay.blackheads;
        m_BlackheadsCount = m_RemainingBlackheadsCount = CountBlackheads();
    }

    public override void ResetTool()
    {
        Rest();
        Detach();
        isComplete = false;
    }

    public virtual void TurnOnTweezer() => m_Tool.Active = true;

    public virtual void TurnOffTweezer() => m_Tool.Active = false;

    public void OnStripSnapped() => m_Blackheads.ClearSmallBlackheads();

    public virtual void OnStripCompleted()
    {
        SoundsController.PlaySound(SoundType.ToolComplete);
        TurnOnTweezer();
        m_Gameplay.SetCameraZoom(CloseUpZoom, CloseUpZoom);
    }

    public override void TapHoldStart()
    {
        if (!isAllSet || !m_Tool.Active) return;

        Grab();
        // Release doesn't detach, so a blackhead may still be gripped from the last hold; its pull
        // goes on from where it stopped.
        SetPicking(IsAttached);
    }

    public override void TapHoldEnd()
    {
        if (!m_Tool.Active) return;

        Release();
        SetPicking(false);
    }

    public void TriggeredDetected(Collider other)
    {
        // Heard throughout a contact, not just at its start, so a blackhead already under the tool
        // can be caught once the last one is out.
        if (other.Object.Tag == "Blackhead") Attach(other.Object);
    }

    public void UpdateToolRotation() => Look(Vector3.UnitZ);

    public override void UpdateProgress()
    {
        m_RemainingBlackheadsCount = CountBlackheads();
        isComplete = m_RemainingBlackheadsCount == 0;
        if (isComplete) Complete(AnalyticsId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_ToolRigidbody.AddOnTriggerStayListener(TriggeredDetected);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_ToolRigidbody.RemoveOnTriggerStayListener(TriggeredDetected);
        isAllSet = false;
        if (Customer.Exists() && Customer.IsRunning) ResetCameraZoom();
    }

    protected override void OnPhysicsStep() => UpdateBlackheadsTweezer();

    protected override void Detach()
    {
        base.Detach();
        SetPicking(false);
        m_BlackheadParticle.Stop();
    }

    void BlackheadFound(SceneObject blackhead)
    {
        SetPicking(true);
        PlaceOver(blackhead, m_SkinParticle, m_SkinParticle.Object.Position.Z);
        PlaceOver(blackhead, m_BlackheadParticle, m_BlackheadParticle.Object.Position.Z);
        m_BlackheadParticle.Play();
    }

    void PickBlackhead(SceneObject blackhead, float effort, float speed)
    {
        blackhead.Rotation = Turned(blackhead.Rotation, blackheadPickRotation, rate: 2);
        // Uses the rotation just set, so Up has already turned. The efforts add up to slightly
        // over 0.05 by the pluck, which moves the blackhead about 0.025 along Up and 0.005 down.
        blackhead.Position += (blackhead.Up * 0.5f - Vector3.UnitY * 0.1f) * effort;
        m_ToolRigidbody.MoveTo(m_Tool.Position - Vector3.UnitY * (0.2f * effort));
        m_Animator.Speed = Maths.Lerp(m_Animator.Speed, speed * 0.5f, Time.Delta);
    }

    void ClearBlackhead(SceneObject blackhead)
    {
        PlaceOver(blackhead, m_StarsParticle, m_StartPoint.Position.Z);
        m_StarsParticle.Play();
    }

    static void PlaceOver(SceneObject blackhead, ParticleEmitter effect, float z) =>
        effect.Object.Position = blackhead.Position with { Z = z };

    void UpdateBlackheadsTweezer()
    {
        // HoldOn stands last because it has an effect: it finishes a pending snap, which must wait
        // until the tool is in hand.
        if (IsInHand && m_Tool.Active && !HoldOn()) Follow();
    }

    void SetPicking(bool picking) => m_Animator.SetBool("picking", picking);

    /// <summary>
    /// Pluck switches a blackhead off without destroying it, so the count relies on the search
    /// passing over inactive objects.
    /// </summary>
    int CountBlackheads() => m_Blackheads.m_MajorBlackheads.FindAllInTree<Collider>().Count;
}
