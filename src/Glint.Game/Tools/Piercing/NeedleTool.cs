namespace Glint.Game.Tools.Piercing;

/// <summary>
/// A needle. It is dragged freely until it meets an open spot, snaps into a piercing pose there, and is then worked
/// through by further drags.
/// </summary>
public abstract class NeedleTool : PiercingTool
{
    /// <summary>The needle's model.</summary>
    public SceneObject piercingToolObject = null!;

    /// <summary>The tip's body.</summary>
    public Body n_RigidBody = null!;

    public Vector3 n_initPos;

    /// <summary>In the piercing pose: drags work the needle instead of moving it.</summary>
    public bool isPiercing;

    /// <summary>The next effort makes the customer gasp; the emoticon has yet to show for this approach.</summary>
    public bool addEmotion, showEmoti;

    protected abstract PiercingPlacement[] BodyParts { get; }

    protected abstract string AnalyticsName { get; }

    public override void Initialize()
    {
        LoadSkin();
        SetTransparent(1);
        m_drag = default;
        isPiercingCompleted = isPiercing = false;
        n_initPos = m_StartPoint.Position;
    }

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        Park(Wings);
    }

    public override void ResetTool()
    {
        base.ResetTool();
        if (!isPiercing) return;

        // Left in its piercing pose, the needle could only ever be pushed, and never reach a spot again.
        isPiercing = false;
        m_Tool.Position = m_Tool.Position with { Z = n_initPos.Z };
        TakeCarryingPose();
        if (currentPoint is { isPierceable: true }) currentPoint.greenSpot.Active = true;
    }

    public override void OnDrag(Vector2 delta)
    {
        if (!isToolAnimationRunning) GatherDrag(delta, FineDrag);
    }

    public override void TapHoldEnd() => (holdingTap, m_drag) = (false, default);

    /// <summary>Chooses the next open spot, and keeps the needle out of sight until that is presented.</summary>
    public virtual void SetCurrentPiercePoint()
    {
        currentPoint = CustomerSpots.FirstOpen(BodyParts);
        isPiercingCompleted = currentPoint is null;
        if (isPiercingCompleted) return;

        m_Tool.Active = false;
        CallLater(SetUpEverything, 1);
    }

    public abstract void SetUpEverything();

    /// <summary>Gives the needle back to the player.</summary>
    public virtual void SetUpToolGeneralMovement()
    {
        Log.Info("SetActive True");
        isPiercing = isToolAnimationRunning = false;
        m_Tool.Active = true;
        m_DragMovement = default;
        TakeCarryingPose();
    }

    protected abstract void TakeCarryingPose();

    protected abstract void Approach(PiercingPoint spot);

    protected virtual void MoveFreely() => FollowDrag();

    /// <summary>Works the needle by <see cref="m_drag"/>.</summary>
    protected abstract void Work(PiercingPoint spot);

    protected virtual void TipLeft(Collider other) { }

    protected void OpenSpots()
    {
        Initialize();
        foreach (var spot in CustomerSpots.Of(BodyParts)) spot.InitializeForPierce();
        isAllSet = true;
        m_Gameplay.m_Camera.m_CurrentTool = this;
    }

    protected void Hurt()
    {
        if (!addEmotion)
        {
            HapticsController.LowHapticImpact();
            return;
        }

        HapticsController.MediumHapticImpact();
        Customer.m_Face.PlayGaspAnimation(false);
        addEmotion = false;
        if (!showEmoti) return;

        showEmoti = false;
        m_Gameplay.m_GameplayWorldRefs.emoticonController
            .ShowEmoticon(FaceType.Pain, m_Tool.Position + new Vector3(0, 0.25f, 0), 0.2f);
        SoundsController.PlayOwSound();
    }

    protected void Pierce(PiercingPoint spot)
    {
        spot.NeedleThrough();
        m_Tool.Active = false;
        SetCurrentPiercePoint();
        HapticsController.HeavyHapticImpact();
    }

    protected override void TriggeredEntered(Collider other)
    {
        // A needle that is flying back to its start point passes over the spots without touching them.
        if (isPiercing || isToolAnimationRunning || Tweening.IsTweening(m_Tool)) return;
        if (PiercingPoint.Of(other) is not { } spot) return;

        currentPoint = spot;
        Approach(spot);
    }

    protected override void OnPhysicsStep()
    {
        if (isPiercingCompleted && !isToolAnimationRunning)
        {
            Complete(AnalyticsName);
            return;
        }

        // Between two spots the needle is hidden, and the drag that took it through the last must not hurt the next.
        if (!IsInHand || !m_Tool.Active) return;

        if (!isPiercing)
        {
            MoveFreely();
        }
        else if (!Pointer.IsHeld)
        {
            addEmotion = true;
        }
        else
        {
            Work(currentPoint!);
            m_drag = default;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        n_RigidBody.AddOnTriggerEnterListener(TipEntered);
        n_RigidBody.AddOnTriggerExitListener(TipLeft);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        n_RigidBody.RemoveOnTriggerEnterListener(TipEntered);
        n_RigidBody.RemoveOnTriggerExitListener(TipLeft);
    }

    void TipEntered(Collider other)
    {
        if (!isToolAnimationRunning && PiercingPoint.Of(other) is not null) currentPoint?.NeedleTouched();
    }
}
