/*
 * Carries a jewel from the tray to the current spot. OnUpdate picks up the jewel under a held
 * finger, OnPhysicsStep moves it by the drag gathered in OnDrag, and TriggeredEntered fits it once
 * the tool touches a reachable spot. Lifting the finger earlier sends it back to a slot through
 * SelectedRing(null). Everything turns on currentEarring, which is cleared only when the jewel is
 * dropped or when the pause after fitting ends and the next spot is sought.
 */
namespace Glint.Game.Tools.Piercing;

public partial class PiercingEaring
{
    /// <summary>In front of everything, so that a carried jewel never sinks into the customer.</summary>
    const float CarryDepth = -6;

    /// <summary>
    /// The first two both count from the moment of placing, so the reaction has 2.5 - 0.2 = 2.3
    /// seconds before the next spot is chosen.
    /// </summary>
    const float FeedbackDelay = 0.2f, AdmiringTime = 2.5f, DropTime = 0.5f;

    public ParticleEmitter starparticleSystem = null!;

    /// <summary>The hook that a carried jewel hangs from.</summary>
    public SceneObject EarringContainer = null!;

    /// <summary>The carried jewel. It stays set while it is being fitted, so that no other can be picked.</summary>
    public JewelModel? currentEarring;

    public override void OnDrag(Vector2 delta)
    {
        // Drags made with empty hands are not gathered, or the next jewel would jump by them.
        if (currentEarring is not null) GatherDrag(delta, CoarseDrag);
    }

    public override void TapHoldEnd()
    {
        holdingTap = circle.Active = false;
        (m_drag, m_DragMovement) = (default, default);
        // Fitting switches the tool off, so a finger lifted after that does not pull the jewel
        // back off the customer.
        if (m_Tool.Active) SelectedRing(null);
    }

    /// <summary>Picks a jewel up, or with null drops the carried one back into the tray.</summary>
    public void SelectedRing(JewelModel? earring)
    {
        if (earring is not null) PickUp(earring);
        else if (currentEarring is not null) Drop(currentEarring.Object);
        currentEarring = earring;
    }

    protected override void OnUpdate()
    {
        // The ray may hit just a part of the jewel, so the jewel itself is looked up through the
        // slot above it.
        if (holdingTap && currentEarring is null && m_Tool.Active
            && UnderPointer() is { Tag: JewelModel.EarringTag or JewelModel.StudTag } touched
            && touched.FindAbove<Slot>()?.Jewel is { } jewel)
            SelectedRing(jewel);

        HandleTrayTap();
    }

    protected override void TriggeredEntered(Collider other)
    {
        if (currentEarring is not { } jewel || ReachableSpot(other) is not { } point) return;

        m_Gameplay.UpdateCurrentToolProgress(1, isPiercingCompleted);
        HapticsController.MediumHapticImpact();
        m_Gameplay.HideEaringDialog();
        Frame(1.8f, 1.3f);
        m_Tool.Active = false;
        PutTraysAway(1);
        point.EarringPlaced();
        AdvanceRequest();
        // The jewel must leave the tool's hook for the customer, as the hook moves on to the next
        // jewel.
        jewel.Object.SetParent(Customer.earringContainer);
        point.OnPierce();
        jewel.FitTo(point, earringPlacement);

        TweenExt.DOInvoke(this, FeedbackDelay, () => React(jewel));
        TweenExt.DOInvoke(this, AdmiringTime, () =>
        {
            SetCurrentPiercePoint();
            Frame(2.2f, 1.8f);
            (currentEarring, m_DragMovement) = (null, default);
        });
    }

    void PickUp(JewelModel jewel)
    {
        var model = jewel.Object;
        // A jewel caught while still flying back to its slot has to finish that flight first, or
        // the tween would go on moving it on the hook.
        Tweening.Kill(model, complete: true);
        HapticsController.MediumHapticImpact();
        jewel.m_LookTarget = currentPoint?.Object;
        // The tool comes to the jewel: one at (1, 2, 0) brings it to (1, 2.4, -6).
        m_Tool.Position = (model.Position + new Vector3(0, 0.4f, 0)) with { Z = CarryDepth };
        model.SetParent(EarringContainer);
        model.At(0, -0.1f).Turned(0, 180, 0);
        circle.Active = true;
        if (!Tweening.IsTweening(TrayContainerParent)) TrayContainerParent.TweenPosition(TrayAwayPos, 1);
    }

    void Drop(SceneObject model)
    {
        Tweening.Kill(model, complete: true);
        // The carried jewel has left a slot empty, so one is found, though with several empty it
        // is the first and not necessarily its own.
        model.SetParent(trayPointsNew.First(slot => slot.Children.Count == 0));
        model.TweenLocalPosition(Vector3.Zero, DropTime);
        model.LocalRotation = Quaternion.Identity;
        Tweening.Kill(TrayContainerParent);
        TrayContainerParent.TweenPosition(TrayInitPos, DropTime);
    }

    void React(JewelModel jewel)
    {
        starparticleSystem.Object.Position = jewel.Object.Position + new Vector3(0, -0.1f, 0);
        starparticleSystem.Play();
        // The reward is added for a wrong jewel too; isCorrect decides only the reaction.
        m_Gameplay.TotalJewelaryBonus += currentAccurateEarringReward;
        if (jewel.isCorrect) Delight(jewel);
        else Disappoint();
    }
}
