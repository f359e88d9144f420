/*
 * Lets the player paint freely with a brush that has to be held for a moment before it works. A
 * press on the scene calls TakeBrushIn, which starts a progress bar; when that is full, Arm sets
 * isBrushReady, and from then on OnUpdate moves the brush and lays stamps while the pointer is
 * held. Each stamp made by Paint fades by its own tween and goes back to the pool at the end. A
 * release calls TakeBrushOut, which ends the stroke and counts the tool as completed.
 * SetMakeupBrush and SetMakeUpSprite supply the brush and the shade.
 */
namespace Glint.Game.Tools.Care;

/// <summary>
/// Free painting of the eyelids, with no shape to fill. Its stamps fade, and while they last they are blended into a
/// skin that the mask camera films behind them and the face shows.
/// </summary>
public partial class DiyEyeMakeUp : StampPainter
{
    const float ArmingDelay = 0.2f, ArmingSeconds = 0.75f, CircleScale = 150;

    /// <summary>Its child meshes are the brushes, in the order of <see cref="m_BrushesData"/>.</summary>
    public SceneObject m_ToolModel = null!;

    public SceneObject m_MakeUpContainer = null!, m_MakeupPoint = null!;
    public DiyMakeupData m_BrushesData = null!;
    public DiyMakeUpBrush m_CurrentBrush;
    public MakeUpData m_MakeUpData = null!;
    public Material m_MakeUpBrushTipMaterial = null!;
    public SpriteProgressBar m_ProgressBar = null!;
    public Renderer? m_FaceGuide;
    public int maskIndex;

    /// <summary>
    /// Settled at the press and kept until the release, so a drag that starts off the scene does
    /// not paint when it slides onto the face.
    /// </summary>
    bool isValidTouch;

    /// <summary>
    /// The blending job is made here because it takes an instance method as its callback, which a
    /// field initialiser cannot refer to.
    /// </summary>
    public DiyEyeMakeUp() => (m_EyeMakeUpBlending, m_PrintDelay) = (new(ApplyBlendTexture), 0.06f);

    public override SceneObject PaintPoint => m_MakeupPoint;
    protected override SceneObject PaintContainer => m_MakeUpContainer;
    protected override float DragFactor => 0.0125f;

    public override void Initialize()
    {
        base.Initialize();
        ClearMakeUp();
        Park();
        m_ProgressBar.Object.Active = false;
    }

    /// <summary>
    /// Nothing is taken from the level here; the brush and the shade come in through their two
    /// setters.
    /// </summary>
    public override void LoadLevel(LevelData level) { }

    public override void OnToolStatusChanged(bool status) { }

    public void SetMakeupBrush(int index)
    {
        // Hidden meshes have to be included. Otherwise the brushes put away by an earlier choice
        // would be left out, and the index would count only those on show.
        foreach (var (i, brush) in m_ToolModel.FindAllInTree<MeshRenderer>(includeHidden: true).Index())
            brush.Object.Active = i == index;
        // The brush is a struct, so this is a copy: later changes to the list show only after the
        // next call.
        m_CurrentBrush = m_BrushesData.m_MakeBrushes[index];
        Circle?.LocalScale = new(m_CurrentBrush.brushSize * CircleScale);
    }

    /// <summary>The shade is deepened, since only a quarter of it goes into the skin at a time.</summary>
    public void SetMakeUpSprite(int index) => m_MakeUpBrushTipMaterial.Colour = m_brushColor =
        ExtensionMethods.AddHSV(m_MakeUpData.m_MakeUpShades[index], 0, 0.2f, -0.2f);

    public override void MoveBrush()
    {
        m_Tool.Position = EasedPosition(TakeDrag(slack: 1));
        TurnToLookTarget(m_ToolModel, -Vector3.UnitZ, rate: 3);
        TurnToCamera(rate: 10);
    }

    public override void Paint(Vector3 uvWorldPosition)
    {
        var brush = m_CurrentBrush;
        // A brush with its own colour is tinted by the customer's skin, and brushAlpha plays no
        // part. Any other brush takes the picked shade with brushAlpha as its opacity.
        var colour = brush.hasColor
            ? brush.color * Customer.characterTone.skinColor
            : m_brushColor with { A = brush.brushAlpha };
        var stamp = LayStamp(colour, uvWorldPosition, brush.brushSize);
        stamp.Sprite = brush.sprite;
        // The stamp's colour is captured here, so a change of brush or shade does not alter stamps
        // that are still fading. A stamp may go back to the pool only when the fade is over, or it
        // would be reused while the tween still writes to it.
        TweenExt.DOFloat(stamp.Object, colour.A, 0, brush.strength, alpha => stamp.Colour = colour with { A = alpha })
            .WithEase(Ease.Linear)
            .OnComplete(() => m_brushPool.AddBrush(stamp));
    }

    /// <summary>The brush paints only after a moment's hold, so that it can be placed first.</summary>
    public void TakeBrushIn()
    {
        m_ProgressBar.Object.Active = true;
        ShowCircle(true);
        // A bar still running from an earlier press would otherwise arm the brush too soon.
        Tweening.Kill(m_ProgressBar);
        m_ProgressBar.CurrentValue = 0;
        // With the delay, the brush is armed 0.2 + 0.75 = 0.95 seconds after the press.
        TweenExt.DOFloat(m_ProgressBar, 0, 1, ArmingSeconds, value => m_ProgressBar.CurrentValue = value)
            .WithDelay(ArmingDelay)
            .OnComplete(Arm);
        HapticsController.LowHapticImpact();
        Customer.SetEyemakeupGuide(false, 0);
    }

    /// <summary>
    /// Runs on every release, even if the brush was never armed, so killing the bar's tween here is
    /// what keeps Arm from firing after a short tap. Free painting has no target to reach, so each
    /// release opens the next button and raises OnToolCompleted, which can happen many times in a
    /// level.
    /// </summary>
    public void TakeBrushOut()
    {
        ShowCircle(false);
        isBrushOnScreen = isBrushReady = false;
        Tweening.Kill(m_ProgressBar);
        m_ProgressBar.Object.Active = false;
        tweenRot = m_ToolModel.TweenRotation(Quaternion.Identity, 0.5f).WithEase(Ease.Linear);
        SetTransparent(1);
        EventsManager.OnMakeupTakeOut.Raise();
        m_Gameplay.EnableNextButton(true);
        OnToolCompleted.Raise();
        HapticsController.LowHapticImpact();
        Customer.SetEyemakeupGuide(true, maskIndex);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowGuide(m_FaceGuide);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The tool can be disabled in the middle of a stroke, when no release will reach OnUpdate
        // to raise this.
        EventsManager.OnMakeupTakeOut.Raise();
        HideGuide(m_FaceGuide);
        if (Customer.Exists()) Customer.SetEyemakeupGuide(false, maskIndex);
    }

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed)
        {
            isValidTouch = IsTouchingScene;
            if (isValidTouch) TakeBrushIn();
        }

        if (Pointer.WasReleased)
        {
            isValidTouch = false;
            TakeBrushOut();
        }

        if (!Pointer.IsHeld || !isValidTouch) return;

        // The move comes first, so that the hit test in ApplyMakeUp uses the tip's new place.
        MoveBrush();
        if (isBrushReady) ApplyMakeUp();
    }

    void Arm()
    {
        m_ProgressBar.Object.Active = false;
        // The stroke begins where the tip is now; otherwise its last point would still be the one
        // from the stroke before.
        if (HitTestUVPosition(out var point, TipOnScreen)) lastUVWorldPoint = point;
        isBrushReady = true;
        HapticsController.MediumHapticImpact();
    }

    void ApplyMakeUp()
    {
        EventsManager.OnMakeUpTool.Raise(m_MakeupPoint.Position);
        if (HitTestUVPosition(out var point, TipOnScreen)) StampUpTo(point, m_CurrentBrush.brushSize);
        // Stands outside the hit test, so printing goes on when the tip is off the paint area.
        if (IsPrintDue) Print(withHaptic: false);
    }
}
