/*
 * Makes the room match the steps that are owned. ApplyUpgrade handles one step: it may turn the
 * camera first, then ShowVariant swaps the objects, and then the view returns. ApplyOwnedSteps
 * runs it without animation for everything a group owns. ShowVariant also records ChairIndex, by
 * which UpdateChairParent finds the chair to move; the remaining methods switch the table and the
 * backdrop.
 */
namespace Glint.Game.Progression;

// What the steps, and the levels, change in the room itself.
public sealed partial class SaloonView
{
    /// <summary>Which of a chair variant's objects is the chair itself.</summary>
    public const int ChairObject = 3;

    /// <summary>The chair variant shown last.</summary>
    public int ChairIndex;

    /// <summary>Shows a step; with animation, the camera first turns to where it will appear.</summary>
    public IEnumerator<Wait> ApplyUpgrade(SaloonDecorationItemIndex decorationItem, bool animate)
    {
        var kind = m_WorldViewRefs.GetDecorationObject(decorationItem.decorType);
        // Null without animation, or if the kind has no camera angle. The variant then appears
        // with no wait, and the routine ends.
        var focus = animate ? kind.cameraAngleTransform : null;
        if (focus is not null)
        {
            // The controls stay hidden for the whole trip, 0.6 + 1 + 0.6 = 2.2 seconds, and come
            // back on the last line.
            m_ViewRefs.m_Container.Active = false;
            m_CamController.SetCameraAngleWithTranform(focus);
            yield return Wait.Seconds(0.6f);
        }

        if (animate)
        {
            m_WorldViewRefs.GetParticles(kind.type).ForEach(particles => particles.Play());
            SoundsController.PlaySound(SoundType.UpgradeButton);
        }

        ShowVariant(kind, decorationItem.itemIndex, animate);
        if (focus is null) yield break;

        yield return Wait.Seconds(1);
        m_CamController.SetSaloonView();
        // Lays the buttons out again while their container is still off.
        UpdateView();
        yield return Wait.Seconds(0.6f);
        m_ViewRefs.m_Container.Active = true;
    }

    public void ApplyUpgradesOnLoad()
    {
        foreach (var group in saloonUpgradeGroupData.Values) ApplyOwnedSteps(group);
    }

    public void InitializeWallColors() => m_WorldViewRefs.m_GameplayBackground.Colour =
        m_WorldViewRefs.GetDecorationObject(SaloonDecorType.Wallpaper).wallMaterials[0].Colour;

    public static void ObjectHideAnimation(SceneObject piece)
    {
        // Stops an earlier animation, so two don't fight over the scale.
        Tweening.Kill(piece);
        piece.TweenScale(0, 0.3f).WithEase(Ease.InBack).OnComplete(() => piece.Active = false);
    }

    public static void ObjectAppearAnimation(SceneObject piece)
    {
        // Also cancels a hide under way, whose completion would switch the piece off after it had
        // appeared.
        Tweening.Kill(piece);
        // At zero scale the piece stays unseen through the delay, while the old variant shrinks.
        piece.LocalScale = Vector3.Zero;
        piece.Active = true;
        piece.TweenScale(1, 0.2f).WithEase(Ease.OutBack).WithDelay(0.2f);
    }

    public void SetFrontTableState(bool state) => m_WorldViewRefs.m_FrontTable.Active = state;

    /// <summary>The props are cleared away once work begins, and stay away whatever is asked.</summary>
    public void SetFrontTableProps(bool state) => m_WorldViewRefs.m_FrontTableProps.Active = false;

    public void SetGameplayBackgroundState(bool state)
    {
        var backdrop = m_WorldViewRefs.m_GameplayBackground;
        backdrop.Object.Active = state;
        // The backdrop starts clear in either state; only showing it fades it in.
        SetAlpha(0);
        if (state) Tweening.To(() => 0f, SetAlpha, 1, 1).WithEase(Ease.OutQuad).For(this);

        void SetAlpha(float alpha) => backdrop.Colour = backdrop.Colour with { A = alpha };
    }

    /// <summary>Lets the chair turn with the customer, or with no parent puts it back.</summary>
    public void UpdateChairParent(SceneObject? parent, bool isReseting)
    {
        // Every chair variant needs at least four objects for this index to exist.
        var chair = m_WorldViewRefs.GetWorldsObjectsForType(SaloonDecorType.Chair)[ChairIndex].Objects[ChairObject];
        // When attaching, the offset is set before the parent changes. When resetting, position
        // and angle are set afterwards, so they are relative to the new parent.
        if (!isReseting) chair.LocalPosition = Vector3.UnitZ * 0.35f;

        chair.SetParent(parent ?? m_WorldViewRefs.ChairParent);
        if (!isReseting) return;

        chair.LocalPosition = Vector3.Zero;
        chair.LocalEuler = new(-90, 0, 0);
    }

    void ApplyOwnedSteps(SaloonUpgradeGroupData group)
    {
        // Runs in buying order, so a later variant replaces an earlier one: a group that owns
        // chair 0 and then chair 1 ends up showing chair 1.
        foreach (var step in StepsOf(group).Take(StepsOwned(group))) StartRoutine(ApplyUpgrade(step, animate: false));
    }

    void ShowVariant(SaloonDecorationObjectsForType kind, int variant, bool animate)
    {
        // Wallpaper has a single pattern to switch on, so the variant number is ignored.
        if (kind.type == SaloonDecorType.Wallpaper)
        {
            kind.patternWall!.Active = true;
            return;
        }

        if (kind.type == SaloonDecorType.Chair) ChairIndex = variant;

        // Cabinets add up; every other kind has one variant at a time.
        if (kind.type != SaloonDecorType.Cabinet)
        {
            // This may include the variant about to be shown, if it is applied again; the loop
            // below brings it back.
            foreach (var piece in kind.objectsList.SelectMany(other => other.Objects).Where(piece => piece.Active))
            {
                if (animate) ObjectHideAnimation(piece);
                else piece.Active = false;
            }
        }

        // Without animation the scale is set as well, because a hide animation leaves a piece at
        // zero.
        foreach (var piece in kind.objectsList[variant].Objects)
        {
            if (animate) ObjectAppearAnimation(piece);
            else (piece.LocalScale, piece.Active) = (Vector3.One, true);
        }
    }
}
