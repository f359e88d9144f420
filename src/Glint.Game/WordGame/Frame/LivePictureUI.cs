/*
 * Shows a character's texture in a frame and passes on requests to smile. SetUp must supply the
 * texture and animator first; one picture can also hand its own to another, so that both show the
 * same character.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>The customer, filmed as she watches the player.</summary>
public sealed class LivePictureUI : Component
{
    const float SmileTime = 1.5f;

    public UiRect containerRectTransform = null!;
    public UiImage image = null!;
    public ParticleEmitter heartParticles = null!;
    public string happyFunctionName = "TempSmile";

    Animator? characterAnimator;

    public void SetUp(Texture? texture, Animator? animator) => (image.Texture, characterAnimator) = (texture, animator);

    /// <summary>Makes another picture show the same as this one.</summary>
    public void SetUp(LivePictureUI target) => target.SetUp(image.Texture, characterAnimator);

    public void Show()
    {
        containerRectTransform.Object.Active = true;
        heartParticles.Play();
    }

    public void Hide()
    {
        containerRectTransform.Object.Active = false;
        heartParticles.Stop();
    }

    public void ShowHappyAnimation()
    {
        // Without a living animator there is nobody to smile, and the request is dropped.
        if (!characterAnimator.Exists()) return;

        // The method is found by name on the visible objects, so renaming it there means changing
        // happyFunctionName too.
        foreach (var part in characterAnimator.Object.Tree(includeHidden: false))
            part.Tell(happyFunctionName, SmileTime);
    }
}
