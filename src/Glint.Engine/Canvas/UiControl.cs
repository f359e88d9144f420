namespace Glint.Engine.Canvas;

/// <summary>
/// A component that answers the pointer within its object's rectangle. Whoever takes a press gets the drags and the
/// release, wherever they happen; <see cref="Pointer.Position"/> says where.
/// </summary>
public interface IPointerTarget
{
    void OnPointerPressed() { }

    /// <summary>On each frame in which the held pointer moves.</summary>
    void OnPointerDragged() { }

    void OnPointerReleased() { }

    /// <summary>Instead of the release, when a scroll view takes the drag over.</summary>
    void OnPointerLost() => OnPointerReleased();
}

public abstract class UiControl : UiElement, IPointerTarget
{
    public bool Interactable { get; set; } = true;

    /// <summary>How far outside its rectangle the control can still be hit.</summary>
    public float HitMargin { get; set; }

    /// <summary>Running and interactable, as are all the groups around it.</summary>
    public bool IsUsable => IsRunning && Interactable && UiPointer.IsInteractable(Object);

    public virtual void OnPointerPressed() { }

    public virtual void OnPointerDragged() { }

    public virtual void OnPointerReleased() { }

    public virtual void OnPointerLost() => OnPointerReleased();
}

/// <summary>Reports the pointer through signals.</summary>
public sealed class UiPointerArea : UiControl
{
    public Signal Pressed { get; } = new();
    public Signal Dragged { get; } = new();
    public Signal Released { get; } = new();

    public override void OnPointerPressed() => Pressed.Raise();

    public override void OnPointerDragged() => Dragged.Raise();

    public override void OnPointerReleased() => Released.Raise();
}
