/*
 * Turns pointer calls into events in the order down, drag start, drags, up, click. m_Dragging
 * makes the start come once per press, just before the first drag event.
 */
namespace Glint.Game.Screens;

/// <summary>Relays what the pointer does on its object. Each event carries the pointer's place on the screen.</summary>
public sealed class UIEvents : UiElement, IPointerTarget
{
    public readonly PointerEvent onPointerDown = new(), onPointerDragStart = new(), onPointerDrag = new();
    public readonly PointerEvent onPointerUp = new(), onPointerClick = new();

    bool m_Dragging;

    public void OnPointerPressed()
    {
        m_Dragging = false;
        onPointerDown.Raise(Pointer.Position);
    }

    public void OnPointerDragged()
    {
        if (!m_Dragging) onPointerDragStart.Raise(Pointer.Position);
        m_Dragging = true;
        onPointerDrag.Raise(Pointer.Position);
    }

    public void OnPointerReleased()
    {
        m_Dragging = false;
        onPointerUp.Raise(Pointer.Position);
        // A click needs only a release inside the rectangle, so a drag that ends there raises one
        // too, after the up event.
        if (Rect.Covers(Pointer.Position)) onPointerClick.Raise(Pointer.Position);
    }

    public sealed class PointerEvent : Signal<Vector2>;
}
