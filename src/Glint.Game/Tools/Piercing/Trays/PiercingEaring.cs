/*
 * Leads the player through the open spots one by one. ReInit readies the spots, then
 * SetCurrentPiercePoint selects one and, after a short delay, SetUpEverything poses the customer;
 * only when she has turned do the tool and tray appear. Fitting a jewel calls
 * SetCurrentPiercePoint again, and when it finds no spot left, the next physics step completes the
 * tool.
 */
namespace Glint.Game.Tools.Piercing;

/// <summary>The placing tool: the player carries a jewel from the tray to each pierced spot in turn.</summary>
public partial class PiercingEaring : TrayTool
{
    const int NoGun = -1;

    public override void Initialize() => ReadyHook();

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        ParkHook();
        // Ear jewels belong to this tool only when the level's gun value is -1; otherwise it gets
        // just the brows, nose and lips.
        EaringDataNew[] ears = level.piercingGun == NoGun ? [.. level.LeftEarEarrings, .. level.RightEarEarrings] : [];
        earingDatas =
        [
            .. ears, .. level.LeftEyebrowEarrings, .. level.RightEyebrowEarrings,
            .. level.noseEarrings, .. level.upperLipsEarrings,
        ];
    }

    public override void ResetTool()
    {
        base.ResetTool();
        ResetToolPosition();
    }

    /// <summary>
    /// Parking keeps the tool's depth, which carrying has changed, so the depth is set here as
    /// well.
    /// </summary>
    public void ResetToolPosition() => m_Tool.LocalPosition = new(Wings, -2);

    public override void OnToolStatusChanged(bool status)
    {
        Log.Error($"tool status{status}");
        if (status)
        {
            AdsManager.Instance.HideBanner();
            ReInit();
        }

        m_Tool.Active = status;
    }

    public void ReInit()
    {
        // A skipped step only marks itself done; OnPhysicsStep then completes it as usual.
        if (m_Gameplay.skipPiercing)
        {
            isPiercingCompleted = true;
            return;
        }

        Initialize();
        foreach (var spot in CustomerSpots.All) spot.InitializeForRingPlacing();
        isAllSet = true;
        SetCurrentPiercePoint();
        TrayContainerParent.Active = false;
    }

    public void SetCurrentPiercePoint()
    {
        isPiercingCompleted = !SelectEarringPoint(CustomerSpots.WorkOrder);
        if (isPiercingCompleted) return;

        currentPoint!.EnableColliderForEarRings();
        CallLater(SetUpEverything, 0.1f);
    }

    /// <summary>Ears are served from the side, and the whole face from the front.</summary>
    public void SetUpEverything()
    {
        if (earringPlacement.IsEar) Present(currentPoint!, ShowToolAndTray);
        else PoseCustomer(Vector3.Zero, yaw: 1, seconds: 0.5f, ShowToolAndTray);
        Frame(2.2f, 2);
    }

    public void setupUINew() => LayOutTrays(slotScale: 1.1f);

    /// <summary>Offers the target among two others chosen at random.</summary>
    public void SetUpEarringsToUse(Template[] earrings, int target)
    {
        // Each pick is taken out of the copy, so no entry is offered twice and the list needs at
        // least three. With five templates, target 7 wraps to 7 % 5 = 2; if place is 2, it goes
        // last and the random two fill places 0 and 1.
        List<Template> rest = [.. earrings];
        var place = Rng.Range(0, 3);
        earringsToUse = new Template[3];
        for (var i = 0; i < earringsToUse.Length; i++)
        {
            var pick = i == 0 ? target % rest.Count : Rng.Range(0, rest.Count);
            earringsToUse[(place + i) % 3] = rest[pick];
            rest.RemoveAt(pick);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (isPiercingCompleted)
        {
            Customer.ResetTurnWithAnimation();
            Complete("jewelry");
            return;
        }

        if (!IsInHand || currentEarring is null) return;

        FollowDrag();
        // Comes after the move, so that the jewel is adjusted at the place it has just reached.
        currentEarring.AdjustFace();
    }

    void ShowToolAndTray()
    {
        m_Tool.Active = true;
        setupUINew();
    }
}
