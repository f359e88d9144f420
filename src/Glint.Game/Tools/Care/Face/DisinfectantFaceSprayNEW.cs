namespace Glint.Game.Tools.Care;

/// <summary>The spray that shrinks infection spots. The customer turns with the drag, cheek by cheek.</summary>
public class DisinfectantFaceSprayNEW : CareTool
{
    public const string InfectionTag = "Infection";

    const float ShrinkPerStep = 0.01f, VanishingScale = 0.15f, CompletionThreshold = 0.9f;

    /// <summary>
    /// The spray turns the customer nearly side on, and her head swings sideways as she turns, so the camera stays
    /// back this far while the spray is out: closing in would lose the cheek that the turn has brought round.
    /// </summary>
    const float Framing = 2.2f;

    /// <summary>
    /// How fast she turns after the spray. At the rig's usual rate a patch on a cheek swings across the screen
    /// faster than the spray moves, and runs from under it whichever way the player chases it.
    /// </summary>
    const float TurnRate = 1.5f;

    /// <summary>What the camera was told before the spray came out, while it is out.</summary>
    (float Normal, float Tool)? othersFraming;

    /// <summary>The customer's own turning rate, while the spray is out.</summary>
    (CharacterControls Customer, float Rate)? othersTurning;

    /// <summary>Seconds between two ticks of the spray.</summary>
    public float m_PrintDelay = 0.5f;

    public SceneObject Circle = null!;

    /// <summary>The normal look, and the see-through one for spraying.</summary>
    public Material[] ToolMaterials = [];

    public MeshRenderer m_ToolRenderer = null!;
    public Renderer? m_FaceGuide;
    public ParticleEmitter m_SprayParticles = null!;
    public Body rb_InfectionDetector = null!;

    Vector2 m_drag;
    float lastPaintTime, lastContactTime = float.MinValue;

    /// <summary>A spot has just been shrinking under the spray.</summary>
    public bool IsOnSpot => Time.Now - lastContactTime < 0.1f;

    public float currentProgress { get; private set; }

    /// <summary>The spots on each infected side of the face.</summary>
    public List<List<SceneObject>> activeInfections { get; private set; } = [];

    protected override float DragFactor => 0.0125f;

    public static float GetSideProgress(List<SceneObject> infections) =>
        infections.Count == 0 ? 1 : 1 - infections.Average(spot => spot.LocalScale.X);

    public float GetTotalProgress() => activeInfections.Count == 0 ? 1 : activeInfections.Average(GetSideProgress);

    public override void Initialize()
    {
        LoadSkin();
        SetTransparent(1);
        lastPaintTime = Time.Now;
        m_drag = default;
    }

    public override void LoadLevel(LevelData level)
    {
        activeInfections = Customer.ActivateInfections(level);
        currentProgress = 0;
        lastPaintTime = Time.Now;
    }

    public override void ResetTool()
    {
        currentProgress = 0;
        m_DragMovement = default;
    }

    public override void OnToolStatusChanged(bool status)
    {
        m_Tool.Active = status;
        CloseTube();
        var camera = m_Gameplay.m_Camera;
        if (!status)
        {
            if (othersFraming is var (normal, tool)) camera.SetZoom(normal, tool);
            if (othersTurning is var (customer, rate)) customer.rotationSpeed = rate;
            (othersFraming, othersTurning) = (null, null);
            return;
        }

        othersFraming ??= (camera.normalZoom, camera.toolZoom);
        othersTurning ??= (Customer, Customer.rotationSpeed);
        camera.SetZoom(Framing, Framing);
        Customer.rotationSpeed = TurnRate;
        LoadSkin();
        SetGoldenTrail(false);
    }

    public override void OnDrag(Vector2 delta)
    {
        base.OnDrag(delta);
        m_drag = delta;
    }

    public void LoadSkin() => ApplySkin([m_ToolRenderer.Material, .. ToolMaterials]);

    public void SetTransparent(float val) => m_ToolRenderer.Material = ToolMaterials[val < 1 ? 1 : 0];

    public void InfectionDetected(Collider other)
    {
        var spot = other.Object;
        if (spot.Tag != InfectionTag || spot.LocalScale.X <= 0) return;

        // The slack keeps rounding from ending a spot one step early.
        spot.LocalScale -= new Vector3(ShrinkPerStep);
        if (spot.LocalScale.X < VanishingScale - 1e-4f) spot.LocalScale = Vector3.Zero;

        lastContactTime = Time.Now;
        HapticsController.LowHapticImpact();
        if (!m_SprayParticles.IsPlaying) m_SprayParticles.Play();
        SetTransparent(WorkingAlpha);
        UpdateProgress();
        m_Gameplay.UpdateCurrentToolProgress(currentProgress, currentProgress >= CompletionThreshold);
    }

    public void CollisionExit(Collider other)
    {
        if (m_SprayParticles.IsPlaying) m_SprayParticles.Stop();
        SetTransparent(1);
    }

    public virtual void UpdateProgress()
    {
        currentProgress = GetTotalProgress();
        if (currentProgress < CompletionThreshold) return;

        Customer.ResetRotation();
        Customer.DeactivateAllInfections();
        Complete("disinfectant_spray");
        SoundsController.PlayHappySound(false);
    }

    public void MoveBrush()
    {
        m_Tool.Position = EasedPosition(TakeDrag(slack: 1));
        Customer.RotateForPiercingPointer(m_Tool.Position.XY(), m_drag);
        TurnToLookTarget(m_Tool, -Vector3.UnitZ, rate: 3);
        TurnToCamera(rate: 10);
        SetGoldenTrail(true);
    }

    public void TakeBrushOut()
    {
        Customer.ResetRotation();
        RemoveCreamTube();
        m_drag = default;
    }

    public void CloseTube() => RemoveCreamTube();

    public void RemoveCreamTube()
    {
        SetTransparent(1);
        Circle.Active = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        rb_InfectionDetector.AddOnTriggerStayListener(InfectionDetected);
        rb_InfectionDetector.AddOnTriggerExitListener(CollisionExit);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_FaceGuide?.Object.Active = false;
        rb_InfectionDetector.RemoveOnTriggerStayListener(InfectionDetected);
        rb_InfectionDetector.RemoveOnTriggerExitListener(CollisionExit);
    }

    protected override void OnPhysicsStep() => ApplyDisinfectantSpray();

    void ApplyDisinfectantSpray()
    {
        if (Pointer.WasReleased)
        {
            RemoveCreamTube();
            SoundsController.StopToolSound(ToolType.Tool2);
            SetGoldenTrail(false);
        }

        var isSpraying = IsTouchingScene;
        if (isSpraying) MoveBrush();
        if (Time.Now - lastPaintTime <= m_PrintDelay) return;

        if (isSpraying)
        {
            Circle.Active = true;
            lastPaintTime = Time.Now;
            UpdateProgress();
        }
        else
        {
            TakeBrushOut();
            m_SprayParticles.Stop();
        }
    }
}
