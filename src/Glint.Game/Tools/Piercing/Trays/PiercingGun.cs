namespace Glint.Game.Tools.Piercing;

/// <summary>The gun, for ears. A tap loads a stud from the tray; held on a spot, it charges and then shoots.</summary>
public partial class PiercingGun : TrayTool
{
    /// <summary>The longest drag, in pixels, that still counts as a tap.</summary>
    const float TapTolerance = 0.1f;

    const float SlackRate = 0.33f;

    static readonly Vector3 RestAngles = new(0, 15, 0);

    public UiImage fillCircle = null!;

    /// <summary>The gun inside the tool, which flies to the spot for the shot.</summary>
    public SceneObject piercingToolObject = null!;

    /// <summary>The finger is down and has not moved: a touch that can pick a stud.</summary>
    public bool clickTap;

    public Material[] toolMaterials = [];
    public bool isSideSelected;
    public float toolMaterialTransparency = 1;

    public override void Initialize()
    {
        LoadSkin();
        Fade(1);
        m_drag = default;
        piercingToolObject.At(0, 0).LocalEuler = RestAngles;
        circle.Active = toolHasControl = false;
    }

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        isSideSelected = clickTap = false;
        Park(Wings with { X = 0 });
        m_ToolObjectForRotation.Active = false;
        earingDatas = level.piercingGun > 0 ? [.. level.LeftEarEarrings, .. level.RightEarEarrings] : [];
        foreach (var spot in CustomerSpots.Of(CustomerSpots.Ears)) spot.Init_PiercGun(level.piercingGun > 0);
    }

    public override void ResetTool()
    {
        // A shot that is under way runs to its end, and then lays out the next tray itself.
        var isShooting = shot is { IsRunning: true };
        base.ResetTool();
        (isToolAnimationRunning, isSideSelected) = (isShooting && toolHasControl, isShooting);
        clickTap = false;
        Fade(1);
    }

    public override void OnToolStatusChanged(bool status)
    {
        if (status)
        {
            AdsManager.Instance.HideBanner();
            LoadSkin();
            ReInit();
        }

        m_Tool.Active = status;
    }

    public void ReInit()
    {
        if (m_Gameplay.skipPiercing)
        {
            isPiercingCompleted = true;
            return;
        }

        Initialize();
        foreach (var spot in CustomerSpots.Of(CustomerSpots.Ears)) spot.InitializeForRingPiercing();
        isAllSet = true;

        // Only a step's first tool is flown in, and a reset during an earlier one has put the gun out of sight.
        m_Tool.Position = m_StartPoint.Position;
    }

    public override void SetTransparent(float val) => SetAlpha(toolMaterials, val);

    public override void TapHoldStart()
    {
        base.TapHoldStart();
        if (isAllSet) (timeOnPiercePoint, clickTap) = (0, true);
    }

    public override void OnDrag(Vector2 delta)
    {
        GatherDrag(delta, FineDrag);
        if (delta.Length() > TapTolerance) clickTap = false;
    }

    public override void TapHoldEnd() => holdingTap = clickTap = false;

    public void SetCurrentPiercePoint()
    {
        if (SelectEarringPoint(CustomerSpots.Ears)) CallLater(SetUpEverything, 0.1f);
        else isPiercingCompleted = true;
        m_ToolObjectForRotation.Active = true;
    }

    /// <summary>Presents the current spot's ear, by way of the front if the customer has to turn.</summary>
    public void SetUpEverything()
    {
        if (currentPoint is null) return;

        var customer = Customer.characterTransform;
        if (customer.LocalPosition.X == currentPoint.r_ChOffsetX)
        {
            TweenExt.DOInvoke(this, 0.25f, ShowGunAndTray);
        }
        else
        {
            new Sequence()
                .Append(customer.TweenLocalPosition(Axis.X, 0, 0.5f))
                .Append(customer.TweenLocalPosition(Axis.X, currentPoint.r_ChOffsetX, 0.5f));
            new Sequence()
                .Append(customer.TweenLocalRotation(Vector3.Zero, 0.5f).WithEase(Ease.Linear))
                .Append(customer.TweenLocalRotation(new Vector3(0, currentPoint.n_characterRotation, 0), 0.5f))
                .OnComplete(ShowGunAndTray);
        }

        Frame(2, 2);
    }

    public void setupUI()
    {
        Unload();
        LayOutTrays(slotScale: 1);
        foreach (var slot in trayPointsNew.Take(earringsToUse.Length))
            slot.Children[0].Children[0].Tag = JewelModel.StudTag;
        gunStick.LocalPosition = default;
    }

    protected override void OnUpdate()
    {
        fillCircle.FillAmount = m_CurrentPiercing is not null && holdingTap ? timeOnPiercePoint / timeBeforePierce : 0;
        if (isToolAnimationRunning) return;

        if (clickTap && UnderPointer() is { Tag: JewelModel.StudTag, Parent: { } stud })
        {
            // One stud a tap: the one that it replaces may fly back under the finger.
            clickTap = false;
            SelectedStud(stud);
        }

        HandleTrayTap();
    }

    protected override void OnPhysicsStep()
    {
        isPiercingCompleted = CustomerSpots.FirstOpen(CustomerSpots.Ears) is null;

        // The last stud closes its spot in mid-shot, before the customer has reacted and the bonus is counted.
        if (isPiercingCompleted && !isToolAnimationRunning)
        {
            Customer.ResetTurnWithAnimation();
            m_Tool.Active = false;
            Complete("piercing_gun");
            return;
        }

        if (!isSideSelected) ChooseSpotAfter(0.1f);
        if (!IsInHand) return;

        CustomerSpots.RefreshEars();
        FollowDrag(SlackRate);
        TurnToLookTarget(Vector3.UnitY);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetTransparent(1);
    }

    void ChooseSpotAfter(float seconds)
    {
        CallLater(SetCurrentPiercePoint, seconds);
        isSideSelected = true;
    }

    void ShowGunAndTray()
    {
        if (!IsRunning || isToolAnimationRunning) return;

        m_Tool.Active = circle.Active = true;
        setupUI();
    }

    void Fade(float alpha) => SetTransparent(toolMaterialTransparency = alpha);
}
