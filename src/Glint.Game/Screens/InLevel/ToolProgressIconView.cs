/*
 * Draws one step of the strip, first as a picture and finally as a tick. Show prepares it,
 * Activate enlarges it for its turn, and DeActivate shrinks it and then brings in the tick.
 */
namespace Glint.Game.Screens;

/// <summary>One step on the strip.</summary>
public sealed class ToolProgressIconView : Component
{
    public UiImage icon = null!, tick = null!;

    /// <summary>Stands in for the icon on the step that places the jewellery.</summary>
    public SceneObject earings = null!;

    public void Show(ToolTypeUI kind)
    {
        var isTool = kind is not (ToolTypeUI.Ear or ToolTypeUI.EarRing);
        icon.Sprite = isTool ? IconRefs.Instance.GetTool(kind) : IconRefs.Instance.GetEar();
        icon.Object.LocalEuler = new(0, 0, isTool ? -20 : 0);
        earings.Active = kind == ToolTypeUI.EarRing;
        (icon.Object.Active, tick.Object.Active, Object.Active) = (!earings.Active, false, true);
    }

    public void Activate()
    {
        Rescale(Object, 1.4f, 0.5f);
        Rescale(earings, 1.2f, 0.3f);
        Rescale(icon.Object, 1.8f, 0.3f);
    }

    public void DeActivate()
    {
        // The tick waits for this 0.6 second shrink to end, so the picture is still there while it
        // gets smaller.
        Rescale(Object, 1, 0.6f).OnComplete(ShowTick);
        // Show leaves just one of the two pictures active, and that is the one to shrink.
        Rescale(icon.Object.Active ? icon.Object : earings, 1, 0.2f);
    }

    static Tween Rescale(SceneObject target, float scale, float duration)
    {
        // Two scale tweens on one object would fight over its size, so the earlier one goes first.
        Tweening.Kill(target);
        return target.TweenScale(scale, duration);
    }

    void ShowTick()
    {
        (tick.Object.LocalScale, tick.Object.Active, icon.Object.Active) = (new(1.4f), true, false);
        Rescale(tick.Object, 1, 0.4f).WithEase(Ease.InExpo);
    }
}
