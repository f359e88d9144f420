namespace Glint.Game.Tools.Piercing;

/// <summary>The curved needle, for nose, lip and brows. A drag in any direction turns it through the skin.</summary>
public class PiercingNeedleCurve : NeedleTool
{
    const float TurnRate = 15, DegreesPerSwelling = 50, FullTurn = 180;

    /// <summary>
    /// How long the needle has to lie still in its pose, with drags of at most <see cref="StillPixels"/> a step,
    /// before drags turn it: the stroke that brought it to the spot is not a push.
    /// </summary>
    const float SettleSeconds = 0.25f, StillPixels = 2;

    static readonly Vector3 ModelAngles = new(0, 0, -90);

    /// <summary>Holds the colliders, which keep to <see cref="piercingPosRef"/> without turning with it.</summary>
    public SceneObject m_Colliders = null!;

    public SceneObject piercingPosRef = null!;
    public Vector3 n_initRot;

    /// <summary>Degrees turned in the current piercing.</summary>
    public float finalAngle;

    /// <summary>How much of the turn that takes it through is done, from 0 to 1, for the hint and the steel.</summary>
    public float TurnedPart => isPiercing ? Math.Clamp(finalAngle / FullTurn, 0, 1) : 0;

    /// <summary>
    /// Screen pixels of drag still wanted to take it through: each frame's drag turns it once, at the first physics
    /// step after it.
    /// </summary>
    public float DragToGoThrough =>
        Math.Max(FullTurn - (isPiercing ? finalAngle : 0), 0) / (TurnRate * Time.PhysicsStep);

    /// <summary>In its pose, the needle has come to rest on the spot, or the finger has been lifted since.</summary>
    public bool IsSettled => isPiercing && stillFor >= SettleSeconds;

    float stillFor;

    protected override PiercingPlacement[] BodyParts => CustomerSpots.Face;

    protected override string AnalyticsName => "piercing_needle_curve";

    public override void Initialize()
    {
        base.Initialize();
        n_initRot = m_StartPoint.LocalEuler;
    }

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        piercingToolObject.LocalEuler = ModelAngles;
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (!status) return;

        Log.Info("Initialize Curvy Needle");
        OpenSpots();
        SetCurrentPiercePoint();
        m_Gameplay.AnimateTool(this);
    }

    public override void SetCurrentPiercePoint()
    {
        base.SetCurrentPiercePoint();
        currentPoint?.EnableColliderForEarRings();
    }

    public override void SetUpEverything()
    {
        m_Gameplay.SetCameraZoom(1.1f, 1);
        Present(currentPoint!, SetUpToolGeneralMovement, pause: 0.5f, degreesShort: 0);
    }

    public override void SetUpToolGeneralMovement()
    {
        m_Tool.Position = n_initPos;
        base.SetUpToolGeneralMovement();
    }

    public void SetPositionsToPierce()
    {
        if (currentPoint is null) return;

        Customer.characterTransform.TweenLocalPosition(Axis.X, currentPoint.n_ChOffsetX, 0.5f);
        Customer.characterTransform.TweenLocalRotation(new Vector3(0, currentPoint.n_characterRotation, 0), 0.5f);
    }

    public void SetUpToolToPierce()
    {
        if (currentPoint is null) return;

        isToolAnimationRunning = showEmoti = true;
        StartRoutine(TakePiercingPose(currentPoint));
    }

    protected override void TakeCarryingPose()
    {
        m_Tool.LocalEuler = default;
        m_ToolObjectForRotation.LocalEuler = n_initRot;
        piercingToolObject.LocalEuler = ModelAngles;
        m_Colliders.Position = piercingPosRef.Position;
    }

    protected override void MoveFreely()
    {
        FollowDrag();
        TurnToLookTarget(Vector3.UnitY);
        m_Colliders.Position = piercingPosRef.Position;
    }

    protected override void Approach(PiercingPoint spot)
    {
        spot.NeedleTouched();
        if (spot.IsOnOuterSide(m_Tool.Position)) SetUpToolToPierce();
    }

    public override void TapHoldEnd()
    {
        if (isPiercing) stillFor = SettleSeconds;
        base.TapHoldEnd();
    }

    protected override void Work(PiercingPoint spot)
    {
        if (!IsSettled)
        {
            stillFor = m_drag.Length() <= StillPixels ? stillFor + Time.Delta : 0;
            return;
        }

        var turn = m_drag.Length() * Time.Delta * TurnRate;
        if (turn <= 0) return;

        finalAngle += turn;
        m_ToolObjectForRotation.LocalRotation = Rotations.Around(Vector3.UnitX, finalAngle);
        spot.ShowSwelling(turn / DegreesPerSwelling);
        Hurt();
        if (finalAngle <= FullTurn) return;

        isPiercing = false;
        Pierce(spot);
    }

    IEnumerator<Wait> TakePiercingPose(PiercingPoint spot)
    {
        m_Tool.Active = false;
        piercingToolObject.LocalEuler = ModelAngles;
        (finalAngle, stillFor) = (0, 0);
        m_Tool.Position = spot.greenSpot.Position + new Vector3(0, -0.01f, 0.03f);
        m_Tool.LocalEuler = spot.ear_Side switch
        {
            -1 => new(0, 15, 10),
            1 => new(0, -15, -10),
            0 => new(-90, 90, 0),
            _ => m_Tool.LocalEuler,
        };
        Log.Info($"m_Tool.position{m_Tool.Position}");
        m_ToolObjectForRotation.LocalEuler = default;
        m_Tool.Active = true;
        HapticsController.MediumHapticImpact();

        // Set at once, so that a reset before the next frame finds the pose and leaves it.
        isPiercing = true;
        yield return Wait.Frame;

        isToolAnimationRunning = false;
    }
}
