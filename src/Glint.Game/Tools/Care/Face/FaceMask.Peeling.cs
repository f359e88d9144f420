/*
 * Takes the mask from wet to off. PlayFaceMaskDryEffect dries it and then sets it idling, while
 * PeelStep, run by the physics step once the face is covered, turns what the peel reports into
 * bending, sound and the finish. The peel object holds the grab and the offset, and LoadLevel must
 * have begun it on the customer's bend first.
 */
namespace Glint.Game.Tools.Care;

public partial class FaceMask
{
    const float DryingSeconds = 1.5f, ClosingOffset = -0.13f, ClosingSeconds = 0.5f;

    public SceneObject hand = null!;

    readonly Peel peel = new(PeelTuning.Mask);
    readonly PeelTutorial tutorial = new("FaceMaskTutorial");

    public bool isMaskDried { get; private set; }
    public bool isPeelOffFaceMaskCompleted => peel.IsOff;
    public bool isFaceMaskAnimationRunning => peel.IsIdling;
    public bool grabbedFaceMask => peel.IsGrabbed;

    /// <summary>
    /// PrepareSurface leaves the dry texture at 0.1, so this slides it one whole width, to -0.9.
    /// The idle is skipped if the mask has been touched by then.
    /// </summary>
    public void PlayFaceMaskDryEffect() => m_FaceMaskMaterial
        .TweenOffset(new(-0.9f, 0), DryingSeconds, DryTexture)
        .WithEase(Ease.Linear)
        .OnComplete(() =>
        {
            isMaskDried = true;
            if (peel.IsUntouched) PlayFaceMaskIdleAnimation();
        });

    public void PlayFaceMaskIdleAnimation()
    {
        if (!isMaskDried || isFaceMaskAnimationRunning) return;

        // The bend comes on with the first grab, and shows the corner where the idling left it.
        peel.StartIdling();
    }

    public bool IsFaceMaskTutorialCompleted() => tutorial.IsCompleted;

    public void SetFaceMaskTutorialCompleted() => tutorial.Complete(hand);

    public void PlayHandAnimation() => tutorial.Play(hand);

    void PeelStep()
    {
        switch (peel.Step(m_MainCamera))
        {
            case PeelEvent.Grabbed:
                peel.bendModifier!.Enabled = true;
                SoundsController.OnMaskPeelOffStart();
                break;
            case PeelEvent.Released:
                peel.bendModifier!.Enabled = false;
                SoundsController.OnMaskPeelOffPause();
                break;
            case PeelEvent.CameOff:
                TakeMaskOff();
                break;
        }

        // The progress shown stays at the painted coverage during the peel; it is the flag that
        // tells the game the tool is finished.
        m_Gameplay.UpdateCurrentToolProgress(currentProgress, isPeelOffFaceMaskCompleted);
    }

    void TakeMaskOff()
    {
        SetFaceMaskTutorialCompleted();
        // The tool completes at once, but the surface stays visible for the half second that this
        // last pull takes.
        TweenExt.DOFloat(peel.bendModifier!, PeelTuning.Mask.Off, ClosingOffset, ClosingSeconds, x => peel.Offset = x)
            .WithEase(Ease.Linear)
            .OnComplete(() =>
            {
                Customer.SetFaceMaskState(false);
                SoundsController.MaskPeelOffCompleted();
            });
        Customer.PlayFaceMaskCompletionEffect();
        Complete("facemask");
    }
}
