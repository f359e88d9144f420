namespace Glint.Content.Piercing;

/// <summary>
/// Chooses the way that the hint asks the player to drag a curved needle in its pose. Any way turns it, but half a
/// turn takes a drag over half the screen's width, so the way chosen is one with room for all of it from where the
/// pointer is: down if it can be, since the hook's point heads down through a brow or a nostril.
/// </summary>
public sealed class TwistGuide : Component
{
    /// <summary>Screen pixels that the pointer keeps from the edge, and how much more a wavering hand drags.</summary>
    const float EdgeMargin = 40, Waver = 1.25f;

    static readonly (string Name, Vector2 Way)[] Ways =
        [("down", -Vector2.UnitY), ("up", Vector2.UnitY), ("left", -Vector2.UnitX), ("right", Vector2.UnitX)];

    public PiercingNeedleCurve Needle = null!;

    /// <summary>The way on the screen, y up.</summary>
    public Vector2 Way { get; private set; } = Ways[0].Way;

    public string WayName { get; private set; } = Ways[0].Name;

    /// <summary>The screen pixels there are from the pointer to the edge, going the given way.</summary>
    public static float Room(Vector2 from, Vector2 way)
    {
        var edge = Vector2.Dot(way, Vector2.One) > 0 ? GameScreen.Size : Vector2.Zero;
        return Math.Abs(Vector2.Dot(edge - from, way)) - EdgeMargin;
    }

    protected override void OnLateUpdate()
    {
        // Once the twist has begun, the way holds until the finger lifts.
        if (Needle.isPiercing && Needle.IsSettled && Pointer.IsHeld) return;

        var need = Needle.DragToGoThrough * Waver;
        var (name, way) = Ways.FirstOrDefault(way => Room(Pointer.Position, way.Way) >= need,
            Ways.MaxBy(way => Room(Pointer.Position, way.Way)));
        (WayName, Way) = (name, way);
    }
}
