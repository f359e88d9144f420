/*
 * Runs the lipstick step. LoadLevel puts the level's shade and the skin's textures on the
 * customer's lip material and clears its mask. Trigger events from the tool's body set canPaint
 * while the tip is in the lips, and only then does ApplyLipStick cast a ray and lay a stamp.
 * Prints feed the meter, whose callback OnProgressUpdateRecieved compares the painted share with a
 * threshold by character type and completes the step.
 */
namespace Glint.Game.Tools.Care;

/// <summary>Paints the lips, and dents them a little, for as long as its tip touches them.</summary>
public class LipStick : StampPainter
{
    const string LipsTag = "Lips", DeformAmount = "_DeformAmount";
    /// <summary>
    /// The share is taken of the completion threshold, not of the whole area: at a threshold of
    /// 0.8, the Next button opens at 0.72.
    /// </summary>
    const float DentDepth = 0.008f, NextButtonShare = 0.9f;

    /// <summary>Stands in until a level gives the tool its customer's.</summary>
    public Material m_LipStickMaterial = null!;

    public Material m_lipStickColorMaterial = null!;
    public Body m_ToolRigidbody = null!;
    public SceneObject m_LipStickPaintContainer = null!, m_LipStickPoint = null!;
    public Renderer? m_LipsGuide;

    readonly TextureFillProgress m_TextureProgress;
    /// <summary>
    /// canPaint follows the trigger contact with the lips; isApplyLipStickCompleted keeps OnUpdate
    /// from painting on after the goal is reached.
    /// </summary>
    bool canPaint, isApplyLipStickCompleted;

    public LipStick() => (m_TextureProgress, brushSize) = (new(OnProgressUpdateRecieved), 0.05f);

    public override SceneObject PaintPoint => m_LipStickPoint;
    protected override SceneObject PaintContainer => m_LipStickPaintContainer;
    protected override PixelJob Meter => m_TextureProgress;
    protected override float DragFactor => 0.003f;
    protected override int RayLayers => Layers.Mask(Layers.Named("Lips"));

    static float CompletionThreshold => Customer.type switch
    {
        CharacterType.Caucasian => 0.8f,
        CharacterType.Asian => 0.76f,
        CharacterType.African => 0.73f,
        _ => 0.75f,
    };

    public static Material FindMakeupMaterial() => FindMakeUpMaterial();

    public override void LoadLevel(LevelData level)
    {
        if (!m_IsToolInUse) return;

        // Levels number their shades from 1 and the lists start at 0, so lipstick 3 takes entry 2
        // of both the textures and the tube colours. The character type picks the texture set.
        var (type, shade) = ((int)Customer.type, level.lipstick - 1);
        (m_LipStickMaterial, Customer.lipPaint.Active) = (Customer.LipsMaterial, true);
        ClearLipStick();
        m_LipStickMaterial.Texture = m_DefaultUVTexture = m_EyebrowLevelsRefs.LipSticks[type].textures[shade];
        m_LipStickMaterial.SetTexture("_BaseLips", m_EyebrowLevelsRefs.DefaultLipSticks[type].textures[0]);
        m_LipStickMaterial.SetTexture("_SkinTexture", FindMakeupMaterial().Texture);
        m_lipStickColorMaterial.Colour = m_EyebrowLevelsRefs.LipStickTubeColors[shade];
        // The meter gets the same texture that the lips show, so its pixels with any alpha are the
        // area to be painted.
        m_TextureProgress.UpdateLevelTexture(m_DefaultUVTexture);
        SetTransparent(1);
        ShowCircle(false);
        isApplyLipStickCompleted = false;
        currentProgress = 0;
        lastPaintTime = Time.Now;
    }

    public override void ResetTool()
    {
        if (!m_IsToolInUse) return;

        WipePaint();
        m_DragMovement = default;
    }

    public override void OnToolStatusChanged(bool status)
    {
        m_Tool.Active = status;
        if (status) SetGoldenTrail(false);
    }

    public virtual void ClearLipStick() => ClearMask(m_LipStickMaterial, "_Mask");

    /// <summary>
    /// Lays the stamp at full size at once, where the base method lets it grow from nothing.
    /// </summary>
    public override void Paint(Vector3 uvWorldPosition) => LayStamp(m_brushColor, uvWorldPosition, m_brushSize);

    public void TriggeredDetected(Collider other)
    {
        Log.Info("Collided");
        if (other.Object.Tag != LipsTag) return;

        Log.Info(LipsTag);
        canPaint = true;
    }

    public void TriggeredEnded(Collider other)
    {
        if (other.Object.Tag == LipsTag) canPaint = false;
    }

    public virtual void OnProgressUpdateRecieved()
    {
        var progress = m_TextureProgress.Progress;
        isApplyLipStickCompleted = progress >= CompletionThreshold;
        // Tested apart from completion, so the player can move on a little before the threshold is
        // met.
        if (progress >= CompletionThreshold * NextButtonShare) m_Gameplay.EnableNextButton(true);
        if (isApplyLipStickCompleted)
        {
            Customer.PlayFaceMaskCompletionEffect();
            Complete("lip_stick");
            // Once the step is complete, the paint mask is taken off the material and the dent is
            // levelled, since OnUpdate will cast no further ray.
            m_LipStickMaterial.SetTexture("_Mask", null).SetFloat(DeformAmount, 0);
        }

        m_Gameplay.UpdateCurrentToolProgress(progress, isApplyLipStickCompleted);
        currentProgress = progress;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_ToolRigidbody.AddOnTriggerEnterListener(TriggeredDetected);
        m_ToolRigidbody.AddOnTriggerExitListener(TriggeredEnded);
        if (!Customer.Exists()) return;

        ShowGuide(m_LipsGuide);
        Customer.SetLipsCollider(true);
        m_Gameplay.SetCameraZoom(0.9f, 0.8f);
        m_Gameplay.m_Camera.SetLipStickCamera();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        m_ToolRigidbody.RemoveOnTriggerEnterListener(TriggeredDetected);
        m_ToolRigidbody.RemoveOnTriggerExitListener(TriggeredEnded);
        // With the listeners gone, the exit event can no longer clear the flag, and the next use
        // would start as if the tip touched the lips.
        canPaint = false;
        HideGuide(m_LipsGuide);
        m_Tool.LocalRotation = Quaternion.Identity;
        if (!Customer.Exists() || !Customer.IsRunning) return;

        ResetCameraZoom();
        m_Gameplay.m_Camera.ResetLipStickCamera();
        Customer.SetLipsCollider(false);
    }

    protected override void OnUpdate()
    {
        if (!isApplyLipStickCompleted && IsTouchingScene) ApplyLipStick();
        // Accept only ever sets the dent, so it is taken back here when the finger lifts, even if
        // the tip is still on the lips.
        if (Pointer.WasReleased) m_LipStickMaterial.SetFloat(DeformAmount, 0);
        base.OnUpdate();
    }

    protected override bool Accept(RayHit hit)
    {
        // Runs for each ray that hits, and presses the lips in at that point. No further test is
        // needed, because RayLayers limits the ray to the lips' layer.
        m_LipStickMaterial.SetFloat(DeformAmount, DentDepth).SetVector("_HitPosition", new(hit.Point, 0));
        return true;
    }

    void ApplyLipStick()
    {
        // Comes before the ray, which starts from the tip's place on the screen and would
        // otherwise trail the tool by a frame.
        MoveBrush();
        // canPaint is tested first, so without contact no ray is cast and the lips are not dented.
        if (canPaint && HitTestUVPosition(out var point, TipOnScreen)) Paint(point);
        if (IsPrintDue) Print();
    }
}
