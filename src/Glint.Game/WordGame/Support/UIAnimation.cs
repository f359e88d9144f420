/*
 * Moves a position, scale, size, rotation, colour or opacity from one value to another over time.
 * Play sets the clock to minus the delay, OnUpdate advances it and hands the elapsed share of the
 * duration to Apply, and Finish either starts the next pass or ends the run. Value reads and
 * writes whichever number the type selects, while colours go through the object's UiGraphic
 * instead. A finished animation stays on its object, ready to be played again, unless
 * destroyOnFinish is set.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>
/// Animates one property of its object; an object has at most one for each. Unlike a tween it rests while the object
/// is hidden, and the studio's clearing of tweens does not touch it.
/// </summary>
public sealed partial class UIAnimation : UiElement
{
    /// <summary>
    /// X must stay just before Y, and Width just before Height, since Value subtracts the first of
    /// a pair to get an element's index: ScaleY - ScaleX is 1.
    /// </summary>
    public enum Type { PositionX, PositionY, ScaleX, ScaleY, RotationZ, Width, Height, Color, Alpha }

    public enum LoopType { None, Repeat, Reverse }

    public enum Style { Linear, EaseIn, EaseOut, Custom }

    /// <summary>For playing or stopping several animations together.</summary>
    public string id = "";

    public Type type;
    public LoopType loopType;
    public Style style;
    public Curve? animationCurve;
    public float duration, startDelay, fromValue, toValue;
    public Colour fromColor = Colour.White, toColor = Colour.White;
    public bool startOnFirstFrame, useCurrentFrom, playOnStart, destroyOnFinish;
    public Action<SceneObject>? OnAnimationFinished;

    bool isPlaying;
    float elapsedTime;
    /// <summary>
    /// Set only when Group had to add a group of its own. Remove then destroys it too, but leaves
    /// alone a group that the object already had.
    /// </summary>
    UiGroup? borrowedGroup;

    float Value
    {
        get => type switch
        {
            Type.PositionX or Type.PositionY => Rect.AnchoredPosition[type - Type.PositionX],
            Type.ScaleX or Type.ScaleY => Object.LocalScale[type - Type.ScaleX],
            Type.Width or Type.Height => Rect.Size[type - Type.Width],
            Type.RotationZ => Object.LocalEuler.Z,
            _ => Group.Alpha,
        };
        set
        {
            switch (type)
            {
                case Type.PositionX or Type.PositionY:
                    Rect.AnchoredPosition = Rect.AnchoredPosition.WithElement(type - Type.PositionX, value);
                    break;
                case Type.ScaleX or Type.ScaleY:
                    Object.LocalScale = Object.LocalScale.WithElement(type - Type.ScaleX, value);
                    break;
                case Type.Width or Type.Height: Rect.Size = Rect.Size.WithElement(type - Type.Width, value); break;
                case Type.RotationZ: Object.LocalEuler = new(0, 0, value); break;
                default: Group.Alpha = value; break;
            }
        }
    }

    UiGroup Group => Object.Find<UiGroup>() ?? (borrowedGroup = Object.Add(new UiGroup { BlocksPointer = false }));

    public static void DestroyAllAnimations(SceneObject target) =>
        On(target).ForEach(animation => animation.Remove());

    public static void PlayAllById(SceneObject target, string id) =>
        On(target).FindAll(animation => animation.id == id).ForEach(animation => animation.Play());

    public static void StopAllById(SceneObject target, string id) =>
        On(target).FindAll(animation => animation.id == id).ForEach(animation => animation.Stop());

    public void Play()
    {
        if (type == Type.Color && Object.Find<UiGraphic>() is null) return;

        // The start is read now, not when the delay runs out, so a change made during the delay is
        // overwritten.
        if (useCurrentFrom && type == Type.Color) fromColor = Object.Get<UiGraphic>().Colour;
        else if (useCurrentFrom) fromValue = Value;

        (isPlaying, elapsedTime) = (true, -startDelay);
        if (startOnFirstFrame) Apply(0);
    }

    /// <summary>Shows the start value at once, and plays in a style; a finishing action replaces any set before.</summary>
    public void Play(Style style, float delay = 0, Action<SceneObject>? onFinished = null)
    {
        (this.style, startDelay, startOnFirstFrame) = (style, delay, true);
        if (onFinished is not null) OnAnimationFinished = onFinished;
        Play();
    }

    public void Play(Curve? curve, float delay = 0)
    {
        animationCurve = curve;
        Play(Style.Custom, delay);
    }

    public void Stop() => isPlaying = false;

    protected override void OnStart()
    {
        if (playOnStart) Play();
    }

    protected override void OnUpdate()
    {
        // A delay is a negative start: with 0.05 and frames of 0.02 the clock reads -0.03, -0.01,
        // 0.01, and only the third frame shows a value.
        if (!isPlaying || (elapsedTime += Time.Delta) < 0) return;

        // Frames add up to round numbers of seconds only to within rounding.
        var isOver = elapsedTime >= duration - 1e-5f;
        // A duration of zero counts as over at once, so it is not divided by.
        Apply(isOver ? 1 : elapsedTime / duration);
        if (isOver) Finish();
    }

    static List<UIAnimation> On(SceneObject target) => [.. target.Components.OfType<UIAnimation>()];

    void Apply(float x)
    {
        var eased = style switch
        {
            Style.EaseIn => Ease.InCubic.At(x),
            Style.EaseOut => Ease.OutCubic.At(x),
            Style.Custom => animationCurve?.Evaluate(x) ?? x,
            _ => x,
        };
        // The eased share is not clamped for numbers, so a curve value of 1.1 takes a move from 0
        // to 100 on to 110.
        if (type == Type.Color) Object.Get<UiGraphic>().Colour = Colour.Lerp(fromColor, toColor, eased);
        else Value = float.Lerp(fromValue, toValue, eased);
    }

    void Finish()
    {
        isPlaying = false;
        // Swapping the ends makes the next pass run back, so 0 to 1 becomes 1 to 0. Clearing
        // useCurrentFrom makes Play keep the swapped start instead of reading it afresh.
        if (loopType == LoopType.Reverse)
            (useCurrentFrom, fromValue, toValue, fromColor, toColor) = (false, toValue, fromValue, toColor, fromColor);

        if (loopType != LoopType.None)
        {
            // Each pass waits out startDelay again, and while a loop is set the finishing action
            // is not reached.
            Play();
            return;
        }

        if (destroyOnFinish) Remove();
        OnAnimationFinished?.Invoke(Object);
    }

    void Remove()
    {
        borrowedGroup?.DestroyNow();
        DestroyNow();
    }
}
