/*
 * Turns a touch on a spot into a mark. A trigger contact highlights the spot, and with the finger
 * up it books the mark at once, then runs a routine that scores it, plays the dab and decides
 * whether to stay on this body part, move to the next or finish. The per-part counters and the
 * total are lowered before the routine, which reads them after its pause. The debug path books
 * marks in the same way but skips the routine, so it neither scores nor animates.
 */
namespace Glint.Game.Tools.Piercing;

public partial class PiercingPointer
{
    const float ReactionTime = 1.5f, StampTime = 0.3f, StampPause = 0.5f;

    /// <summary>Marks exactly the listed spots, unscored. For the debug switch that does away with the pen.</summary>
    public void MarkAll()
    {
        foreach (var part in CustomerSpots.WorkOrder)
        {
            foreach (var spot in CustomerSpots.Of(part))
            {
                if (!spot.correctAnswer)
                {
                    // Clears the tool flags as well, so that the later tools find nothing to do on
                    // this spot.
                    spot.DisableEverything();
                    continue;
                }

                (currentPoint, piercingPlacement) = (spot, part);
                // Loading left the spot's object inactive, so it is switched on before the mark is
                // drawn on it.
                spot.SetColliderState();
                MarkPoint(spot);
            }
        }
    }

    /// <summary>
    /// Lowers the part's counter and the total together: the first closes the part at zero, the
    /// second ends the tool. The spot closes itself, so it no longer counts as open.
    /// </summary>
    public void MarkPoint(PiercingPoint spot)
    {
        m_Gameplay.UpdateCurrentToolProgress(1, isPiercingCompleted);
        CounterOf(CustomerSpots.PartOf(spot))--;
        markerCount++;
        totalPierceCount--;
        spot.MarkPoint();
    }

    protected override void TriggeredDetected(Collider other)
    {
        if (isToolAnimationRunning || !clickTap || ReachableSpot(other) is not { } spot) return;

        SetTransparent(SeeThrough);
        spot.HightLightSpotter(true);
        // The highlight comes first, so a pen held over a spot shows its target before the finger
        // lifts. A part whose marks are used up takes no more.
        if (holdingTap || CounterOf(CustomerSpots.PartOf(spot)) <= 0) return;

        MarkPoint(spot);
        StartRoutine(Stamp(spot));
    }

    protected override void TriggeredEnded(Collider other)
    {
        if (PiercingPoint.Of(other) is not { } spot) return;

        spot.HightLightSpotter(false);
        SetTransparent(1);
    }

    /// <summary>
    /// Holds off drags and further marks while the pen dabs, then settles what comes next.
    /// </summary>
    IEnumerator<Wait> Stamp(PiercingPoint spot)
    {
        Score(spot);
        isToolAnimationRunning = true;
        fillCircle.Object.Active = false;
        DabAt(spot);
        SetTransparent(1);
        yield return Wait.Seconds(0.7f);

        // A part that lists 2 markers reaches 0 on its second mark, right or wrong. Its untouched
        // spots are then taken out of play, or the part would still look open and be chosen again.
        var finishedParts = CustomerSpots.WorkOrder.Where(part => CounterOf(part) <= 0).ToArray();
        foreach (var unmarked in CustomerSpots.Of(finishedParts).Where(other => other.isPierceable))
            unmarked.DisableIt();

        fillCircle.Object.Active = true;
        isToolAnimationRunning = toolHasControl = false;
        SetTransparent(1);
        // The next physics step reads this flag and completes the tool.
        isPiercingCompleted = totalPierceCount <= 0;
        if (spot.IsPartOpen && !isPiercingCompleted) yield break;

        m_Gameplay.HidePierceMarker();
        if (!isPiercingCompleted) ChooseBodyPartAfter(0.1f);
    }

    /// <summary>
    /// Each stamp raises the points to be had, but just a right one raises the bonus: 3 marks with
    /// 2 right add 3 and 2.
    /// </summary>
    static void Score(PiercingPoint spot)
    {
        m_Gameplay.TotolBonusPoints++;
        if (spot.correctAnswer)
        {
            m_Gameplay.LevelBonus++;
            Customer.m_Face.TempSmile(ReactionTime);
        }
        else
        {
            Customer.m_Face.TempSad(ReactionTime);
        }
    }

    /// <summary>
    /// Moves the inner pen alone. It goes down in 0.3 s, starts back at 0.5 s and is home at 0.8 s,
    /// in the local pose read here before the tweens change it.
    /// </summary>
    void DabAt(PiercingPoint spot)
    {
        var pen = piercingToolObject;
        var (position, angles) = (pen.LocalPosition, pen.LocalEuler);
        pen.TweenLocalRotation(angles + new Vector3(0, 0, -25), StampTime);
        pen.TweenPosition(spot.Position + new Vector3(0, 0, -0.4f), StampTime).OnComplete(() =>
        {
            HapticsController.HeavyHapticImpact();
            SoundsController.PlaySound(SoundType.ButtonClick);
        });

        // The way back is in the tool's own space, as the tool may be sent to its start point meanwhile.
        pen.TweenLocalPosition(position, StampTime).WithDelay(StampPause);
        pen.TweenLocalRotation(angles, StampTime).WithDelay(StampPause);
    }
}
