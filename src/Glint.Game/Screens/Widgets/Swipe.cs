namespace Glint.Game.Screens;

/// <summary>Recognises one swipe per press. Its flags hold for the one frame in which that happens.</summary>
public sealed class Swipe : Component
{
    const float MinimumPixels = 125;

    Vector2 startTouch;
    bool isDraging;

    public bool Tap { get; private set; }
    public bool SwipeLeft { get; private set; }
    public bool SwipeRight { get; private set; }
    public bool SwipeUp { get; private set; }
    public bool SwipeDown { get; private set; }
    public Vector2 SwipeDelta { get; private set; }

    public void Reset() => (SwipeDelta, startTouch, isDraging) = (default, default, false);

    /// <summary>Starts a new gesture from where the pointer is.</summary>
    public void GoAgain() => (Tap, isDraging, startTouch) = (true, true, Pointer.Position);

    protected override void OnUpdate()
    {
        Tap = SwipeLeft = SwipeRight = SwipeUp = SwipeDown = false;
        if (Pointer.WasPressed) GoAgain();
        else if (Pointer.WasReleased) Reset();

        SwipeDelta = isDraging && Pointer.IsHeld ? Pointer.Position - startTouch : default;
        if (SwipeDelta.Length() <= MinimumPixels) return;

        var (x, y) = (SwipeDelta.X, SwipeDelta.Y);
        if (Math.Abs(x) > Math.Abs(y)) (SwipeLeft, SwipeRight) = (x < 0, x >= 0);
        else (SwipeDown, SwipeUp) = (y < 0, y >= 0);
        Reset();
    }
}
