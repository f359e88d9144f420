/*
 * Wraps the tween engine for values that no object holds. Each helper gives it a getter that
 * yields the start value, a setter that feeds the caller's callback, an end value and a duration,
 * then ties the tween to a target.
 */
namespace Glint.Game.Core;

/// <summary>Tweens of plain values, and the game's timer. Killing the target's tweens cancels them.</summary>
public static class TweenExt
{
    public static Tween DOInvoke(object targetObject, float delay, Action? callback) =>
        Tweening.After(delay, callback).For(targetObject);

    /// <summary>
    /// With no callback the tween still runs its full time, since each new value is simply dropped.
    /// </summary>
    public static Tween DOFloat(
        object target, float startValue, float endValue, float time, Action<float>? onUpdate = null) =>
        Tweening.To(() => startValue, value => onUpdate?.Invoke(value), endValue, time).For(target);

    /// <summary>A tween that belongs to nobody but the scene.</summary>
    public static Tween DOFloat(float from, float to, float duration, Action<float>? onVirtualUpdate)
    {
        // A fresh stage object serves as the target, so a kill aimed at another target does not
        // reach this tween. The kill callback destroys the object, which would otherwise stay on
        // the stage.
        var owner = Stage.Add(new("Float Tween"));
        return DOFloat(owner, from, to, duration, onVirtualUpdate).OnKill(() => owner.Destroy());
    }

    public static Tween DOInt(object target, int startValue, int endValue, float time, Action<int> onUpdate) =>
        Tweening.To(() => startValue, onUpdate, endValue, time).For(target);

    public static Tween DOVector2(
        object target, Vector2 startValue, Vector2 endValue, float time, Action<Vector2> onUpdate) =>
        Tweening.To(() => startValue, onUpdate, endValue, time).For(target);

    public static Tween DOVector3(
        object target, Vector3 startValue, Vector3 endValue, float time, Action<Vector3> onUpdate) =>
        Tweening.To(() => startValue, onUpdate, endValue, time).For(target);
}
