/*
 * Plays the phone's clips and tells the caller when they reach a certain point. Each request
 * stores its callback in one of three slots, and the clip's events run whatever the slot then
 * holds. Slots are not emptied after use, so a request clears those that an earlier one could have
 * left behind. The screen's colours are set through one cached material.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>The phone that the word game opens out of and closes into. Its clips call back at key moments.</summary>
public sealed class PhoneTransitionUI : Component
{
    const string PatternColour = "_PatternColor", TitleColour = "_TitleColor";

    public Animator animator = null!;
    public MeshRenderer phoneRenderer = null!;

    Action? OnAnimationStarted, OnAnimationReachedTarget, OnAnimationCompleted;
    Material? screenMaterial;

    /// <summary>
    /// Found by name at first use; First throws if no material's name contains "screen".
    /// </summary>
    Material ScreenMaterial => screenMaterial ??= phoneRenderer.OwnMaterials
        .First(material => material.Name.Contains("screen", StringComparison.OrdinalIgnoreCase));

    public void ApplyTheme(PackTheme theme) =>
        ScreenMaterial.SetColour(Material.MainColour, theme.color).SetColour(PatternColour, theme.patternColor);

    public void ShowPhone(Action? done)
    {
        (OnAnimationStarted, OnAnimationCompleted, phoneRenderer.Object.Active) = (null, done, true);
        animator.Play("Open-ShowPhone");
    }

    /// <summary>
    /// Here done hangs on the clip's start event, not on its end.
    /// </summary>
    public void HidePhone(Action? done)
    {
        (OnAnimationStarted, OnAnimationCompleted) = (done, null);
        animator.Play("Close-HidePhone");
    }

    /// <summary>Reaches, unseen, for the phone in the customer's hand.</summary>
    public void GrabPhone(Action? done)
    {
        (OnAnimationReachedTarget, phoneRenderer.Object.Active) = (done, false);
        animator.Play("Play-GrabPhone");
    }

    /// <summary>
    /// Starts no clip: done waits for the finish event of the one already playing, so this belongs
    /// after GrabPhone.
    /// </summary>
    public void ShowGrabbedPhone(Action? done) => (OnAnimationCompleted, phoneRenderer.Object.Active) = (done, true);

    public void SetTitleAlpha(float alpha) => SetAlpha(TitleColour, alpha);

    public void SetPatternAlpha(float alpha) => SetAlpha(PatternColour, alpha);

    public void AnimationStartCallback() => OnAnimationStarted?.Invoke();

    public void AnimationReachedTargetCallback() => OnAnimationReachedTarget?.Invoke();

    public void AnimationFinishedCallback() => OnAnimationCompleted?.Invoke();

    /// <summary>
    /// Only the alpha changes, so the theme's colour survives. A later ApplyTheme replaces the
    /// pattern's alpha with the theme's own.
    /// </summary>
    void SetAlpha(string name, float alpha) =>
        ScreenMaterial.SetColour(name, ScreenMaterial.GetColour(name) with { A = alpha });
}
