/*
 * Paints a shape onto both eyes through a mask and measures each eye. On each physics step
 * ApplyMakeUp moves the brush and lays the stroke, and prints when that is due; the meter
 * m_SidesProgress reports through OnProgressUpdateRecieved, which updates the progress, completes
 * the tool and sets off the effect for each finished eye. BeginLevel prepares all of this for a
 * shape. The virtual members are the points where EyeLiner puts in its own textures, limits and
 * effects.
 */
namespace Glint.Game.Tools.Care;

/// <summary>The eye-shadow brush. Each eye sparkles when it is nearly done.</summary>
public class EyeMakeUp : StampPainter
{
    /// <summary>
    /// The two sides are added up to give the progress, so this is a share of the whole: two eyes
    /// at 0.47 make 0.94, which is past the completion threshold of 0.92.
    /// </summary>
    const float SideDoneProgress = 0.47f;

    // For each shadow shape, by the number in its name: the guide that outlines it, counted from 1.
    static readonly int[] Guides = [3, 3, 2, 5, 4, 1, 4, 4, 4, 4, 2, 3, 1, 3, 4, 1, 4, 4, 2, 1];
    static readonly int[] VipGuides = [2, 2, 2, 2, 1];

    public Material m_MakeUpMaterial = null!;
    public SceneObject m_MakeUpContainer = null!, m_MakeupPoint = null!;
    public Renderer? m_FaceGuide;

    protected readonly EyeMakeUpProgress m_SidesProgress;

    /// <summary>The right eye, then the left: whether it has had its sparkle in this level.</summary>
    protected readonly bool[] m_SideCompleted = new bool[2];

    int maskIndex;

    public EyeMakeUp() => m_SidesProgress = new(OnProgressUpdateRecieved);

    public override SceneObject PaintPoint => m_MakeupPoint;
    protected override SceneObject PaintContainer => m_MakeUpContainer;
    protected override PixelJob Meter => m_SidesProgress;
    protected override float DragFactor => 0.011f;
    protected override bool FilmsBeforeReading => false;

    protected virtual string ShapeProperty => "_Details1Texture";
    protected virtual string MaskProperty => "_Mask1";
    protected virtual string AnalyticsId => "eye_makeup";
    protected virtual float CompletionThreshold => IsVipLevel ? 0.82f : 0.92f;

    /// <summary>The guide for a shadow shape, counted from 1; -1 if there is none.</summary>
    public static int FindMaskNumber(string textureName, bool isVip)
    {
        // The number is the last two characters, so a name ending in 07 gives entry 6, guide 4. A
        // shorter name would make the slice throw, and one that does not end in a number has no
        // guide.
        if (textureName.Length < 2 || !int.TryParse(textureName[^2..], out var number)) return -1;
        // The Glam shapes count from 1 again and follow the first ten: Glam with 03 becomes 13,
        // which gives guide 1.
        if (textureName.Contains("Glam")) number += 10;

        var guides = isVip ? VipGuides : Guides;
        return number >= 1 && number <= guides.Length ? guides[number - 1] : -1;
    }

    public override void Initialize()
    {
        base.Initialize();
        ClearMakeUp();
        Park();
    }

    public override void LoadLevel(LevelData level)
    {
        if (!m_IsToolInUse) return;

        var shapes = IsVipLevel ? m_EyebrowLevelsRefs.VIPEyeMakeUps : m_EyebrowLevelsRefs.EyeMakeUps;
        BeginLevel(shapes[level.eyeMakeup - 1]);
        // Must follow BeginLevel, which sets m_DefaultUVTexture. The guide's number becomes an
        // index from 0, and a shape without a guide ends up at -2.
        maskIndex = FindMaskNumber(m_DefaultUVTexture.Name, IsVipLevel) - 1;
    }

    /// <summary>
    /// Leaves m_SideCompleted as it is, so an eye that has had its effect does not repeat it after
    /// a reset; only BeginLevel clears that.
    /// </summary>
    public override void ResetTool()
    {
        if (!m_IsToolInUse) return;

        ClearMakeUp();
        m_SidesProgress.ResetProgress();
        WipePaint();
    }

    public override void OnToolStatusChanged(bool status)
    {
        ShowGuideOutline(status);
        if (status) UpdateProgress();
    }

    public virtual void ClearMakeUp() => ClearMask(m_MakeUpMaterial, MaskProperty);

    public virtual void TakeBrushOut()
    {
        isBrushReady = isBrushOnScreen = false;
        ShowCircle(false);
        SetTransparent(1);
        FireMakeupTakeoutEvent();
    }

    public virtual void FireMakeupTakeoutEvent() => EventsManager.OnMakeupTakeOut.Raise();

    public virtual void ShowGuideOutline(bool shown) => Customer.SetEyemakeupGuide(shown, maskIndex);

    public override void MoveBrush()
    {
        base.MoveBrush();
        TurnToCamera(rate: 10);
    }

    public virtual void OnProgressUpdateRecieved()
    {
        // The order, right and then left, has to match m_SideCompleted and the side numbers given
        // to OnSideCompleted.
        float[] sides = [m_SidesProgress.RightSideProgress, m_SidesProgress.LeftSideProgress];
        var progress = sides[0] + sides[1];
        var isComplete = progress >= CompletionThreshold;
        // The button opens before the tool is complete, at 0.8 against 0.92, or 0.75 against 0.82
        // on a VIP level. It is not closed again here if the progress falls.
        if (MaySkip(progress)) m_Gameplay.EnableNextButton(true);
        m_Gameplay.UpdateCurrentToolProgress(progress, isComplete);
        currentProgress = progress;
        if (isComplete)
        {
            // Takes the mask off the material; UseShape binds it again for the next shape.
            m_MakeUpMaterial.SetTexture(MaskProperty, null);
            ShowGuideOutline(false);
            Complete(AnalyticsId);
        }

        // Comes after the completion and runs in either case, so the eye that completes the tool
        // still gets its effect.
        UpdateSidesCompletionEffect(sides);
    }

    public virtual void UpdateSidesCompletionEffect(float[] sides)
    {
        for (var side = 0; side < sides.Length; side++)
        {
            if (sides[side] < SideDoneProgress || m_SideCompleted[side]) continue;

            m_SideCompleted[side] = true;
            OnSideCompleted(side);
        }
    }

    protected virtual bool MaySkip(float progress) => progress >= (IsVipLevel ? 0.75f : 0.8f);

    protected virtual void OnSideCompleted(int side) => Customer.m_Eyes.PlayCompletionEffect(side);

    protected void BeginLevel(Texture shape)
    {
        // The material has to be found before UseShape writes the shape and the mask into it, or
        // they would go to the one held before.
        m_MakeUpMaterial = FindMakeUpMaterial();
        UseShape(shape);
        currentProgress = 0;
        lastPaintTime = Time.Now;
        Array.Clear(m_SideCompleted);
    }

    protected virtual void UseShape(Texture shape)
    {
        m_DefaultUVTexture = shape;
        // The meter and the material must have the same shape, or the progress would be measured
        // against something other than what is shown.
        m_SidesProgress.UpdateLevelTexture(shape);
        m_MakeUpMaterial.SetTexture(ShapeProperty, shape).SetTexture(MaskProperty, m_MaskTexture);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowGuide(m_FaceGuide);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Disabling stops the physics steps, so a stroke in progress would never reach
        // TakeBrushOut to announce this.
        FireMakeupTakeoutEvent();
        HideGuide(m_FaceGuide);

        // A level's last tool is only hidden, not told, and its guide would stay on her for the photograph.
        if (Customer.Exists()) ShowGuideOutline(false);
    }

    protected override void OnPhysicsStep() => ApplyMakeUp();

    void ApplyMakeUp()
    {
        var isPainting = IsTouchingScene;
        if (isPainting)
        {
            // The brush is moved before the stroke, so that the paint lands at its new place.
            MoveBrush();
            EventsManager.OnMakeUpTool.Raise(m_MakeupPoint.Position);
            Stroke();
        }

        // The brush, too, is put away only when a print is due. If the finger lifts and returns
        // before that, the brush stays out and the stroke goes on.
        if (!IsPrintDue) return;

        if (isPainting) Print();
        else if (isBrushOnScreen) TakeBrushOut();
    }
}
