/*
 * Sends the last customer out of the studio and restarts the game for the next one. Display calls
 * TakeCustomer to fill characterGO and characterAnimator, and MoveCharacterOut hands both to
 * WalkOut, which animates the exit and destroys the customer. The two restart routines run apart
 * from that walk: each gives the customer material instances of their own, then kills the tweens
 * and calls the game manager.
 */
using System.Diagnostics.CodeAnalysis;

namespace Glint.Game.Screens;

public sealed partial class LevelEndView
{
    const int FaceLayer = 1;

    static readonly Vector3 Exit = new(-13.55f, -0.03f, 0);

    /// <summary>The customer who was served last, until they have set off.</summary>
    SceneObject? characterGO;

    /// <summary>
    /// Stays set after the customer has left; characterGO is the field that MoveCharacterOut
    /// clears.
    /// </summary>
    Animator? characterAnimator;

    static GameplayWorldRefs gameplayWorldRefs => Manager.m_Gameplay.m_GameplayWorldRefs;

    /// <summary>Sends the last customer on their way. False if there is nobody left to send.</summary>
    public bool MoveCharacterOut()
    {
        if (!characterAnimator.Exists() || !characterGO.Exists()) return false;

        EventsManager.OnCharacterMovedOutStart.Raise();
        StartRoutine(WalkOut(characterGO, characterAnimator));
        // WalkOut has its own reference, so clearing the field only stops a second call from
        // sending the same customer again.
        characterGO = null;
        return true;
    }

    public IEnumerator<Wait> RestartGame(float delay)
    {
        yield return Wait.Seconds(delay);
        if (characterGO.Exists())
        {
            // The next customer is about to dye the materials that this one still shares.
            Utils.CreateMaterialInstances(characterGO);
            yield return Wait.Frame;
        }

        foreach (var particles in new[] { refs.m_ConffetiParticle, refs.m_MoneyShowerParticle })
        {
            particles.Stop();
            particles.Object.Active = false;
        }

        refs.m_BlurScreen.Release();
        ScreenEffects.SetActive(false, refs.m_BlurScreen.Object, refs.m_NonBlurScreen);
        Hide();
        // Comes before the manager's restart, so that tweens begun by the restart are not killed
        // with the old ones.
        Tweening.KillAll();
        Manager.RestartGame();
    }

    public IEnumerator<Wait> RestartGameVIPCustomerSkipped(float delay)
    {
        TakeCustomer();
        // Held locally, because MoveCharacterOut can clear the field during the delay.
        var customer = characterGO;
        customer.SetParent(gameplayWorldRefs.m_CharactersContainer);
        yield return Wait.Seconds(delay);

        Utils.CreateMaterialInstances(customer);
        yield return Wait.Frame;

        Tweening.KillAll();
        Manager.RestartGameVIPCustomerSkipped();
    }

    static IEnumerator<Wait> WalkOut(SceneObject customer, Animator animator)
    {
        // Read once at the start, so a change of the manager's flag during the walk cannot mix the
        // two kinds of exit.
        var (world, wasTurnedAway) = (gameplayWorldRefs, Manager.skippedVIPCustomer);
        if (!wasTurnedAway)
        {
            if (GameConst.CanPlayVipParticles) world.m_VipBurstParticle.Active = true;
            // Uses the permission up: the VIP burst stays off for later customers until something
            // sets the flag again.
            GameConst.CanPlayVipParticles = false;
            world.m_LikeBurstParticle.Active = true;
            SoundsController.PlayDelayedSound(SoundType.Kaching, 0.1f);
        }

        animator.Enabled = true;
        animator.SetLayerWeight(FaceLayer, 0);
        var rejection = Rng.Range(0, 3);

        // The other rejections storm off within their own clip.
        var glares = rejection == 0;
        if (wasTurnedAway)
        {
            animator.SetInt("RejectionId", rejection);
            animator.Play(glares ? "KZG_situp_10" : "KZG_situp_11");
            yield return Wait.Seconds(0.8f);

            if (glares)
            {
                animator.SetLayerWeight(FaceLayer, 1);
                animator.Play("KZB_idleangry", FaceLayer);
            }

            yield return Wait.Seconds(0.7f);
        }

        customer.TweenRotation(new Vector3(0, 90, 0), 0.25f).WithEase(Ease.Linear);
        yield return Wait.Seconds(0.25f);

        // A served or glaring customer needs the walk clip. For any other rejection the clip begun
        // above must keep playing.
        if (!wasTurnedAway || glares) animator.Play("KZG_walk1");
        customer.TweenLocalPosition(Exit, 1.15f).WithEase(Ease.Linear);
        // Outlasts the 1.15 s walk by 0.15 s, so the customer reaches the exit before being
        // destroyed.
        yield return Wait.Seconds(1.3f);

        ScreenEffects.SetActive(false, world.m_LikeBurstParticle, world.m_VipBurstParticle);
        customer.Destroy();
        EventsManager.OnCharacterMovedOut.Raise();
    }

    /// <summary>
    /// The customer must have a CharacterModelRefs somewhere in its tree, hidden or not, or this
    /// throws. The attribute lets callers use characterGO without a null check.
    /// </summary>
    [MemberNotNull(nameof(characterGO))]
    void TakeCustomer()
    {
        characterGO = gameplayWorldRefs.currentCharacter;
        characterAnimator = characterGO.FindInTree<CharacterModelRefs>(includeHidden: true)!.m_characterAnimator;
    }
}
