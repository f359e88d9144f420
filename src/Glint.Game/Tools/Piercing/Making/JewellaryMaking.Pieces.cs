/*
 * Carries the jewel's pieces from the tray to its outline, then takes the finished jewel to the
 * ear. OnUpdate picks up the piece under a held pointer, physics steps move the hook, and touching
 * a collider of the making screen sends the piece home; letting go returns it to its holder. These
 * steps hand over through currentPiece, which is null while nothing is carried.
 */
namespace Glint.Game.Tools.Piercing;

public partial class JewellaryMaking
{
    const float PieceTime = 0.5f;

    /// <summary>The hook that a carried piece hangs from.</summary>
    public SceneObject pieceContainer = null!;

    public BrokenPieceModel? currentPiece;

    Tween? pieceMove;

    public override void OnDrag(Vector2 delta)
    {
        if (currentPiece is not null) GatherDrag(delta, CoarseDrag);
    }

    public override void TapHoldEnd()
    {
        // The drag is cleared as well, so that what is left of it cannot move the hook under the
        // next piece.
        holdingTap = circle.Active = false;
        (m_drag, m_DragMovement) = (default, default);
        if (m_Tool.Active) SelectedRing(null);
    }

    /// <summary>Picks a piece up, or with null sends the carried one back to its holder.</summary>
    public void SelectedRing(BrokenPieceModel? BPC)
    {
        if (BPC is not null)
        {
            HapticsController.MediumHapticImpact();
            m_Tool.Position = BPC.Object.Position + new Vector3(0, 0.2f, 0);
            BPC.Object.SetParent(pieceContainer);
            BPC.Object.At(0, -0.1f);
            MovePiece(BPC, new(0, 0, -0.6f));
        }
        else if (currentPiece is not null)
        {
            currentPiece.Object.SetParent(currentPiece.trayParentPoint);
            MovePiece(currentPiece, Vector3.Zero);
        }

        // Set last, because the branch above still needs the old piece.
        currentPiece = BPC;
    }

    public IEnumerator<Wait> TakeJewellaryToEar()
    {
        var jewel = brokenEarringModel!;
        yield return Wait.Seconds(0.35f);

        Spin(jewel.Object);
        // Outlasts the 1.5 s spin, so the jewel has stopped turning before it moves to the ear.
        yield return Wait.Seconds(2);

        var spot = Customer.leftEarPoints[0];
        spot.Object.Active = true;
        jewel.Object.SetParent(spot.Object);
        jewel.Object.Get<EarringModel>().handleEarRingAnimation(spot, PiercingPlacement.k_nose);
        jewel.SetScaling();
        yield return Wait.Seconds(1.5f);

        Customer.ResetTurnWithAnimation();
        OnToolCompleted.Raise();
    }

    protected override void OnUpdate()
    {
        if (holdingTap && currentPiece is null && TrayContainerParent.Active
            && UnderPointer()?.Find<BrokenPieceModel>() is { } piece)
            SelectedRing(piece);
    }

    protected override void OnPhysicsStep()
    {
        if (IsInHand && currentPiece is not null) FollowDrag();
    }

    protected override void TriggeredEntered(Collider other)
    {
        if (currentPiece is null || !other.Object.IsWithin(jewellaryMakingHandler.Object)) return;

        HapticsController.MediumHapticImpact();
        // The pick-up tween may still be running and would pull against the tween home.
        pieceMove?.Kill();
        currentPiece.GoBackToDefaultPos();
        currentPiece = null;
        // With three pieces, the first two calls leave 2 and 1 and stop here; the third reaches 0
        // and goes on to the fitting.
        if (!brokenEarringModel!.checkComplete()) return;

        consentBox.Active = jewellayMakingScreen.Active = TrayContainerParent.Active = UIContainer.Active = false;
        StartRoutine(TakeJewellaryToEar());
        AnalyticsManager.LogToolCompleteEvent("jewelryMaking");
    }

    void MovePiece(BrokenPieceModel piece, Vector3 place)
    {
        // Another piece that is still on its way back to its holder is let finish, or it would be left in mid-air.
        pieceMove?.Kill(complete: pieceMove.Target != piece.Object);
        pieceMove = piece.Object.TweenLocalPosition(place, PieceTime);
    }
}
