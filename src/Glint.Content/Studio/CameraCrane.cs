namespace Glint.Content.Studio;

/// <summary>
/// Carries the room's camera, from eye level in front of the chair to high over the room as the pivot turns to the
/// overview. It also shares the customer between the two cameras.
/// </summary>
public sealed class CameraCrane : Component
{
    /// <summary>Where the room has the same scale, at the chair, as the flat view of the customer.</summary>
    public static readonly Stance Front = new(new(0, -1.75f, -17.5f), Pitch: 10, Yaw: 0);

    static readonly Stance Overview = new(new(-26.5f, 17.6f, -32.5f), Pitch: 23.5f, Yaw: -42);

    const float ChairRange = 3;

    int roomLayers, customerLayers;

    public Camera RoomCamera { get; set; } = null!;
    public Camera CustomerCamera { get; set; } = null!;

    /// <summary>What shows behind the customer while the room's camera is off.</summary>
    public Colour Ground { get; set; }

    /// <summary>An offset from the pivot along the world's axes, and a turn on top of the pivot's.</summary>
    public readonly record struct Stance(Vector3 Offset, float Pitch, float Yaw);

    protected override void OnCreate()
    {
        (roomLayers, customerLayers) = (RoomCamera.LayerMask, CustomerCamera.LayerMask);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var pivot = Object.Parent!;
        var swing = Maths.Clamp01(Maths.Signed(pivot.LocalEuler.Y) / CameraController.OverviewYaw);
        var place = Vector3.Lerp(Front.Offset, Overview.Offset, swing);
        Object.LocalPosition = Quaternion.Conjugate(pivot.LocalRotation).Rotate(place);

        // The game pans the camera about its own y axis. Pitching after the pan keeps the horizon level.
        var pan = RoomCamera.Object.LocalRotation;
        var pitch = Rotations.Euler(float.Lerp(Front.Pitch, Overview.Pitch, swing), 0, 0);
        Object.LocalRotation = Rotations.Euler(0, Overview.Yaw * swing, 0) * pan * pitch * Quaternion.Conjugate(pan);

        // The flat view only agrees with the room from in front of the chair.
        var isAway = (pivot.LocalPosition with { Y = 0 }).Length() > ChairRange;
        RoomCamera.LayerMask = isAway ? roomLayers | customerLayers : roomLayers;
        CustomerCamera.LayerMask = isAway ? 0 : customerLayers;
        CustomerCamera.Clearing = RoomCamera.IsRunning ? Clearing.DepthOnly : Clearing.ColourAndDepth;
        CustomerCamera.Background = Ground;
    }
}
