/*
 * Holds what the tools that paint the customer's face surface have in common. A subclass calls
 * PrepareSurface when a level loads, which points the tool at the customer's own material and
 * clears the progress, and then PaintStep on each physics step. The coverage meter calls back into
 * OnProgressUpdateRecieved, where the subclass decides what a covered face leads to. Opening and
 * closing the tube are virtual, so that a tool can show its own parts at the start and end of a
 * stroke.
 */
namespace Glint.Game.Tools.Care;

/// <summary>A tool that covers the mask surface over the customer's face.</summary>
public abstract class FacePainter : StampPainter
{
    protected const float CompletionThreshold = 0.85f;
    protected const string DryTexture = "_DryTexture";

    /// <summary>Stands in until a level gives the tool its customer's.</summary>
    public Material m_FaceMaskMaterial = null!;

    public SceneObject m_FaceMaskPaintContainer = null!, m_FaceMaskPoint = null!;
    public Renderer? m_FaceGuide;

    protected readonly TextureFillProgress m_TextureProgress;

    /// <summary>
    /// The meter is made here because a field initialiser cannot refer to an instance method. The
    /// call reaches the subclass's override.
    /// </summary>
    protected FacePainter() => (m_TextureProgress, brushSize) = (new(OnProgressUpdateRecieved), 0.05f);

    /// <summary>Enough of the face is covered.</summary>
    public bool isApplyFaceMaskCompleted { get; protected set; }

    public override SceneObject PaintPoint => m_FaceMaskPoint;
    protected override SceneObject PaintContainer => m_FaceMaskPaintContainer;
    protected override PixelJob Meter => m_TextureProgress;
    protected override float DragFactor => 0.0125f;
    protected override ToolType? StrokeSound => ToolType.Tool2;

    public override void Initialize()
    {
        base.Initialize();
        ClearFaceMask();
    }

    /// <summary>
    /// Leaves isApplyFaceMaskCompleted as it is; PrepareSurface is what clears it.
    /// </summary>
    public override void ResetTool()
    {
        WipePaint();
        m_DragMovement = default;
    }

    public override void OnToolStatusChanged(bool status)
    {
        m_Tool.Active = status;
        Customer.SetFaceMaskState(status);
        CloseTube();
        if (status) SetGoldenTrail(false);
    }

    public virtual void ClearFaceMask() => ClearMask(m_FaceMaskMaterial, "_Mask");

    public virtual void OpenTube() => ShowCircle(true);

    public virtual void CloseTube() => RemoveCreamTube();

    public virtual void RemoveCreamTube()
    {
        SetTransparent(1);
        ShowCircle(false);
    }

    public override void MoveBrush()
    {
        base.MoveBrush();
        TurnToCamera(rate: 10);
    }

    public abstract void OnProgressUpdateRecieved();

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowGuide(m_FaceGuide);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideGuide(m_FaceGuide);
    }

    /// <summary>
    /// The ray must hit the mask surface itself, so paint does not land on other parts of the
    /// customer.
    /// </summary>
    protected override bool Accept(RayHit hit) => base.Accept(hit) && hit.Collider.Object.Tag == "FaceMask";

    protected override void OnStrokeArmed()
    {
        OpenTube();
        base.OnStrokeArmed();
    }

    /// <summary>Readies the customer's mask surface to be painted; returns its bend, switched off.</summary>
    protected MeshBend PrepareSurface(Texture area)
    {
        // The swap comes before the clearing, since ClearFaceMask works on whatever material the
        // field holds. The other way round, the old material would be wiped and the customer's
        // would keep its paint.
        m_FaceMaskMaterial = Customer.faceMaskMaterial;
        ClearFaceMask();
        m_FaceMaskMaterial.Texture = m_DefaultUVTexture = area;
        // The starting point of the slide with which FaceMask dries the mask.
        m_FaceMaskMaterial.SetOffset(DryTexture, new(0.1f, 0));
        m_TextureProgress.UpdateLevelTexture(area);
        isApplyFaceMaskCompleted = false;
        currentProgress = 0;
        lastPaintTime = Time.Now;

        Customer.faceMask.Get<MeshRenderer>().Mesh = Customer.faceMaskMesh.Value;
        var bend = Customer.faceMask.Get<MeshBend>();
        (bend.Offset, bend.Enabled) = (PeelTuning.Mask.Start, false);
        return bend;
    }

    /// <summary>A level that names no pimples leaves the face as it is.</summary>
    protected void ShowPimples(LevelData level)
    {
        // Gender matters for VIP levels alone; other levels draw on one shared list.
        var pimples = !IsVipLevel ? m_EyebrowLevelsRefs.Pimples
            : Customer.gender == CharacterGender.Male ? m_EyebrowLevelsRefs.VIPMalePimples
            : m_EyebrowLevelsRefs.VIPPimples;
        // Pimples count from 1, so 2 reads index 1. A 0 asks for index -1, for which
        // ElementAtOrDefault gives null rather than throwing, and the texture already on the face
        // stays.
        if (pimples.ElementAtOrDefault(level.pimple - 1) is { } texture)
            FindMakeUpMaterial().SetTexture("_Pimples", texture);
    }

    /// <summary>One physics step of painting; true while the finger works the tool.</summary>
    protected bool PaintStep()
    {
        if (Pointer.WasPressed) isBrushReady = false;
        // Comes before the touch test, so that a release still ends the stroke when the step
        // returns early.
        if (Pointer.WasReleased) EndStroke();
        if (!IsTouchingScene) return false;

        MoveBrush();
        Stroke();
        return true;
    }

    /// <summary>
    /// Subclasses also call this when the face is covered in mid-stroke. The sound stopped must be
    /// the one that StrokeSound names, or it would play on.
    /// </summary>
    protected void EndStroke()
    {
        RemoveCreamTube();
        SoundsController.StopToolSound(ToolType.Tool2);
        SetGoldenTrail(false);
    }
}
