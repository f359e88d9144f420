namespace Glint.Game.Core;

// Looking around the studio, with the finger and by tilting the device.
public sealed partial class CameraController
{
    const float DegreesPerPixel = -0.025f, SpringBackSpeed = 5, MostTilt = 5;

    /// <summary>The lowest and highest pan angle at rest.</summary>
    public Vector2 m_MaxPanAmount = new(-25, 0);

    /// <summary>How many degrees the finger can push the view beyond that.</summary>
    public float m_PanElasticity = 2;

    Vector3 m_SalonCameraPanView;
    bool m_StartPaning;
    Vector3 totalAccelration, currentAccelration, lastAccelration;

    public void OnDrag(Vector2 delta) => m_SalonCameraPanView.Y = Maths.Clamp(
        m_SalonCameraPanView.Y + delta.X * DegreesPerPixel,
        m_MaxPanAmount.X - m_PanElasticity, m_MaxPanAmount.Y + m_PanElasticity);

    /// <summary>Stops panning, and turns the studio camera sideways to face an object.</summary>
    public void SetCameraAngleWithTranform(SceneObject angleTranform)
    {
        m_StartPaning = false;
        var towards = (angleTranform.Position - SalonCamera.Position) with { Y = 0 };
        var angle = Maths.SignedAngle(towards, SalonCamera.Forward with { Y = 0 }, Vector3.UnitY);
        SalonCamera.TweenLocalRotation(new Vector3(0, SalonCamera.LocalEuler.Y - angle, 0), 0.8f);
    }

    void PanAndTilt()
    {
        var pan = m_SalonCameraPanView.Y;
        m_SalonCameraPanView.Y = Maths.MoveTowards(
            pan, Maths.Clamp(pan, m_MaxPanAmount.X, m_MaxPanAmount.Y), SpringBackSpeed * Time.Delta);
        FollowTilt();
        var goal = Rotations.Euler(m_SalonCameraPanView + currentAccelration);
        SalonCamera.LocalRotation = Quaternion.Lerp(SalonCamera.LocalRotation, goal, Maths.Clamp01(Time.Delta * 5));
    }

    /// <summary>The view turns against the device, by a tenth of each change in its tilt.</summary>
    void FollowTilt()
    {
        var gravity = Rotations.Euler(90, 0, 0).Rotate(Hardware.TiltSensor.Acceleration);
        var sample = new Vector3(-gravity.Y, gravity.X, 0) * Maths.RadiansToDegrees;
        if (lastAccelration != default)
        {
            var target = totalAccelration + (lastAccelration - sample) * 0.1f;
            totalAccelration = Vector3.Clamp(target, new(-MostTilt), new(MostTilt));
            currentAccelration = Maths.Lerp(currentAccelration, totalAccelration, Time.Delta * 3);
        }

        lastAccelration = sample;
    }
}
