/*
 * Places one picture per data record on a circle and lets a drag spin them. InitializeUI fills the
 * wheel; from then on the pointer calls mainly set flags, and OnUpdate does the work in a fixed
 * order: speed, turn, selection, looks, then the snap once the speed is zero and the pointer is
 * up. currentIndex and currentClosest are set together, and rotationTween holds the turn animation
 * so that a new one can replace it. Call Reset before a second fill, because items are appended.
 */
namespace Glint.Game.Screens;

/// <summary>
/// Pictures on a wheel that a sideways drag turns. The one at the top is selected; the wheel coasts, then snaps to it.
/// </summary>
public sealed class RoundScroller : Component, IPointerTarget
{
    const float RestingInertia = 0.3f;

    // Cosines of an item's angle from the top.
    const float SelectionCosine = 0.95f, EndStopCosine = 0.7f;

    public SceneObject container = null!;
    public Template scrollItemPrefab = null!;
    public int segments = 8, neighbouringItemsToShow = 3;
    public float distanceFromCenter = 1, scrollSensitivity = 1;

    /// <summary>In degrees a frame.</summary>
    public float inertiaLimit = 2, deaccelerationRate = 0.4f;

    public readonly List<ScrollItem> items = [];
    public int currentIndex;

    int currentClosest, anglePerItem;
    bool isPointerDown, isSnapped = true;
    Vector2 lastPos;
    float inertia;
    Tween? rotationTween;

    public void InitializeUI(List<ScrollItemData> data, int startIndex)
    {
        currentIndex = currentClosest = Math.Clamp(startIndex, 0, Math.Max(data.Count - 1, 0));
        // Whole degrees: 8 segments give 45. With more items than segments, item 8 shares the
        // place of item 0, but the default of 3 neighbours a side never shows both.
        anglePerItem = segments == 0 ? 0 : 360 / segments;
        foreach (var (index, record) in data.Index())
        {
            var clone = scrollItemPrefab.Spawn(container);
            (clone.Name, clone.Active) = (record.thumbnail.Name, true);
            var (sin, cos) = MathF.SinCos(anglePerItem * index * Maths.DegreesToRadians);
            items.Add(clone.Get<ScrollItem>());
            items[^1].Initialize(
                record, new Vector3(sin, cos, 0) * distanceFromCenter, Quaternion.Identity, index == currentIndex);
        }

        UpdateItemLooks(blend: 1);
        // Item i sits i steps round from the top, so turning the container by the same angle
        // brings it up: item 3 needs 135 degrees.
        container.LocalEuler = new(0, 0, currentIndex * anglePerItem);
    }

    public void Reset()
    {
        rotationTween?.Kill();
        container.LocalRotation = Quaternion.Identity;
        currentIndex = currentClosest = 0;
        items.ForEach(item => item.Object.DestroyNow());
        items.Clear();
    }

    public void OnPointerPressed()
    {
        (isSnapped, isPointerDown, lastPos) = (false, true, Pointer.Position);
        rotationTween?.Kill();
    }

    public void OnPointerReleased() => isPointerDown = false;

    protected override void OnUpdate()
    {
        if (items.Count == 0) return;

        UpdateInertia();
        TurnUpToEndStop();
        SelectItemAtTop();
        if (!isSnapped) UpdateItemLooks(Time.Delta * 10);
        // Stored last, so that the next frame's drag is measured from this frame's position.
        lastPos = Pointer.Position;
        if (inertia != 0 || isSnapped || isPointerDown) return;

        isSnapped = true;
        UpdateItemLooks(blend: 1);
        TurnTo(currentIndex, 0.2f);
    }

    void UpdateInertia()
    {
        if (isPointerDown)
        {
            var delta = lastPos - Pointer.Position;
            inertia += scrollSensitivity * delta.Length() * (delta.X < 0 ? -1 : 1);
            inertia = Math.Clamp(inertia, -inertiaLimit, inertiaLimit);
        }

        // Runs during a drag too. From 2 the default rate gives 1.6, 1.2, 0.8, 0.4 and then rest.
        // Small speeds are caught here first, so the last branch serves negative ones.
        if (Math.Abs(inertia) < RestingInertia) inertia = 0;
        else if (inertia > RestingInertia) inertia -= deaccelerationRate;
        else if (inertia < RestingInertia) inertia += deaccelerationRate;
    }

    void TurnUpToEndStop()
    {
        if (Uprightness(currentClosest) >= EndStopCosine)
        {
            container.Rotate(new(0, 0, inertia));
            return;
        }

        (isPointerDown, inertia) = (false, 0);
        var isAtAnEnd = currentClosest == 0 || currentClosest == items.Count - 1;
        // A return that is still running is left alone; otherwise it would restart in each frame
        // spent past the limit.
        if (isAtAnEnd && rotationTween is not { IsAlive: true }) TurnTo(currentClosest, 0.3f);
    }

    void SelectItemAtTop()
    {
        foreach (var neighbour in new[] { currentClosest - 1, currentClosest + 1 })
        {
            // Above 0.95 means within about 18 degrees of the top, so at 45 degrees an item the
            // selection changes after a turn of about 27.
            if (neighbour < 0 || neighbour >= items.Count || Uprightness(neighbour) <= SelectionCosine) continue;

            HapticsController.LowHapticImpact();
            items[currentIndex].OnItemUnselect();
            currentIndex = currentClosest = neighbour;
            items[currentIndex].OnItemSelect();
            return;
        }
    }

    void UpdateItemLooks(float blend)
    {
        foreach (var (index, item) in items.Index())
        {
            var distance = Math.Abs(index - currentClosest);
            item.Object.Active = distance <= neighbouringItemsToShow;
            if (!item.Object.Active) continue;

            item.bg.Alpha = distance == 0 ? 1 : 0.8f;
            // Neighbours get 0.7, 0.4 and 0.1. Distance 4 would give -0.2, so
            // neighbouringItemsToShow has to stay at 3 or less.
            var scale = distance == 0 ? 1.2f : 1 - 0.3f * distance;
            item.Object.LocalScale = Maths.Lerp(item.Object.LocalScale, new(scale), blend);
        }
    }

    /// <summary>
    /// The cosine of the item's angle from the vertical through the wheel's centre: 1 at the top, 0
    /// at the side.
    /// </summary>
    float Uprightness(int index) => Math.Abs((items[index].Object.Position - container.Position).XY().Unit().Y);

    void TurnTo(int index, float duration)
    {
        rotationTween?.Kill();
        rotationTween = container.TweenLocalRotation(new Vector3(0, 0, index * anglePerItem), duration);
    }
}
