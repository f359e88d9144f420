namespace Glint.Game.Tools.Care;

/// <summary>
/// A tool that paints. A ray through its tip finds a texture coordinate on the customer; stamps laid there, in a
/// container that the mask camera films, become the mask through which the customer's material shows the paint.
/// </summary>
public abstract partial class StampPainter : CareTool
{
    public const int textureWidth = 256, textureHeight = 256;

    public MaskCamera m_MaskCamera = null!;

    /// <summary>The area to be painted.</summary>
    public Texture m_DefaultUVTexture = null!;

    public Material[] ToolMaterials = [];

    /// <summary>The cursor ring.</summary>
    public SceneObject? Circle;

    /// <summary>Seconds between two measurements.</summary>
    public float m_PrintDelay = 0.5f;

    public float currentProgress;

    protected float lastPaintTime;
    protected bool isBrushOnScreen;
    protected Tween? tweenPos, tweenRot;

    public Texture m_MaskTexture { get; private set; } = null!;

    /// <summary>The mask as it was at the last print. Jobs read this, while the mask itself goes on changing.</summary>
    public Texture m_MaskTexture2D { get; private set; } = null!;

    protected static ToolBurshObjectPool m_brushPool => GameManager.Instance.m_toolBurshObjectPool;

    protected abstract PixelJob Meter { get; }

    /// <summary>
    /// Whether a read-back films the stamps first. Without, it reads what the camera filmed at the end of the last
    /// frame, which leaves out at most the stamps of this one.
    /// </summary>
    protected virtual bool FilmsBeforeReading => true;

    protected bool IsPrintDue => Time.Now - lastPaintTime > m_PrintDelay;

    public override void Initialize()
    {
        SetTransparent(1);
        lastPaintTime = Time.Now;
        isBrushReady = false;
    }

    public virtual void SetTransparent(float alpha) => SetAlpha(ToolMaterials, alpha);

    public virtual void MoveBrush()
    {
        m_Tool.Position = EasedPosition(TakeDrag(slack: 1));
        TurnToLookTarget(m_Tool, -Vector3.UnitZ, rate: 3);
        SetGoldenTrail(true);
    }

    public virtual void UpdateProgress()
    {
        if (Meter is not CoverageMeter { jobExists: false } meter) return;

        UpdateMaskTexture();
        meter.UpdateProgress(m_MaskTexture2D);
    }

    public void UpdateMaskTexture()
    {
        if (FilmsBeforeReading) m_MaskCamera.Render();
        m_MaskTexture.Pixels.CopyTo(m_MaskTexture2D.Pixels, 0);
        m_MaskTexture2D.MarkChanged();
    }

    /// <summary>Counts the painted part of the level's area here and now, without the meter.</summary>
    public int GetRedMaskPixels()
    {
        m_MaskCamera.Render();
        return FindRedPixelCount(m_DefaultUVTexture, m_MaskTexture);
    }

    public virtual int FindDefaultPixelCount(Texture level) => Coverage.CountWanted(level.Pixels);

    public virtual int FindRedPixelCount(Texture level, Texture painted)
    {
        var (left, right) = Coverage.CountPainted(level.Pixels, painted.Pixels, level.Width);
        return left + right;
    }

    protected override void OnUpdate()
    {
        if (Pointer.WasReleased) SetGoldenTrail(false);
    }

    protected override void OnLateUpdate() => Meter.Collect();

    protected override void OnDestroy() => Meter.FreeUpMemory();

    /// <summary>Shows a mask over the customer's guide and makes it blink. Without a guide, nothing happens.</summary>
    protected void ShowGuide(Renderer? guide)
    {
        if (!guide.Exists()) return;

        guide.Object.Active = true;
        var material = Utils.FindMaterial(guide, "guide-overlay")!;
        Tweening.Kill(material);
        material.Texture = m_DefaultUVTexture;
        material.SetColour("_TintColor", Colour.White with { A = 0.5f });
        material.TweenAlpha(0, 0.3f, "_TintColor").WithEase(Ease.Linear).WithLoops(Tween.Forever, LoopStyle.Yoyo);
    }

    protected static void HideGuide(Renderer? guide)
    {
        if (guide.Exists()) guide.Object.Active = false;
    }

    protected void ShowCircle(bool shown) => Circle?.Active = shown;

    /// <summary>Starts a new mask, and gives it to the material.</summary>
    protected void ClearMask(Material material, string property)
    {
        Meter.FreeUpMemory();
        m_MaskCamera.Target = m_MaskTexture = new(textureWidth, textureHeight);
        m_MaskTexture2D = new(textureWidth, textureHeight);
        material.SetTexture(property, m_MaskTexture);
    }

    /// <summary>Takes all the paint off.</summary>
    protected void WipePaint()
    {
        m_brushPool.ResetAllBrushes();
        m_MaskCamera.Render();
        currentProgress = 0;
        isBrushReady = false;
    }

    /// <summary>The regular beat of a stroke: the tool turns see-through and the mask is measured.</summary>
    protected void Print(bool withHaptic = true)
    {
        tweenPos?.Kill();
        tweenRot?.Kill();
        ShowCircle(true);
        isBrushOnScreen = true;
        SetTransparent(WorkingAlpha);
        lastPaintTime = Time.Now;
        UpdateProgress();
        if (withHaptic) HapticsController.LowHapticImpact();
    }
}
