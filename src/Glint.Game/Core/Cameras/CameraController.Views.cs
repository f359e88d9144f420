/*
 * Tweens the pivot and its two cameras from view to view, while flags tell OnUpdate what it may do
 * meanwhile. isSaloonView marks the overview, m_StartPaning lets the pan run, animatingStartCamera
 * holds back the tool zoom, and m_ToolCabinetView stops both. The public methods set these flags
 * and start the moves through shared helpers such as MovePivot and TweenFieldOfView. Tweens are
 * tied to what they move, so that a later call can stop or finish them.
 */
namespace Glint.Game.Core;

// The moves between the studio's overview, the chair and the tool cabinet.
public sealed partial class CameraController
{
    public const float WideView = 55, NarrowView = 15, FullFigurePitch = 10, OverviewYaw = 90;

    public static readonly Vector3 OverviewPivot = new(-5.5f, -3.6f, 10), ChairPivot = new(0, 0, 0.5f);

    /// <summary>The rig is in the overview.</summary>
    public bool isSaloonView = true;

    /// <summary>
    /// Stays true until the way back has ended, which keeps OnUpdate from panning or zooming
    /// against the move.
    /// </summary>
    bool m_ToolCabinetView;
    Tween? cabinetMove;

    // What to return to from the cabinet.
    Vector3 pivotPosition;
    Quaternion pivotAngles, saloonCameraRotation;
    float zoomLevel;

    SceneObject SalonCamera => m_SalonCamera.Object;

    public void SetSaloonCameraState(bool state) => SalonCamera.Active = state;

    /// <summary>Closes in on the customer's face, by way of the whole figure when coming from the overview.</summary>
    public void SetGameStartState()
    {
        if (isSaloonView)
        {
            // Panning has to stop here, as it writes the same rotation that the tween below
            // changes.
            m_StartPaning = isSaloonView = false;
            animatingStartCamera = true;
            SalonCamera.TweenLocalRotation(Vector3.Zero, 0.3f).WithEase(Ease.Linear);
            // The pause outlasts the 0.5 s moves of SwingToChair, so the close-in starts from
            // where they end. The whole takes about 0.51 + 0.45 = 0.96 s.
            new Sequence().AppendCall(SwingToChair).AppendPause(0.51f).AppendCall(CloseInOnFace).For(this);
        }
        else
        {
            SetCameraState(CameraStates.Face, 0.5f);
            TweenPitch(0, 0.45f).WithDelay(0.05f);
            TweenFieldOfView(NarrowView, 0.5f);
        }

        SoundsController.PlaySound(SoundType.SceneTransition);
    }

    public void SetGameEndPhotoState() => ShowFullFigure(pivotHeight: 2.5f);

    public void SetGameEndState() => ShowFullFigure(pivotHeight: 0);

    public void SetSaloonView()
    {
        TweenFieldOfView(WideView, 0.5f);
        SwingToOverview(OverviewYaw);
    }

    /// <summary>
    /// Does nothing for false, or when already in the overview. Unlike the overload above, it
    /// leaves the field of view alone.
    /// </summary>
    public void SetSaloonView(bool state)
    {
        if (!state || isSaloonView) return;

        SwingToOverview(yaw: 101);
        SoundsController.PlaySound(SoundType.SceneTransition);
    }

    /// <returns>Seconds to wait for the move: 0, with no callback, if the rig has already left the overview.</returns>
    public float SaloonToGameCameraTransition(float time, Ease ease, Action? callback)
    {
        if (!isSaloonView) return 0;

        SetCameraState(CameraStates.FullFigure, 0.5f);
        // The callback waits for the pivot's turn, the tween that MovePivot returns; its shift
        // takes equally long.
        MovePivot(ChairPivot, yaw: 0, time, ease).OnComplete(callback);
        SalonCamera.TweenLocalRotation(Vector3.Zero, time * 0.33f).WithEase(Ease.Linear);
        m_StartPaning = isSaloonView = false;
        return 1;
    }

    /// <summary>
    /// Call it with true first, since that is when the pose that false returns to is stored.
    /// </summary>
    public void SetToolsCabinetView(bool state)
    {
        // On opening, pivot moves under way jump to their end, so that a settled pose is stored.
        // Once the cabinet view is on, they stop where they are, and the rig turns back from
        // there.
        Tweening.Kill(m_Pivot, complete: !m_ToolCabinetView);
        if (state && !m_ToolCabinetView)
        {
            // Coming back while still on the way out must not take a half-way pose for the one to return to.
            (pivotPosition, pivotAngles) = (m_Pivot.LocalPosition, m_Pivot.LocalRotation);
            (saloonCameraRotation, zoomLevel) = (SalonCamera.LocalRotation, m_SalonCamera.FieldOfView);
        }

        cabinetMove?.Kill();
        m_ToolCabinetView = true;
        SetCameraRotation(state ? -7 : FullFigurePitch);
        var cabinet = m_ToolsCabinetPivotPoint;
        cabinetMove = state
            ? MoveRig(cabinet.LocalPosition, cabinet.LocalRotation, 0.7f, Quaternion.Identity, NarrowView)
            : MoveRig(pivotPosition, pivotAngles, 0.5f, saloonCameraRotation, zoomLevel)
                .OnComplete(() => m_ToolCabinetView = false);
        SoundsController.PlaySound(SoundType.SceneTransition);
    }

    /// <summary>Jumps to the end of every move under way, so that none is left half done.</summary>
    public void FinishMoves()
    {
        cabinetMove?.Complete();
        // The cameras are listed beside their objects because size and field of view are tweened
        // on the camera itself.
        foreach (var part in (object[])[m_Pivot, MainCamera, SalonCamera, m_MainCamera, m_SalonCamera])
            Tweening.Complete(part);
    }

    /// <summary>
    /// The parts run together, so the sequence lasts as long as its longest one: 0.7 s on the way
    /// out, 0.5 s on the way back.
    /// </summary>
    Sequence MoveRig(
        Vector3 position, Quaternion rotation, float seconds, Quaternion lookRotation, float fieldOfView) =>
        new Sequence()
            .Append(m_Pivot.TweenLocalPosition(position, seconds))
            .Join(m_Pivot.TweenLocalRotation(rotation, seconds))
            .Join(SalonCamera.TweenLocalRotation(lookRotation, 0.5f))
            .Join(TweenFieldOfView(fieldOfView, 0.5f).WithEase(Ease.OutQuad));

    void SwingToChair()
    {
        TweenPitch(FullFigurePitch, 0.5f);
        // Takes the place straight from the table, without the drop for shorter customers that
        // SetCameraPosition makes.
        MainCamera.TweenLocalPosition(camPositions[CameraStates.FullFigure], 0.5f).WithEase(Ease.Linear);
        MovePivot(ChairPivot, yaw: 0, 0.5f, Ease.OutQuad);
        TweenFieldOfView(WideView, 0.5f);
    }

    void CloseInOnFace()
    {
        SetCameraPosition(CameraStates.Face, 0.45f);
        TweenSize(viewSize[CameraStates.Face], 0.45f);
        TweenPitch(0, 0.45f).WithDelay(0.01f);
        // Until this point the tool zoom would fight TweenSize over the gameplay camera's size.
        TweenFieldOfView(NarrowView, 0.45f).OnComplete(() => animatingStartCamera = false);
    }

    void ShowFullFigure(float pivotHeight)
    {
        SetCameraState(CameraStates.FullFigure, 0.5f);
        // Finishes pivot moves under way before it changes the height, so the pivot's x and z are
        // already settled.
        SetCameraHeight(pivotHeight, 0.5f);
        TweenPitch(FullFigurePitch, 0.5f);
        TweenFieldOfView(WideView, 0.5f);
        SoundsController.PlaySound(SoundType.SceneTransition);
    }

    void SwingToOverview(float yaw)
    {
        MovePivot(OverviewPivot, yaw, 1, Ease.OutCubic);
        // Panning can start while the pivot is still moving, because it turns the studio camera
        // and not the pivot.
        isSaloonView = m_StartPaning = true;
        // With lastAccelration cleared, FollowTilt takes its next sample as the new base, so the
        // view does not jump.
        m_SalonCameraPanView = totalAccelration = currentAccelration = lastAccelration = default;
    }

    Tween MovePivot(Vector3 position, float yaw, float seconds, Ease ease)
    {
        // Drops earlier pivot moves, so that two never pull at it at once.
        Tweening.Kill(m_Pivot);
        m_Pivot.TweenLocalPosition(position, seconds).WithEase(ease);
        return m_Pivot.TweenLocalRotation(new Vector3(0, yaw, 0), seconds).WithEase(ease);
    }

    Tween TweenPitch(float pitch, float seconds) =>
        MainCamera.TweenLocalRotation(new Vector3(pitch, 0, 0), seconds).WithEase(Ease.Linear);

    Tween TweenFieldOfView(float degrees, float seconds) => Tweening
        .To(() => m_SalonCamera.FieldOfView, value => m_SalonCamera.FieldOfView = value, degrees, seconds)
        .WithEase(Ease.Linear).For(m_SalonCamera);
}
