using Glint.Content.Scenes;

namespace Glint.Content.Studio;

/// <summary>
/// Carries the room's camera, from eye level in front of the chair to high over the room as the pivot turns to the
/// overview. It also shares the customer between the two cameras.
/// </summary>
public sealed class CameraCrane : Component
{
    /// <summary>Where the room has the same scale, at the chair, as the flat view of the customer.</summary>
    public static readonly Stance Front = new(new(0, -1.97f, -18.3f), Pitch: 10, Yaw: 0);

    static readonly Stance Overview = new(new(-26.5f, 17.6f, -32.5f), Pitch: 23.5f, Yaw: 48);

    /// <summary>How near the chair, along the floor, the pivot and the customer count as being at it.</summary>
    const float PivotRange = 5, CustomerRange = 3;

    /// <summary>With the pivot this near, the customer's view is wholly flat.</summary>
    const float FlatRange = 0.6f;

    int roomLayers, customerLayers;

    public Camera RoomCamera { get; set; } = null!;
    public Camera CustomerCamera { get; set; } = null!;

    /// <summary>What shows behind the customer while the room's camera is off.</summary>
    public Colour Ground { get; set; }

    /// <summary>An offset from the pivot and a heading, both along the world's axes.</summary>
    public readonly record struct Stance(Vector3 Offset, float Pitch, float Yaw);

    SceneObject Pivot => Object.Parent!;

    protected override void OnCreate()
    {
        (roomLayers, customerLayers) = (RoomCamera.LayerMask, CustomerCamera.LayerMask);
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        Swing(Maths.Clamp01(Maths.Signed(Pivot.LocalEuler.Y) / CameraController.OverviewYaw));
        ShareLayers();
        EaseIntoFlatView(Maths.Ramp(FlatRange, PivotRange, FromChair(Pivot)));
    }

    static float FromChair(SceneObject thing) => (thing.Position with { Y = 0 }).Length();

    void Swing(float swing)
    {
        var place = Vector3.Lerp(Front.Offset, Overview.Offset, swing);
        Object.LocalPosition = Quaternion.Conjugate(Pivot.LocalRotation).Rotate(place);

        // Most of the turn is made near the chair, which keeps the chair in view all the way.
        var heading = float.Lerp(Front.Yaw, Overview.Yaw, Ease.OutQuad.At(swing));
        var turn = Rotations.Euler(0, heading - CameraController.OverviewYaw * swing, 0);

        // The game pans the camera about its own y axis. Pitching after the pan keeps the horizon level.
        var pan = RoomCamera.Object.LocalRotation;
        var pitch = Rotations.Euler(float.Lerp(Front.Pitch, Overview.Pitch, swing), 0, 0);
        Object.LocalRotation = turn * pan * pitch * Quaternion.Conjugate(pan);
    }

    // The flat view only agrees with the room from in front of the chair. From anywhere else the room's camera draws
    // the chair and whoever sits in it; a customer who is waiting to walk on stays out of the picture.
    void ShareLayers()
    {
        var customer = GameConst.CurrentCharacter;
        var isSeated = customer.Exists()
            && (FromChair(customer.Object) < CustomerRange || GameManager.Instance.m_MainMenuView.IsCustomerWaiting);
        var isInFront = FromChair(Pivot) < PivotRange;
        var borrowed = isInFront ? 0 : isSeated ? customerLayers : Layers.Mask(GameLayers.Chair);
        RoomCamera.LayerMask = roomLayers | borrowed;
        CustomerCamera.LayerMask = isInFront ? customerLayers : 0;
        CustomerCamera.Clearing = RoomCamera.IsRunning ? Clearing.DepthOnly : Clearing.ColourAndDepth;
        CustomerCamera.Background = Ground;
    }

    // The customer's camera takes over with the room's own perspective and sheds it gradually, so nothing jumps.
    void EaseIntoFlatView(float perspective)
    {
        CustomerCamera.Projection = default;
        if (perspective is <= 0 or >= 1) return;

        // Scaled so that both views weigh the same at the chair.
        var toChair = RoomCamera.WorldToScreen(Vector3.Zero).Z;
        Matrix4x4.Invert(CustomerCamera.WorldToView, out var viewToWorld);
        var roomView = viewToWorld * RoomCamera.WorldToView * RoomCamera.Projection * (1 / toChair);
        CustomerCamera.Projection = Matrix4x4.Lerp(CustomerCamera.Projection, roomView, perspective);
    }
}
