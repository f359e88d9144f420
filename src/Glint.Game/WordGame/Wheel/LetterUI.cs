/*
 * Shows whether a letter is chosen, by tweening its scale and the opacity of its indicator.
 * SetLetterSelectionState compares with currentState first, so repeated calls do not restart the
 * tweens.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>One letter on the wheel.</summary>
public sealed class LetterUI : UIComponentBase
{
    public enum State { None, Idle, Selected }

    public UiLabel letterText = null!;
    public UiImage selectedIndicator = null!;

    State currentState;

    /// <summary>
    /// The scale at rest, which selecting multiplies by 1.25: 0.8 grows to 1.
    /// </summary>
    public Vector3 InitialScale { get; set; } = Vector3.One;

    public void SetLetterSelectionState(bool selected)
    {
        var state = selected ? State.Selected : State.Idle;
        if (state == currentState) return;

        currentState = state;
        Tweening.Kill(Object, complete: true);
        // A fade-out still running would switch the indicator off at its end, even under a new
        // fade-in.
        Tweening.Kill(selectedIndicator);
        if (selected)
        {
            Object.TweenScale(InitialScale * 1.25f, 0.3f).WithEase(Ease.OutBack).WithDelay(0.05f);
            (selectedIndicator.Object.Active, selectedIndicator.Alpha) = (true, 0);
            selectedIndicator.TweenAlpha(1, 0.1f);
        }
        else
        {
            Object.TweenScale(InitialScale, 0.15f).WithEase(Ease.Linear);
            selectedIndicator.TweenAlpha(0, 0.2f).OnComplete(() => selectedIndicator.Object.Active = false);
        }
    }

    /// <summary>
    /// None equals neither state that can be asked for, so the first call after enabling takes
    /// effect.
    /// </summary>
    protected override void OnEnable() => currentState = State.None;
}
