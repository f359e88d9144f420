/*
 * Shows loading progress on a slider while a tween scrolls the pattern's texture offset. The
 * horizontal scroll starts on creation, and calling another of the Animate methods replaces it.
 */
namespace Glint.Game.Core;

/// <summary>A progress slider before an endlessly scrolling pattern.</summary>
public sealed class LoadingView : Component
{
    const float ScrollSeconds = 10;

    public UiSlider m_ProgressSlider = null!;

    /// <summary>A quad whose texture repeats.</summary>
    public Renderer m_Pattern = null!;

    public void SetProgress(float value) => m_ProgressSlider.Value = value;

    public void AnimatePatternHorizontal() => AnimatePattern(new(0, 0), new(3, 0));

    public void AnimatePatternVertical() => AnimatePattern(new(0, 0), new(0, 1));

    public void AnimatePatternDiagonal() => AnimatePattern(new(1, 0), new(0, 1));

    protected override void OnCreate() => AnimatePatternHorizontal();

    void AnimatePattern(Vector2 start, Vector2 final)
    {
        // The scroll loops forever, so without this the old tween would go on driving the same
        // offset as the new one.
        Tweening.Kill(this);
        // Start and end lie whole tiles apart, so the repeating texture looks the same at both.
        m_Pattern.OwnMaterial.SetOffset("_MainTex", start)
            .TweenOffset(final, ScrollSeconds).WithEase(Ease.Linear).WithLoops(Tween.Forever).For(this);
    }
}
