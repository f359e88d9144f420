namespace Glint.Game.Tools.Piercing;

/// <summary>
/// What the six piercing tools share: following the finger, hearing of contacts, posing the customer.
/// </summary>
public abstract class PiercingTool : AbstractTool
{
    protected const float SeeThrough = 0.3f;

    /// <summary>
    /// World units that a pixel of drag moves a tool in the close view, and in the view with the tray.
    /// </summary>
    public const float FineDrag = 0.001f, CoarseDrag = 0.0025f;

    const float TurnRate = 3;

    /// <summary>Where a tool waits, out of sight, to be flown in.</summary>
    protected static readonly Vector2 Wings = new(-2, -2.203f);

    public Body m_ToolRigidbody = null!;
    public SceneObject m_ToolObjectForRotation = null!;
    public MeshRenderer m_ToolRenderer = null!;

    public bool holdingTap, isPiercingCompleted, isToolAnimationRunning;

    /// <summary>The latest drag, in pixels.</summary>
    public Vector2 m_drag;

    public PiercingPoint? currentPoint;

    protected static GameplayController m_Gameplay => GameManager.Instance.m_Gameplay;

    protected static CharacterControls Customer => GameConst.CurrentCharacter;

    protected bool IsInHand => isAllSet && holdingTap && !toolHasControl && !isToolAnimationRunning;

    /// <summary>Whether the view widens again when the tool is put away.</summary>
    protected virtual bool ZoomsOutWhenDone => true;

    public override void LoadLevel(LevelData level) =>
        isAllSet = holdingTap = isPiercingCompleted = isToolAnimationRunning = false;

    public override void ResetTool()
    {
        holdingTap = isToolAnimationRunning = false;

        // A tool that has done its work and waits for the next physics step to say so would never say it again.
        if (!IsRunning) isPiercingCompleted = false;
        Park(Wings);
        SetTransparent(1);
    }

    public virtual void TapHoldStart()
    {
        if (!isAllSet) return;

        holdingTap = true;
        CustomerSpots.RefreshEars();
        Tweening.Kill(m_Tool);
    }

    public abstract void OnDrag(Vector2 delta);

    public virtual void TapHoldEnd() => holdingTap = false;

    /// <summary>Any value but 1 makes the tool see-through.</summary>
    public virtual void SetTransparent(float val) => SetAlpha(m_ToolRenderer.OwnMaterials, val == 1 ? 1 : SeeThrough);

    public void LoadSkin()
    {
        var skins = GameManager.Instance.m_toolSkinView.toolSkinsDataObject;
        skins.SetToolSkin(ToolUnlockID);
        m_ToolRenderer.Material.Texture = skins.getUnlockedSkin(ToolUnlockID);
    }

    protected static void SetAlpha(Material[] materials, float alpha)
    {
        foreach (var material in materials) material.Colour = material.Colour with { A = alpha };
    }

    protected static SceneObject? UnderPointer() =>
        Camera.Main is { } camera ? PhysicsWorld.Raycast(camera.ScreenRay(Pointer.Position))?.Object : null;

    protected static void Frame(float normalZoom, float toolZoom)
    {
        m_Gameplay.SetCameraZoom(normalZoom, toolZoom);
        m_Gameplay.m_Camera.SetCameraHeight(0, 0.1f);
    }

    protected static void PoseCustomer(Vector3 position, float yaw, float seconds, Action then)
    {
        var customer = Customer.characterTransform;
        customer.TweenLocalPosition(position, seconds).WithEase(Ease.InOutSine);
        customer.TweenLocalRotation(new Vector3(0, yaw, 0), seconds).WithEase(Ease.InOutSine).OnComplete(then);
    }

    /// <summary>Turns the customer to show a spot, or just pauses if she is showing it already.</summary>
    protected void Present(PiercingPoint spot, Action then, float pause = 0.25f, float degreesShort = 1)
    {
        var (customer, yaw) = (Customer.characterTransform, spot.n_characterRotation);
        if (customer.LocalPosition == spot.PresentingPosition)
        {
            TweenExt.DOInvoke(this, pause, then);
            return;
        }

        var seconds = Math.Clamp(Math.Abs(yaw - customer.LocalEuler.Y) / 180, 0.75f, 1);
        PoseCustomer(spot.PresentingPosition, yaw >= 0 ? yaw - degreesShort : yaw + degreesShort, seconds, then);
    }

    /// <summary>The spot that a collider belongs to, if the tool is on the side of it that it can work from.</summary>
    protected PiercingPoint? ReachableSpot(Collider other) =>
        PiercingPoint.Of(other) is { } spot && spot.IsOnOuterSide(m_Tool.Position) ? spot : null;

    protected void Park(Vector2 place)
    {
        m_Tool.LocalPosition = new(place, m_Tool.LocalPosition.Z);
        m_ToolObjectForRotation.LocalRotation = Quaternion.Identity;
    }

    protected void GatherDrag(Vector2 delta, float unitsPerPixel)
    {
        m_drag = delta;
        m_DragMovement += new Vector3(delta, 0) * unitsPerPixel;
    }

    /// <summary>
    /// Moves by the gathered drag, all but a little slack that keeps a trembling finger from showing.
    /// </summary>
    protected void FollowDrag(float slackRate = 1)
    {
        if (!Pointer.IsHeld) return;

        var step = Maths.MoveTowards(m_DragMovement, default, Time.Delta * slackRate);
        m_DragMovement -= step;
        m_Tool.Position = LimitPosition(m_Tool.Position + step);
    }

    protected void TurnToLookTarget(Vector3 up)
    {
        var aim = Rotations.Look(m_LookTarget.Position - m_Tool.Position, up);
        var part = m_ToolObjectForRotation;
        part.Rotation = Quaternion.Lerp(part.Rotation, aim, Time.Delta * TurnRate);
    }

    protected void Complete(string analyticsName)
    {
        OnToolCompleted.Raise();
        AnalyticsManager.LogToolCompleteEvent(analyticsName);
    }

    /// <summary>Contacts of <see cref="m_ToolRigidbody"/>: as they begin, on every step, and as they end.</summary>
    protected virtual void TriggeredEntered(Collider other) { }

    protected virtual void TriggeredDetected(Collider other) { }

    protected virtual void TriggeredEnded(Collider other) { }

    protected override void OnEnable()
    {
        InputManager.TapHoldStart.Add(TapHoldStart);
        InputManager.OnDrag.Add(OnDrag);
        InputManager.TapHoldEnd.Add(TapHoldEnd);
        m_ToolRigidbody.AddOnTriggerEnterListener(TriggeredEntered);
        m_ToolRigidbody.AddOnTriggerStayListener(TriggeredDetected);
        m_ToolRigidbody.AddOnTriggerExitListener(TriggeredEnded);
        m_DragMovement = default;
    }

    protected override void OnDisable()
    {
        InputManager.TapHoldStart.Remove(TapHoldStart);
        InputManager.OnDrag.Remove(OnDrag);
        InputManager.TapHoldEnd.Remove(TapHoldEnd);
        m_ToolRigidbody.RemoveOnTriggerEnterListener(TriggeredEntered);
        m_ToolRigidbody.RemoveOnTriggerStayListener(TriggeredDetected);
        m_ToolRigidbody.RemoveOnTriggerExitListener(TriggeredEnded);
        isAllSet = false;

        // What a reset had scheduled must not turn the customer under the next tool.
        CancelCalls();
        Tweening.Kill(this);
        if (ZoomsOutWhenDone && Object.Root.IsShowing) m_Gameplay.SetCameraZoom(2.2f, 1.9f);
    }
}
