/*
 * Turns mouse motion into a yaw, a pitch and a distance, and places its own object from them in
 * OnLateUpdate. OnStart takes the angles from the object's current rotation, so the view does not
 * swing round at first. It also stores the target's position once, and the orbit stays centred
 * there even if the target moves.
 */
namespace Glint.Game.Core;

/// <summary>A development aid: the second mouse button circles a model, and the wheel zooms.</summary>
public sealed class CameraOrbit : Component
{
    const float WheelSpeed = 5;

    public SceneObject? target;
    public float distance = 2, distanceMin = 2, distanceMax = 10;
    public float xSpeed = 5, ySpeed = 5, yMinLimit = -90, yMaxLimit = 90;

    Vector3 fixedPosition;
    float rotationYAxis, rotationXAxis;

    /// <summary>
    /// Corrects by a single turn before clamping: with limits of -90 and 90, 370 becomes 10, while
    /// 300 is left alone and clamps to 90.
    /// </summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Maths.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    protected override void OnStart()
    {
        (rotationXAxis, rotationYAxis) = (Maths.Signed(Object.Euler.X), Object.Euler.Y);
        Object.Find<Body>()?.Spin = default;
        fixedPosition = target?.Position ?? default;
    }

    protected override void OnLateUpdate()
    {
        if (!target.Exists()) return;

        if (Mouse.IsSecondaryHeld)
        {
            rotationYAxis += xSpeed * Mouse.Motion.X * distance;
            rotationXAxis = ClampAngle(rotationXAxis - ySpeed * Mouse.Motion.Y, yMinLimit, yMaxLimit);
        }

        distance = Maths.Clamp(distance - WheelSpeed * Mouse.Wheel, distanceMin, distanceMax);
        Object.Rotation = Rotations.Euler(rotationXAxis, rotationYAxis, 0);
        // Forward must already reflect the new rotation, so that stepping back along it keeps the
        // pivot straight ahead.
        Object.Position = fixedPosition - Object.Forward * distance;
    }
}
