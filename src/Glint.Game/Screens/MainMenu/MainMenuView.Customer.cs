/*
 * Moves the customer from beside the chair into it and handles the idle face.
 * PlaceCustomerBesideChair must run first, as it stores the model and animator that the other
 * methods use. From there CharacterIn plays the timed walk, or SeatCustomer jumps straight to the
 * end pose. IsCustomerWaiting is true only between the placing and either of these, and the main
 * menu reads it to decide whether someone still has to be seated.
 */
namespace Glint.Game.Screens;

public sealed partial class MainMenuView
{
    const int FaceLayer = 1;

    static readonly Vector3 BesideChair = new(9, 0, 0);
    static readonly Vector3 ShadowBesideChair = new(-9, -10.9f, -0.89f), ShadowAtChair = new(0, -10.9f, -0.27f);
    static readonly Vector3 FacingChair = new(0, 90, 0), FacingCamera = new(0, 180, 0);

    public SpeechBubbleText m_SpeechBubbleStrings = new();

    SceneObject characterGameobject = null!;
    Animator characterAnimator = null!;
    Routine? walkIn, IdleFaceAnimRoutine;

    /// <summary>Beside the chair, with no walk-in under way.</summary>
    public bool IsCustomerWaiting { get; private set; }

    /// <summary>Seats the customer at once, and starts the level on the next frame.</summary>
    public void StartNextLevel() => StartRoutine(PlayCharacterSittingAnimation());

    /// <summary>Stills the customer for the work, and takes the menu away.</summary>
    public void HideMainMenuUI()
    {
        RotateChairEnabled = false;
        Refs.BG.Active = true;
        // Taken now, so that both delayed steps act on the same head even if the current character
        // changes meanwhile.
        var head = GameConst.CurrentCharacter.m_HeadControls;
        TweenExt.DOInvoke(this, 0.1f, () =>
        {
            characterAnimator.SetTrigger("freeze");
            head.BringHeadBack(1, 1);
            IdleFaceAnimRoutine?.Stop();
            // The animator runs on for 0.3 seconds after the freeze trigger, because a disabled
            // animator could not play the change of pose.
            TweenExt.DOInvoke(this, 0.3f, () =>
            {
                DisableAnimator();
                head.ResetTransform();
            });
            Hide();
        });
    }

    public void DisableAnimator() => characterAnimator.Enabled = false;

    public void PlayFaceAnimations()
    {
        // Two loops at once would keep cutting each other's expressions short. The loop ends by
        // itself once the animator is gone.
        IdleFaceAnimRoutine?.Stop();
        IdleFaceAnimRoutine = StartRoutine(Loop());

        IEnumerator<Wait> Loop()
        {
            characterAnimator.CrossFadeSeconds($"{Rng.Range(0, 5)}", 0.2f, FaceLayer);
            while (characterAnimator.Exists())
            {
                characterAnimator.CrossFadeSeconds($"KZG_idle{Rng.Range(1, 7)}", 0.2f, FaceLayer);
                yield return Wait.Seconds(3);
            }
        }
    }

    public void SetSpeechBubbleText() => Refs.m_SpeechBubbleText.Text = Rng.Pick(m_SpeechBubbleStrings.m_Text);

    void PlaceCustomerBesideChair()
    {
        var model = GameConst.CurrentCharacter.modelRefs;
        (characterGameobject, characterAnimator) = (model.Object, model.m_characterAnimator);
        // Besides turning the chair, this kills a pending RotateChairBack, whose completion would
        // pull the new customer onto the seat.
        StraightenChair();
        Refs.m_Shadow.LocalPosition = ShadowBesideChair;
        (characterGameobject.LocalPosition, characterGameobject.Euler) = (BesideChair, FacingChair);
        IsCustomerWaiting = true;
    }

    void SeatCustomer()
    {
        IsCustomerWaiting = false;
        // At weight 0 the face layer no longer affects the pose.
        characterAnimator.SetLayerWeight(FaceLayer, 0);
        Refs.m_Shadow.LocalPosition = ShadowAtChair;
        (characterGameobject.LocalPosition, characterGameobject.Euler) = (Vector3.Zero, FacingCamera);
    }

    void CharacterIn()
    {
        // Cleared before the first step, so that DisplayUI does not snap a walking customer into
        // the seat.
        IsCustomerWaiting = false;
        characterAnimator.SetLayerWeight(FaceLayer, 0);
        HideAllControls();
        walkIn?.Stop();
        walkIn = StartRoutine(WalkIn());
    }

    /// <summary>
    /// The waits are matched to the tweens by hand, so change them together. The buttons appear
    /// after 0.5 + 1.15 + 1 = 2.65 seconds, or 3.85 if the previous customer has to leave first,
    /// and the chair can be spun one second later.
    /// </summary>
    IEnumerator<Wait> WalkIn()
    {
        yield return Wait.Frame;
        if (Manager.m_LevelEnd.MoveCharacterOut()) yield return Wait.Seconds(1.2f);

        TurnCustomer(FacingChair, 0.5f);
        yield return Wait.Seconds(0.5f);

        characterAnimator.Play("KZG_walk1");
        Refs.m_Shadow.TweenLocalPosition(ShadowAtChair, 1).WithEase(Ease.Linear);
        characterGameobject.TweenLocalPosition(Vector3.Zero, 1).WithEase(Ease.Linear).OnComplete(() =>
        {
            characterAnimator.CrossFade("KZG_turnR90", 0.1f);
            TurnCustomer(FacingCamera, 0.2f);
        });
        // Covers the one-second walk and most of the 0.2-second turn that follows it.
        yield return Wait.Seconds(1.15f);

        characterAnimator.SetInt("IdleId", Rng.Range(1, 5));
        characterAnimator.CrossFade("KZG_sitdown", 0.1f);
        TurnCustomer(FacingCamera, 0.35f);
        yield return Wait.Seconds(1);

        Refs.BG.Active = false;
        ShowButtons();
        Manager.skippedVIPCustomer = false;
        Manager.StartWordGameTutorial();
        yield return Wait.Seconds(1);

        RotateChairEnabled = true;
    }

    void TurnCustomer(Vector3 angles, float duration) =>
        characterGameobject.TweenRotation(angles, duration).WithEase(Ease.Linear);

    IEnumerator<Wait> PlayCharacterSittingAnimation()
    {
        // Set before anything else, so that the buttons stop acting during the frame before the
        // event is raised.
        isLeaving = true;
        HideAllControls();
        SeatCustomer();
        Refs.BG.Active = false;
        yield return Wait.Frame;

        StartButtonClicked.Raise();
    }
}
