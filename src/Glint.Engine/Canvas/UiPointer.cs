/*
 * Turns the pointer's state into calls on controls, in the one Dispatch that the game loop makes
 * each frame before updates run. A press chooses its holders, and the drags and the release go to
 * them wherever the pointer has moved since. Hits walks the canvases in drawing order and reads
 * the result backwards, so what is drawn last is found first. A press that no control but buttons
 * holds also notes a scroll view further up, which takes the press over once it has travelled far
 * enough.
 */
namespace Glint.Engine.Canvas;

/// <summary>Finds what the pointer is over, and hands its presses, drags and releases to the controls there.</summary>
public static class UiPointer
{
    /// <summary>Screen pixels that a press on a list's item may travel before it becomes a scroll.</summary>
    const float ScrollThreshold = 28;

    static IPointerTarget[] holders = [];
    static UiScrollView? waitingScroll;
    static Vector2 pressPosition;

    public static bool IsOverInterface => TopHit(Pointer.Position) is not null;

    /// <summary>Every object that stops the pointer at a screen pixel, the topmost first.</summary>
    public static List<SceneObject> Hits(Vector2 pixel)
    {
        List<SceneObject> hits = [];
        foreach (var canvas in UiCanvas.InDrawingOrder)
        {
            // Collect looks at groups from the canvas downwards, so those above a nested canvas
            // have to be asked here.
            if (AllGroups(canvas.Object, group => group.BlocksPointer)) Collect(canvas.Object, pixel, hits);
        }

        hits.Reverse();
        return hits;
    }

    public static SceneObject? TopHit(Vector2 pixel) => Hits(pixel).FirstOrDefault();

    /// <summary>The object whose controls would get a press at a screen pixel.</summary>
    public static SceneObject? TargetAt(Vector2 pixel)
    {
        // What stops the pointer need not answer it: a press on a label inside a button climbs to
        // the button.
        var node = TopHit(pixel);
        while (node is not null && !Targets(node).Any()) node = node.Parent;
        return node;
    }

    /// <summary>Whether a press in the middle of the control would reach it and be answered.</summary>
    public static bool CanReach(UiControl control) =>
        control.IsUsable && new Rect(default, GameScreen.Size).Contains(control.Rect.ScreenCentre)
        && TargetAt(control.Rect.ScreenCentre) == control.Object;

    internal static bool IsInteractable(SceneObject node) => AllGroups(node, group => group.Interactable);

    internal static void Dispatch()
    {
        if (Pointer.WasPressed) Press();
        else if (Pointer.IsHeld && Pointer.Delta != default) Drag();
        else if (Pointer.WasReleased) Release();
        else if (Mouse.Notches != 0) TopHit(Pointer.Position)?.FindAbove<UiScrollView>()?.Roll(-Mouse.Notches);
    }

    internal static void Reset() => (holders, waitingScroll, UiButton.LastClicked) = ([], null, null);

    static void Press()
    {
        var target = TargetAt(pressPosition = Pointer.Position);
        holders = target is not null && IsInteractable(target)
            ? [.. Targets(target).Where(holder => holder is not UiControl { Interactable: false })]
            : [];
        // All is true of an empty array too, so a list can still be dragged by an item that is not
        // interactable. A slider in the list fails the test and keeps its drags.
        waitingScroll = holders.All(holder => holder is UiButton) ? target?.Parent?.FindAbove<UiScrollView>() : null;
        Tell(holder => holder.OnPointerPressed());
    }

    static void Drag()
    {
        // Measured from the press, not from the last frame: 24 across and 18 up makes 30 and
        // scrolls, while 20 and 15 makes 25 and does not.
        if (waitingScroll is { IsUsable: true } && Vector2.Distance(pressPosition, Pointer.Position) > ScrollThreshold)
        {
            // The buttons must hear of the loss before holders is replaced. The scroll view then
            // gets a press of its own, which takes its grip at the present position, so the
            // content does not jump by the distance already travelled.
            Tell(holder => holder.OnPointerLost());
            (holders, waitingScroll) = ([waitingScroll], null);
            Tell(holder => holder.OnPointerPressed());
        }

        Tell(holder => holder.OnPointerDragged());
    }

    static void Release()
    {
        Tell(holder => holder.OnPointerReleased());
        (holders, waitingScroll) = ([], null);
    }

    static void Tell(Action<IPointerTarget> message)
    {
        foreach (var holder in holders)
        {
            // Checked at each message, since a holder may have been disabled since the press.
            if (holder is Component { IsRunning: true }) Log.Guard(holder, message);
        }
    }

    static IEnumerable<IPointerTarget> Targets(SceneObject node) =>
        node.Components.Where(component => component.IsRunning).OfType<IPointerTarget>();

    /// <summary>
    /// Climbs to the root, and one enabled group that fails the test decides. Disabled groups count
    /// as absent.
    /// </summary>
    static bool AllGroups(SceneObject? node, Func<UiGroup, bool> test) => node is null
        || (node.Find<UiGroup>() is not { Enabled: true } group || test(group)) && AllGroups(node.Parent, test);

    static void Collect(SceneObject node, Vector2 pixel, List<SceneObject> hits)
    {
        if (node.Find<UiGroup>() is { Enabled: true, BlocksPointer: false }) return;
        if (node.Find<UiMask>() is { Enabled: true } mask && !mask.Rect.Covers(pixel)) return;

        var stops = node.Find<UiGraphic>() is { Enabled: true, BlocksPointer: true }
            || node.Find<IPointerTarget>() is Component { Enabled: true };
        // Without an image the result is null, which passes; only an image that is not solid at
        // the pixel lets the pointer through.
        stops = stops && node.Find<UiImage>()?.IsSolidAt(pixel) != false;
        // A parent is added before its children, so that the reversal in Hits puts the children on
        // top.
        if (stops && node.Find<UiRect>()?.Covers(pixel, node.Find<UiControl>()?.HitMargin ?? 0) == true) hits.Add(node);

        foreach (var child in node.Children)
        {
            if (child.Active && child.Find<UiCanvas>() is null) Collect(child, pixel, hits);
        }
    }
}
