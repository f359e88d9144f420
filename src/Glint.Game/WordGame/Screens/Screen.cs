/*
 * Brings a full screen in or out by a fade or a swipe, and decides when it can be clicked. Show
 * and Hide both go through Transition, which stops what was running, sets the starting state and,
 * if animated, settles the final state when the animation ends. The object needs a UiGroup, which
 * the screen manager adds where it is absent.
 */
namespace Glint.Game.WordGame.Lexiweave;

/// <summary>One of the word game's full screens. A hidden one stays active, but clear and deaf.</summary>
public class Screen : UIComponentBase
{
    public enum AnimationType { Fade, Swipe }

    public sealed class TransitionInfo
    {
        public bool animate;
        public AnimationType animationType;
        public float animationDuration;
        public UIAnimation.Style animationStyle;
        public Curve? animationCurve;
        public readonly Signal onTransition = new();
    }

    public string id = "";
    public TransitionInfo showTransition = new(), hideTransition = new();

    public virtual void Initialize() { }

    public virtual void Show(bool back, bool immediate) => Transition(showTransition, show: true, back, immediate);

    public virtual void Hide(bool back, bool immediate) => Transition(hideTransition, show: false, back, immediate);

    void Transition(TransitionInfo info, bool show, bool back, bool immediate)
    {
        // A screen can be hidden while it is still coming in. The older animation must not go on
        // moving it or set its visibility at the end.
        UIAnimation.DestroyAllAnimations(Object);
        RectT.AnchoredPosition = default;
        var isAnimated = info.animate && !immediate;
        // An animated exit has to stay visible until it is over.
        SetVisibility(show || isAnimated);
        if (isAnimated)
        {
            // A screen on its way out must not answer a second click.
            Object.Get<UiGroup>().Interactable = show;
            var animation = Animation(info, show, back);
            animation.animationCurve = info.animationCurve;
            animation.Play(info.animationStyle, onFinished: _ => SetVisibility(show));
        }

        // Raised as the transition begins, not when its animation ends.
        info.onTransition.Raise();
    }

    UIAnimation Animation(TransitionInfo info, bool show, bool back)
    {
        if (info.animationType == AnimationType.Fade)
            return UIAnimation.Alpha(Object, show ? 0 : 1, show ? 1 : 0, info.animationDuration);

        // At width 400 a screen going forward enters from 400 to 0 and leaves from 0 to -400.
        // Going back swaps the signs, so the screens retrace their way.
        var ahead = back ? -RectT.Width : RectT.Width;
        return UIAnimation.PositionX(RectT, show ? ahead : 0, show ? 0 : -ahead, info.animationDuration);
    }

    void SetVisibility(bool visible)
    {
        var group = Object.Get<UiGroup>();
        (group.Alpha, group.Interactable, group.BlocksPointer) = (visible ? 1 : 0, visible, visible);
    }
}
