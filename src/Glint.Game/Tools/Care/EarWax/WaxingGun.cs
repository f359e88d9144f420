/*
 * Drives the gun from two sides: input handlers record the drag and the hold, and OnPhysicsStep
 * acts on them. Nothing moves until isAllSet, holdingTap and isSetUpForWax are all true; until the
 * last is set, the step starts the close-up instead. Touching wax keeps the head spinning,
 * spinning runs down the pick-up timer, and a piece moves from the ear to the head when that timer
 * is spent. Dragging the tip over the tube sheds the load. The level ends when both ear and head
 * are empty.
 */
namespace Glint.Game.Tools.Care;

/// <summary>
/// Cleans an ear, seen in section. Its spinning head gathers the wax that it touches, and sheds it over the tube.
/// </summary>
public partial class WaxingGun : CareTool
{
    public const int COLLECT_OBJECT_MAX = 100, SensitiveLayer = 18;

    const float SpinSeconds = 0.5f, SpinDegreesPerStep = 8, CollectInterval = 0.05f, DropReach = 0.03f;
    const float ProbeRadius = 0.005f, ProbeLength = 50, CompletionDelay = 1.5f;

    public Body m_ToolRigidbody = null!;
    public SceneObject m_ToolObjectForRotation = null!, tube = null!;
    public MeshRenderer m_ToolRenderer = null!;

    /// <summary>The spinning head. Its children are the wax that it carries, and nothing else.</summary>
    public SceneObject toolObject = null!;

    /// <summary>The tip.</summary>
    public SceneObject waxCollider = null!;

    /// <summary>Divides the push along the gun's own axis that a sideways drag gives.</summary>
    public float n_Force = 60;

    Vector2 m_drag;
    /// <summary>
    /// Both are countdowns in seconds: the spin that is left, and the wait before the next pick-up.
    /// The second runs down only while the head spins.
    /// </summary>
    float rotationTime, timeToCollectWax = 0.1f;
    bool holdingTap, SoundPlaying, touchSensitiveArea;

    public int CarriedCount => toolObject.Children.Count;

    public IEnumerable<SceneObject> WaxInEar => WaxPieces.Where(piece => piece.Active);

    /// <summary>
    /// A drag of 100 pixels adds 0.04 units.
    /// </summary>
    protected override float DragFactor => 0.0004f;

    /// <summary>
    /// Two levels down: the container holds groups, and the groups hold the pieces. A piece that is
    /// picked up changes parent and so drops out of this list.
    /// </summary>
    IEnumerable<SceneObject> WaxPieces => WaxContainer?.Children.SelectMany(group => group.Children) ?? [];

    public override void Initialize()
    {
        LoadSkin();
        m_drag = default;
        tube.Active = false;
        ForgetSetUp();
    }

    public override void LoadLevel(LevelData level)
    {
        isAllSet = false;
        ResetTool();
        tube.Active = false;
    }

    public override void ResetTool()
    {
        holdingTap = false;
        Park();
        m_ToolObjectForRotation.LocalRotation = Quaternion.Identity;
    }

    public override void OnToolStatusChanged(bool status)
    {
        m_Tool.Active = status;
        if (status) LoadSkin();
    }

    public void LoadSkin() => ApplySkin(m_ToolRenderer.Material);

    public void ReInit()
    {
        Initialize();
        isAllSet = true;
    }

    public void SetTimeToCollectWax() => timeToCollectWax = CollectInterval;

    public override void OnDrag(Vector2 delta)
    {
        m_drag = delta;
        base.OnDrag(delta);
        DropWax();
    }

    public override void TapHoldStart()
    {
        if (!isAllSet) return;

        SetTimeToCollectWax();
        holdingTap = true;
        // A tween still running on the tool would pull against the finger.
        Tweening.Kill(m_Tool);
    }

    public override void TapHoldEnd()
    {
        holdingTap = false;
        m_drag = default;
        StopMotor();
    }

    public void TriggeredDetected(Collider other)
    {
        if (other.Object.Tag != "Wax" || CarriedCount >= COLLECT_OBJECT_MAX) return;

        // Renewed on every contact, so the head turns on for up to half a second after the last
        // touch. This comes before the timer check because the timer needs the spin to run down.
        rotationTime = SpinSeconds;
        if (timeToCollectWax > 0) return;

        // With its collider off, a carried or falling piece cannot be picked up again. The new
        // parent is what makes it count as carried.
        other.Enabled = false;
        other.Object.SetParent(toolObject);
        other.Object.At(Rng.Range(-0.3012f, -0.2493f), Rng.Range(-0.016f, 0.011f), Rng.Range(-0.0047f, 0.0047f));
        SetTimeToCollectWax();
        HapticsController.LowHapticImpact();
    }

    public void DropWax()
    {
        // Only the distance across the screen counts, not the height above the tube.
        if (CarriedCount == 0 || Math.Abs(waxCollider.Position.X - tube.Position.X) >= DropReach) return;

        // Works on a copy, since taking a piece off the head changes the list of children.
        foreach (var piece in toolObject.Children.ToArray())
        {
            // The head counts as empty from here on, while the pieces are still falling, so the
            // next drag does not shed them twice.
            piece.SetParent(null);
            piece.Position = piece.Position with { Z = tube.Position.Z };
            piece.TweenPosition(tube.Position, 1).WithEase(Ease.InSine).OnKill(() => piece.Destroy());
        }

        ShowEmoticonAt(FaceType.Cool, waxCollider.Position + new Vector3(0.075f, 0.075f, 0));
        SoundsController.PlayHappySound(false);
        TweenExt.DOInvoke(toolObject, 0.8f, HapticsController.LowHapticImpact);
    }

    public void FreeMovement()
    {
        var wanted = m_Tool.Position + TakeDrag(slack: 0.33f);
        // Tests the wanted position before the tool goes there. On a sensitive part the tool stays
        // where it is, and the drag already taken is spent.
        var probe = new Ray(wanted, waxCollider.Forward);
        if (PhysicsWorld.SphereCast(probe, ProbeRadius, ProbeLength, Layers.Mask(SensitiveLayer)) is { } hit)
        {
            if (hit.Object.Tag == "ear-sensitive-part")
            {
                // One cry a second at most; the move is refused either way.
                if (!touchSensitiveArea) Hurt(wanted);
                return;
            }

            Log.Info($"Hit object is {hit.Object.Tag}");
        }

        m_Tool.Position = LimitPosition(wanted);
        FixedMovement();
    }

    public void FixedMovement()
    {
        if (!Pointer.IsHeld) return;

        // m_drag keeps the last delta until another drag or the release. With a delta of 30, a
        // step of 0.02 s and n_Force at 60, the push is 0.01 units. It changes sign when the gun
        // is turned past 180 degrees, where its forward axis points the other way across the
        // screen.
        var push = m_drag.X * Time.Delta * (m_Tool.LocalEuler.Y > 180 ? -1 : 1);
        m_Tool.Position += m_Tool.Forward * (push / n_Force);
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
        ForgetSetUp();
        isAllSet = touchSensitiveArea = false;
        if (Customer.Exists() && Customer.IsRunning) ResetCameraZoom();
    }

    protected override void OnPhysicsStep()
    {
        // transition stays set after the routine ends, so the close-up starts once and not on
        // every step, until ForgetSetUp clears it.
        if (!isSetUpForWax) transition ??= StartRoutine(HandleTransition());
        if (!isAllSet || !holdingTap || !isSetUpForWax) return;

        if (CarriedCount == 0 && !WaxInEar.Any())
        {
            // Blocks the steps that follow, so LevelCompleted is scheduled once.
            isSetUpForWax = false;
            StopMotor();
            CallLater(LevelCompleted, CompletionDelay);
            return;
        }

        Spin();
        FreeMovement();
    }

    /// <summary>
    /// Turns the head while it has wax to pick up. A spin that ends with a pick-up still to come keeps its sound for
    /// one more step, and stops it then.
    /// </summary>
    void Spin()
    {
        if (rotationTime <= 0)
        {
            StopMotor();
            return;
        }

        rotationTime -= Time.Delta;
        if (rotationTime <= 0)
        {
            if (timeToCollectWax <= 0) StopMotor();
            return;
        }

        timeToCollectWax -= Time.Delta;
        toolObject.Rotate(new(SpinDegreesPerStep, 0, 0));
        if (!SoundPlaying) SoundsController.StartToolSound(ToolType.Tool1);
        SoundPlaying = true;
    }

    void StopMotor()
    {
        // SoundPlaying makes repeated calls harmless, as several paths stop the motor.
        if (SoundPlaying) SoundsController.StopToolSound(ToolType.Tool1);
        SoundPlaying = false;
    }

    void Hurt(Vector3 where)
    {
        HapticsController.MediumHapticImpact();
        m_Gameplay.Shake(0.0075f);
        Customer.m_Face.PlayGaspAnimation(false);

        // Each call speaks only half of the time; two make a cry likely.
        SoundsController.PlayOwSound();
        ShowEmoticon(FaceType.Angry, where);
        SoundsController.PlayOwSound();
        touchSensitiveArea = true;
        TweenExt.DOInvoke(this, 1, () => touchSensitiveArea = false);
    }
}
