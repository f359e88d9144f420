/*
 * Lets the player spin the chair by swiping. A press arms the flags, OnDrag turns sideways
 * movement into a signed number of turns, and OnPhysicsStep starts the spin when the view and the
 * pointer allow it. RotatingChairTween is shared by the spin and the turn back, so whichever
 * starts first kills the other's tween.
 */
namespace Glint.Game.Screens;

public sealed partial class MainMenuView
{
    /// <summary>Pixels in one frame from which a swipe counts as fast.</summary>
    const float FastSwipe = 350;

    const int MostTurns = 3;

    public SceneObject? Chairs;
    public bool RotateChairEnabled;

    /// <summary>The full turns that the swipes so far ask for; to the right is negative.</summary>
    int rotateCount;

    /// <summary><see cref="once"/> holds from the start of a press until it has spun the chair.</summary>
    bool holdTap, once, dragged;

    Tween? RotatingChairTween;

    public void RotateChairBack(float time)
    {
        RotatingChairTween?.Kill();
        rotateCount = 0;
        // The customer is put back on the seat only when the turn ends, so killing this tween also
        // cancels that step.
        RotatingChairTween = Chairs?.TweenLocalRotation(Vector3.Zero, time).OnComplete(() =>
        {
            characterGameobject.LocalPosition = Vector3.Zero;
            characterGameobject.LocalRotation = Quaternion.Identity;
        });
    }

    protected override void OnEnable()
    {
        InputManager.TapHoldStart.Add(OnHoldStart);
        InputManager.TapHoldEnd.Add(OnHoldEnd);
        InputManager.OnDrag.Add(OnDrag);
    }

    protected override void OnDisable()
    {
        InputManager.TapHoldStart.Remove(OnHoldStart);
        InputManager.TapHoldEnd.Remove(OnHoldEnd);
        InputManager.OnDrag.Remove(OnDrag);
    }

    protected override void OnPhysicsStep()
    {
        var isSwiping = Pointer.IsHeld && holdTap && once && dragged && rotateCount != 0;
        if (isSwiping && RotateChairEnabled && !m_CameraController.isSaloonView && !UiPointer.IsOverInterface)
            SpinChair();
    }

    void OnHoldStart() => (holdTap, once, dragged) = (true, true, false);

    void OnHoldEnd() => holdTap = false;

    void OnDrag(Vector2 delta)
    {
        if (!once) return;

        dragged = true;
        // A purely vertical drag has a sign of 0, which would wipe the turns counted so far.
        if (delta.X == 0) return;

        var direction = -Math.Sign(delta.X);
        var turnsSoFar = rotateCount * direction;
        // A fast swipe asks for at least two turns and adds one to those already going its way:
        // from 0, a delta of 400 gives -2, and another gives -3. A slow one gives one turn, or two
        // if one was already asked for.
        var turns = Math.Abs(delta.X) >= FastSwipe ? Math.Max(turnsSoFar + 1, 2) : turnsSoFar == 1 ? 2 : 1;
        rotateCount = turns * direction;
    }

    void SpinChair()
    {
        if (!Chairs.Exists()) return;

        // Disarming here keeps one press to one spin; the next needs a new press.
        once = dragged = false;
        // Fast swipes during a spin can count past the limit, so 4 becomes 3, or 1080 degrees.
        rotateCount = Math.Clamp(rotateCount, -MostTurns, MostTurns);
        RotatingChairTween?.Kill();
        RotatingChairTween = Chairs.TweenLocalRotation(new(0, rotateCount * 360, 0), 1, Turn.ByNumbers)
            .OnComplete(StraightenChair);
    }

    void StraightenChair()
    {
        // A tween still running would overwrite the upright rotation set next.
        RotatingChairTween?.Kill();
        Chairs?.LocalRotation = Quaternion.Identity;
        rotateCount = 0;
    }
}
