/*
 * Prepares animations of position, scale, rotation, size, alpha and colour. The factories pass
 * their values to Of, which re-aims an animation of the same type already on the target or adds a
 * new one, so a property is not driven by two at once. What they return does not run until the
 * caller plays it, whereas Move and Grow play both their axes themselves. Each animation is marked
 * to be destroyed when it finishes.
 */
namespace Glint.Game.WordGame.Lexiweave;

// Each of these returns a one-off animation, ready to be played. Without a start value it starts from where it is.
public sealed partial class UIAnimation
{
    /// <summary>
    /// The null start tells Of to begin from the current position. X and Y are separate types, so
    /// both can run on one object without replacing each other.
    /// </summary>
    public static UIAnimation PositionX(UiRect rect, float to, float duration) =>
        Of(rect.Object, Type.PositionX, null, to, duration);

    public static UIAnimation PositionX(UiRect rect, float from, float to, float duration) =>
        Of(rect.Object, Type.PositionX, from, to, duration);

    public static UIAnimation PositionY(UiRect rect, float to, float duration) =>
        Of(rect.Object, Type.PositionY, null, to, duration);

    public static UIAnimation PositionY(UiRect rect, float from, float to, float duration) =>
        Of(rect.Object, Type.PositionY, from, to, duration);

    public static UIAnimation ScaleX(UiRect rect, float to, float duration) =>
        Of(rect.Object, Type.ScaleX, null, to, duration);

    public static UIAnimation ScaleX(UiRect rect, float from, float to, float duration) =>
        Of(rect.Object, Type.ScaleX, from, to, duration);

    public static UIAnimation ScaleY(UiRect rect, float to, float duration) =>
        Of(rect.Object, Type.ScaleY, null, to, duration);

    public static UIAnimation ScaleY(UiRect rect, float from, float to, float duration) =>
        Of(rect.Object, Type.ScaleY, from, to, duration);

    public static UIAnimation RotationZ(UiRect rect, float to, float duration) =>
        Of(rect.Object, Type.RotationZ, null, to, duration);

    public static UIAnimation RotationZ(UiRect rect, float from, float to, float duration) =>
        Of(rect.Object, Type.RotationZ, from, to, duration);

    /// <summary>
    /// Size and scale are separate types too, which lets a flying coin change both during one
    /// flight.
    /// </summary>
    public static UIAnimation Width(UiRect rect, float to, float duration) =>
        Of(rect.Object, Type.Width, null, to, duration);

    public static UIAnimation Width(UiRect rect, float from, float to, float duration) =>
        Of(rect.Object, Type.Width, from, to, duration);

    public static UIAnimation Height(UiRect rect, float to, float duration) =>
        Of(rect.Object, Type.Height, null, to, duration);

    public static UIAnimation Height(UiRect rect, float from, float to, float duration) =>
        Of(rect.Object, Type.Height, from, to, duration);

    public static UIAnimation Alpha(SceneObject target, float to, float duration) =>
        Of(target, Type.Alpha, null, to, duration);

    public static UIAnimation Alpha(SceneObject target, float from, float to, float duration) =>
        Of(target, Type.Alpha, from, to, duration);

    public static UIAnimation Color(UiGraphic graphic, Colour to, float duration)
    {
        // Of takes only numbers, so it is given 0 and the colour is set on the result.
        var animation = Of(graphic.Object, Type.Color, null, 0, duration);
        animation.toColor = to;
        return animation;
    }

    public static UIAnimation Color(UiGraphic graphic, Colour from, Colour to, float duration)
    {
        // The shorter overload marks the start as the current colour, so that mark has to be
        // cleared for the given one to count.
        var animation = Color(graphic, to, duration);
        (animation.fromColor, animation.useCurrentFrom) = (from, false);
        return animation;
    }

    /// <summary>Both axes of a move, easing out.</summary>
    public static void Move(UiRect rect, Vector2 to, float duration, float delay = 0)
    {
        // Equal duration, delay and easing keep the axes in step, so the path is a straight line.
        // Nothing is returned, so a caller who needs to know the end must play the axes
        // separately.
        PositionX(rect, to.X, duration).Play(Style.EaseOut, delay);
        PositionY(rect, to.Y, duration).Play(Style.EaseOut, delay);
    }

    /// <summary>Both axes of a growth from nothing.</summary>
    public static void Grow(UiRect rect, float to, float duration, Curve? curve, float delay = 0)
    {
        // The start of 0 is given outright, so the growth begins from nothing whatever the present
        // scale. The same values on both axes keep the proportions.
        ScaleX(rect, 0, to, duration).Play(curve, delay);
        ScaleY(rect, 0, to, duration).Play(curve, delay);
    }

    /// <summary>
    /// A null start and a start of 0 differ: null sets useCurrentFrom, while 0 is a real value, as
    /// in a fade from clear to 1.
    /// </summary>
    static UIAnimation Of(SceneObject target, Type type, float? from, float to, float duration)
    {
        // The result may be an object that an earlier caller still holds, now carrying the new
        // values.
        var animation = On(target).Find(other => other.type == type) ?? target.Add(new UIAnimation { type = type });
        (animation.useCurrentFrom, animation.fromValue, animation.toValue) = (from is null, from ?? 0, to);
        (animation.duration, animation.destroyOnFinish) = (duration, true);

        // What was to follow the interrupted animation must not follow this one.
        animation.OnAnimationFinished = null;
        return animation;
    }
}
