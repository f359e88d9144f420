/*
 * Loading a level counts its markers per part and in total, and leaves the spots in play open but
 * hidden. The physics step drives the rest: it schedules the first choice of body part, moves the
 * pen with the drag while it is in hand, and completes the tool once isPiercingCompleted is set.
 * Choosing a part reveals its spots, and 0.1 s later the customer is turned to present them. Each
 * finished part schedules the next choice, until no marks are left. isToolAnimationRunning blocks
 * drags and marks in between.
 */
namespace Glint.Game.Tools.Piercing;

/// <summary>
/// The marking pen. Lifting the finger while it rests on a spot marks that spot. Body parts come one at a time, and
/// each takes as many marks as the level lists for it, right or wrong.
/// </summary>
public partial class PiercingPointer : PiercingTool
{
    public const float TOOL_SCALE = 0.7f;

    static readonly Vector3 RestTilt = new(-10, 0, 0);

    public UiImage fillCircle = null!;

    /// <summary>The pen inside the tool, which makes the stamp.</summary>
    public SceneObject piercingToolObject = null!;

    /// <summary>The finger has gone down at least once; until then the pen marks nothing.</summary>
    public bool clickTap;

    /// <summary>
    /// Set as soon as a choice of body part is scheduled; loading and resetting clear it, so the
    /// next physics step with marks left chooses afresh.
    /// </summary>
    public bool isSideSelected;
    public LevelData level = null!;

    /// <summary>Marks still to make, and marks made.</summary>
    public int totalPierceCount, markerCount;

    /// <summary>
    /// The part being marked now, which also tells the hint what to show.
    /// </summary>
    public PiercingPlacement piercingPlacement;

    /// <summary>Marks still to make on each body part.</summary>
    int leftEarCounter, rightEarCounter, rightEyebrowCounter, leftEyebrowCounter, noseCounter, upperLipCounter;

    protected override bool ZoomsOutWhenDone => false;

    public override void Initialize()
    {
        SetTransparent(1);
        RestPen();
        markerCount = 0;
        isToolAnimationRunning = clickTap = false;
    }

    public override void LoadLevel(LevelData level)
    {
        base.LoadLevel(level);
        this.level = level;
        isSideSelected = clickTap = false;
        Park(Wings);
        m_ToolObjectForRotation.LocalEuler = RestTilt;
        totalPierceCount = level.MarkerCount();
        foreach (var part in CustomerSpots.WorkOrder)
        {
            var listed = level.MarkersOf(part);
            var isInPlay = listed.Length > 0;
            CounterOf(part) = listed.Length;
            foreach (var (index, spot) in CustomerSpots.Of(part).Index())
            {
                // Both overloads are needed: the first turns the collider off, and the second,
                // which leaves the collider alone, then sets the real flags and hides the object.
                // A spot in play thus starts open but out of sight until its part's turn.
                spot.Initialize(false, false);
                spot.Initialize(isInPlay, isGun: false, listed.Contains(index));
                // Neither overload touches this flag, so it is cleared here, before DisableIt sets
                // it again for parts with no markers.
                spot.isDisabled = false;
                if (!isInPlay) spot.DisableIt();
            }
        }
    }

    public override void ResetTool()
    {
        base.ResetTool();
        isSideSelected = clickTap = false;
        // A dab still running would move the pen away again after it has been put to rest.
        Tweening.Kill(piercingToolObject);
        RestPen();
    }

    public override void OnToolStatusChanged(bool status)
    {
        m_Tool.Active = status;
        if (status) markerCount = 0;
    }

    /// <summary>
    /// A touch before the tool is all set does not count, so it cannot unlock marking.
    /// </summary>
    public override void TapHoldStart()
    {
        if (isAllSet) holdingTap = clickTap = true;
    }

    public override void OnDrag(Vector2 delta)
    {
        if (!isToolAnimationRunning) GatherDrag(delta, FineDrag);
    }

    /// <summary>Chooses the next body part that has a spot left to mark.</summary>
    public void SetCurrentPiercePoint()
    {
        // Marked and disabled spots are closed, so this moves on by itself to the next unfinished
        // part, or gives null when none is left.
        currentPoint = CustomerSpots.FirstOpen(CustomerSpots.WorkOrder);
        if (currentPoint is null)
        {
            isPiercingCompleted = true;
            return;
        }

        piercingPlacement = CustomerSpots.PartOf(currentPoint);
        // Just this part's spots are shown and given live colliders; marked ones keep theirs off,
        // as they are no longer pierceable.
        foreach (var spot in CustomerSpots.Of(piercingPlacement)) spot.SetColliderState();
        CallLater(SetUpEverything, 0.1f);
    }

    public void SetUpEverything()
    {
        if (currentPoint is null) return;

        // After an earlier mark the pen pops in afresh: it waits 1 s, then grows for 0.6 s, with
        // input blocked for those 1.6 s. On the first part markerCount is 0 and the pen keeps its
        // size.
        if (markerCount > 0)
        {
            m_Tool.LocalScale = default;
            isToolAnimationRunning = true;
            m_Tool.TweenScale(TOOL_SCALE, 0.6f).WithEase(Ease.OutBack).WithDelay(1).For(this)
                .OnComplete(() => isToolAnimationRunning = false);
        }

        if (totalPierceCount > 0) TweenExt.DOInvoke(this, 1, () => m_Gameplay.ShowPierceMarker(piercingPlacement));
        m_Tool.Position = m_StartPoint.Position;
        m_ToolObjectForRotation.LocalEuler = RestTilt;
        Present(currentPoint, () => m_Tool.Active = true);
        Frame(1.1f, 1);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_Tool.LocalScale = new(TOOL_SCALE);
        RestPen();
    }

    protected override void OnPhysicsStep()
    {
        // The debug switch replaces the whole tool: the marks are made in one step and completion
        // is raised directly.
        if (Utils.PointerDisbaled)
        {
            MarkAll();
            OnToolCompleted.Raise();
            return;
        }

        if (isPiercingCompleted)
        {
            Complete("marker");
            return;
        }

        if (totalPierceCount <= 0) return;

        if (!isSideSelected) ChooseBodyPartAfter(0.5f);
        if (!IsInHand) return;

        // Undoes any pose that a dab left on the inner pen before the tool follows the finger.
        RestPen();
        FollowDrag();
        TurnToLookTarget(-Vector3.UnitZ);
    }

    /// <summary>
    /// Returns the counter itself, not its value, so callers can assign to it or decrement it in
    /// place.
    /// </summary>
    ref int CounterOf(PiercingPlacement part)
    {
        switch (part)
        {
            case PiercingPlacement.k_leftEar: return ref leftEarCounter;
            case PiercingPlacement.k_rightEar: return ref rightEarCounter;
            case PiercingPlacement.k_rightEyebrow: return ref rightEyebrowCounter;
            case PiercingPlacement.k_leftEyebrow: return ref leftEyebrowCounter;
            case PiercingPlacement.k_nose: return ref noseCounter;
            default: return ref upperLipCounter;
        }
    }

    void ChooseBodyPartAfter(float seconds)
    {
        CallLater(SetCurrentPiercePoint, seconds);
        // Set when the choice is scheduled, not when it runs: otherwise each physics step during
        // the 0.5 s wait would schedule another.
        isSideSelected = true;
    }

    void RestPen() =>
        (piercingToolObject.LocalPosition, piercingToolObject.LocalRotation) = (default, Quaternion.Identity);
}
