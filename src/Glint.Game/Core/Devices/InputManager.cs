namespace Glint.Game.Core;

/// <summary>Turns the finger into holds and drags. A finger on the interface does not count.</summary>
public sealed class InputManager : Component
{
    /// <summary>An interface element with this tag lets touches through.</summary>
    public const string WorldSpaceTag = "WorldSpaceUI";

    /// <summary>The finger's movement in screen pixels, on every frame of a hold, even when it is zero.</summary>
    public static readonly Signal<Vector2> OnDrag = new();

    public static readonly Signal TapHoldStart = new(), TapHoldEnd = new();

    /// <summary>What the last <see cref="DragControls"/> measured.</summary>
    public Vector3 m_movementDirection;

    Vector2 m_lastMousePosition;
    bool m_TapHold;

    public static Vector2 MoveTouchPoint => Pointer.Position;

    public Vector3 MovementDirection => m_movementDirection;

    public bool MouseDown { get; set; }

    /// <summary>Measures the drag since the last call, over the interface too.</summary>
    public void DragControls()
    {
        if (Pointer.WasPressed) m_lastMousePosition = Pointer.Position;

        MouseDown = Pointer.IsHeld;
        if (MouseDown)
        {
            m_movementDirection = new(Pointer.Position - m_lastMousePosition, m_movementDirection.Z);
            m_lastMousePosition = Pointer.Position;
        }

        if (Pointer.WasReleased) EventsManager.OnBodyPartClicked.Raise(CharacterBodyPart.None);
    }

    protected override void OnUpdate()
    {
        var isHolding = Pointer.IsHeld && !IsOverInterface(Pointer.Position);
        if (isHolding != m_TapHold)
        {
            m_TapHold = isHolding;
            (isHolding ? TapHoldStart : TapHoldEnd).Raise();
        }

        if (isHolding) OnDrag.Raise(Pointer.Delta);
    }

    static bool IsOverInterface(Vector2 position) =>
        UiPointer.Hits(position) is { Count: > 0 } hits && hits.All(hit => hit.Tag != WorldSpaceTag);
}
