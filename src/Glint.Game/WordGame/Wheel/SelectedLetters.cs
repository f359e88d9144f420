/*
 * Shows the letters chosen so far in a box, then plays one of four endings: correct, wrong,
 * already found or extra word. SetSelectedLetters first undoes whatever an earlier ending left
 * behind, so it can be called at any moment. Correct and extra words send off a copy of the text,
 * which destroys itself, while the other two fade the box itself.
 */
using static Glint.Game.WordGame.Lexiweave.UIAnimation.Style;

namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Shows the word being spelled, and then the verdict on it.</summary>
public sealed class SelectedLetters : UIComponentBase
{
    const float ShakeAmount = 10, ShakeAnimDuration = 0.05f, FadeAnimDuration = 0.25f, Rise = 100, ShrunkScale = 0.2f;

    public UiGroup container = null!;
    public UiImage backgroundImage = null!;
    public UiLabel selectedLettersText = null!;

    public void SetSelectedLetters(string letters, PackTheme theme)
    {
        // An ending may still be running; left alone, it would go on fading or shifting the box
        // under the new word.
        StopRoutines();
        UIAnimation.DestroyAllAnimations(container.Object);
        UIAnimation.DestroyAllAnimations(backgroundImage.Object);
        (container.Alpha, container.Object.Active, container.Rect.AnchoredPosition) = (1, true, default);
        (backgroundImage.Colour, backgroundImage.Sprite) = (theme._TempColor, theme.wordBackgroundSprite);
        (selectedLettersText.Alpha, selectedLettersText.Text) = (1, letters);
    }

    public void SetCorrect()
    {
        var copy = LiftText();
        // The copy is destroyed when its fade ends, so the other animations on it must not last
        // longer than this one.
        UIAnimation.Alpha(copy.Object, 0, FadeAnimDuration).Play(EaseOut, onFinished: Discard);
        UIAnimation.PositionY(copy, copy.AnchoredPosition.Y + Rise, FadeAnimDuration).Play(EaseOut);
    }

    public void SetWrong() => StartRoutine(ShakeAndFade());

    /// <summary>
    /// The container stays active but transparent until SetSelectedLetters restores its opacity.
    /// </summary>
    public void SetAlreadyFound() => UIAnimation.Alpha(container.Object, 0, FadeAnimDuration).Play();

    public void SetExtraWord(UiRect animateTo)
    {
        var copy = LiftText();
        UIAnimation.Alpha(copy.Object, 0, FadeAnimDuration).Play(EaseIn, onFinished: Discard);
        UIAnimation.Move(copy, Utilities.SwitchToRectTransform(animateTo, RectT), FadeAnimDuration);
        UIAnimation.ScaleX(copy, ShrunkScale, FadeAnimDuration).Play(EaseIn);
        UIAnimation.ScaleY(copy, ShrunkScale, FadeAnimDuration).Play(EaseIn);
    }

    /// <summary>
    /// An ending cut short by disabling would otherwise leave the old word to be seen on return.
    /// </summary>
    protected override void OnDisable() => container.Alpha = 0;

    static void Discard(SceneObject copy) => copy.Destroy();

    /// <summary>Fades the box, and returns a copy of its text that can fly off while the next word is begun.</summary>
    UiRect LiftText()
    {
        UIAnimation.Color(backgroundImage, backgroundImage.Colour with { A = 0 }, FadeAnimDuration).Play();
        // Copied before the original is made transparent, or the copy would be transparent as
        // well.
        var copy = selectedLettersText.Object.Copy(Object);
        selectedLettersText.Alpha = 0;
        return copy.Get<UiRect>();
    }

    IEnumerator<Wait> ShakeAndFade()
    {
        // Five steps of 0.05 seconds go to -10, 10, -10, 10 and 0, so the fade begins after about
        // a quarter of a second.
        yield return Wait.For(StartRoutine(Utilities.Shake(-ShakeAmount, ShakeAnimDuration,
            (x, time) => UIAnimation.PositionX(container.Rect, x, time).Play())));
        SetAlreadyFound();
    }
}
