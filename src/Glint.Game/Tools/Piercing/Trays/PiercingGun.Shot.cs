/*
 * Charges the gun while it is held on a spot, then plays the shot. The first contact step fixes
 * the spot, later ones add charge, and leaving the spot throws the charge away. A full charge
 * starts PierceCoroutine, which keeps the gun from the player through isToolAnimationRunning and
 * toolHasControl until it has flown back. The routine then lays out a new tray for the same part
 * or has another spot chosen.
 */
namespace Glint.Game.Tools.Piercing;

public partial class PiercingGun
{
    const int TriggerShape = 0;
    /// <summary>
    /// At 0.1 a step, the default charge of 5 takes about 50 contact steps.
    /// </summary>
    const float ChargePerStep = 0.1f, AimTime = 0.5f, SnapTime = 0.15f;

    /// <summary>The spot under the gun.</summary>
    public PiercingPoint? m_CurrentPiercing;

    /// <summary>The charge that a shot needs, and the charge gathered on the current spot.</summary>
    public float timeBeforePierce = 5, timeOnPiercePoint;

    /// <summary>
    /// Kept so that ResetTool can tell whether a shot is under way and let it finish.
    /// </summary>
    Routine? shot;

    /// <summary>
    /// The total grows with each stud and the level bonus only with correct ones: one right out of
    /// two adds 1 and 2.
    /// </summary>
    public static void PerfectStudUsed(bool check)
    {
        if (check) m_Gameplay.LevelBonus++;
        m_Gameplay.TotolBonusPoints++;
    }

    protected override void TriggeredDetected(Collider other)
    {
        if (isToolAnimationRunning || !holdingTap || earningToUse is null) return;
        if (ReachableSpot(other) is not { } spot) return;

        if (m_CurrentPiercing is null)
        {
            // A spot that cannot be pierced leaves the field null, so the next step tries again.
            m_CurrentPiercing = spot.isPierceable ? spot : null;
            Fade(SeeThrough);
        }
        else if (lastSelectedStud is { } stud && spot == m_CurrentPiercing)
        {
            if (timeOnPiercePoint % 0.5f == 0) HapticsController.LowHapticImpact();
            timeOnPiercePoint += ChargePerStep;
            if (timeOnPiercePoint <= timeBeforePierce) return;

            Fade(1);
            // Set before the routine starts, so that further contact steps cannot fire a second
            // shot and drags no longer move the gun.
            isToolAnimationRunning = toolHasControl = true;
            shot = StartRoutine(PierceCoroutine(spot, stud.Get<JewelModel>()));
        }
    }

    protected override void TriggeredEnded(Collider other)
    {
        // Leaving a neighbouring spot must not cost the charge on this one.
        if (PiercingPoint.Of(other) is not { } spot || spot != m_CurrentPiercing) return;

        Fade(1);
        (m_CurrentPiercing, timeOnPiercePoint) = (null, 0);
    }

    /// <summary>
    /// Takes the spot and the stud as arguments, because Unload clears the fields halfway through.
    /// </summary>
    IEnumerator<Wait> PierceCoroutine(PiercingPoint pp, JewelModel stud)
    {
        circle.Active = fillCircle.Object.Active = false;
        m_Gameplay.HideEaringDialog();
        PutTraysAway(AimTime);
        piercingToolObject.TweenPosition(pp.Position, AimTime);
        piercingToolObject.TweenRotation(pp.Object.Euler, AimTime);
        yield return Wait.Seconds(AimTime);

        MoveTrigger(0, 100);
        yield return Wait.Seconds(SnapTime);

        gunStick.TweenLocalPosition(Axis.Z, 0, SnapTime).WithEase(Ease.InQuad);
        yield return Wait.Seconds(SnapTime);

        HapticsController.HeavyHapticImpact();
        // The stud goes in 0.5 + 0.15 + 0.15 = 0.8 seconds after the shot begins, and before
        // Unload, which empties the holder.
        pp.OnPierce(stud.Object);
        PerfectStudUsed(stud.isCorrect);
        Unload();
        AdvanceRequest();
        CustomerSpots.RefreshEars();
        MoveTrigger(100, 0);
        yield return Wait.Seconds(0.1f);

        Customer.m_Face.PlayGaspAnimation(false);
        yield return Wait.Seconds(0.1f);

        if (stud.isCorrect)
        {
            Delight(stud);
        }
        else
        {
            yield return Wait.Seconds(0.2f);

            Disappoint();
        }

        m_Gameplay.TotalJewelaryBonus += currentAccurateEarringReward;
        piercingToolObject.TweenLocalPosition(Vector3.Zero, 0.4f);
        piercingToolObject.TweenLocalRotation(RestAngles, 0.4f);
        // Outlasts the 0.4 second flight home, so the player gets the gun back at rest.
        yield return Wait.Seconds(0.6f);

        SetTransparent(toolMaterialTransparency);
        circle.Active = fillCircle.Object.Active = true;
        // Until this is cleared the physics step does not end the gun, so the reaction and bonus
        // come first.
        isToolAnimationRunning = toolHasControl = false;

        // What was dragged during the shot would otherwise make the gun jump now.
        m_DragMovement = default;
        yield return Wait.Seconds(0.5f);

        // After the last spot of all this is not reached: the next physics step has ended the gun.
        if (pp.IsPartOpen) setupUI();
        else ChooseSpotAfter(0.4f);
    }

    /// <summary>
    /// Returns at once while the weight runs on, so the caller does its own waiting.
    /// </summary>
    void MoveTrigger(float from, float to) =>
        TweenExt.DOFloat(m_ToolRenderer, from, to, SnapTime, pull => m_ToolRenderer.SetBlendWeight(TriggerShape, pull));
}
