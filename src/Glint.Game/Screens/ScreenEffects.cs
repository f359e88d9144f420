namespace Glint.Game.Screens;

/// <summary>The small flourishes that several screens share.</summary>
public static class ScreenEffects
{
    /// <summary>Swells the object evenly and lets it spring back.</summary>
    public static ValueTween Punch(
        this SceneObject target, float amount, float duration, int vibrato = 1, float elasticity = 1) =>
        target.PunchScale(new(amount), duration, vibrato, elasticity);

    /// <summary>Ends what the object is doing first: a punch within a punch would settle at the wrong size.</summary>
    public static void PunchAfresh(this SceneObject target, float amount, float duration)
    {
        Tweening.Complete(target);
        target.Punch(amount, duration);
    }

    /// <summary>One turn every so many seconds, without end. It stops the object's other tweens.</summary>
    public static Tween Spin(this SceneObject target, Vector3 degreesPerTurn, float seconds)
    {
        Tweening.Kill(target);
        return target.TweenLocalRotation(degreesPerTurn, seconds, Turn.AddLocal)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever);
    }

    /// <summary>The soft flicker of a camera's flash.</summary>
    public static IEnumerator<Wait> SoftFlash(UiImage image) => Flash.Steps(image, 0.75f, 0.25f, 0.55f);

    /// <summary>
    /// The guarded click, which acts a moment after the press. If another button has meanwhile hidden or covered this
    /// one, the click is dropped, so that two quick clicks cannot start two things.
    /// </summary>
    public static void WhenClicked(this UiButton button, Action action) => button.Clicked.AddListener(button, () =>
    {
        if (UiPointer.CanReach(button)) action();
    });

    public static void SetActive(bool active, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var target in objects) target.Active = active;
    }

    public static void SetAnchoredX(this UiRect rect, float x) =>
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
}
