namespace Glint.Game.Core;

/// <summary>The framings of the gameplay camera.</summary>
public static class CameraStates
{
    public const int FullFigure = 0, Face = 1, Rewards = 2, Hand = 3, Nose = 4;
}

/// <summary>
/// Moves the camera rig: a pivot that carries a perspective camera for the room and an orthographic one, drawn over
/// it, for the customer and the tools.
/// </summary>
public sealed partial class CameraController : Component
{
    const float FaceHeight = -1.7f, LipsHeight = -2.15f;

    public FXAAEffect m_FXAAEffect = null!;
    public Component postProcessLayer = null!, postProcessVolume = null!;
    public Camera m_SalonCamera = null!, m_MainCamera = null!;
    public SceneObject m_Pivot = null!, m_ToolsCabinetPivotPoint = null!;

    /// <summary>The gameplay camera's place and size for each of the <see cref="CameraStates"/>.</summary>
    public Vector3[] camPositions = [];

    public float[] viewSize = [];

    public AbstractTool? m_CurrentTool;

    /// <summary>The gameplay camera's size at rest and while a tool works, and how fast it gets there.</summary>
    public float normalZoom = 2.2f, toolZoom = 1.5f, zoomSpeed = 2;

    // Shown on the tuning panel; the rig does not follow the tool at present.
    public float toolPositionOffset = 0.145f, toolPositionFactor = 0.84f, rotationSpeed = 0.75f;
    public float maxInputRotationAngle = 20, maxRotationAngle = 12, middleAngleOfset = 4.5f;

    /// <summary>Either lets the current tool zoom the camera in.</summary>
    public bool enableCameraDynamics, enableToolZooming;

    bool animatingStartCamera;

    SceneObject MainCamera => m_MainCamera.Object;

    public void SetCameraState(int positionIndex, float durration)
    {
        m_CurrentTool = null;
        SetCameraPosition(positionIndex, durration);
        TweenSize(viewSize[positionIndex], durration);
        if (positionIndex == CameraStates.FullFigure) SetCameraRotation(FullFigurePitch);
    }

    /// <summary>The camera comes down a little for a shorter customer.</summary>
    public void SetCameraPosition(int positionIndex, float durration)
    {
        var build = GameConst.CurrentCharacter.Object.Parent?.Name ?? "";
        var drop = build.Contains("short") ? 0.25f : build.Contains("medium") ? 0.1f : 0;
        var place = camPositions[positionIndex] - drop * Vector3.UnitY;
        MainCamera.TweenLocalPosition(place, durration).WithEase(Ease.Linear);
    }

    public void SetCameraRotation(float angle) => MainCamera.TweenLocalRotation(new(angle, 0, 0), 0.5f, Turn.ByNumbers);

    public void SetCameraHeight(float y, float duration)
    {
        // A level can start while the pivot is still swinging back to the chair, and must not strand it half way.
        Tweening.Kill(m_Pivot, complete: true);
        m_Pivot.TweenLocalPosition(Axis.Y, y, duration).WithDelay(0.1f);
    }

    public void ResetCameraRotation()
    {
        enableCameraDynamics = enableToolZooming = false;
        m_Pivot.TweenLocalRotation(Vector3.Zero, 0.1f);
    }

    public void SetZoom(float normal, float tool) => (normalZoom, toolZoom) = (normal, tool);

    public void SetZoom(float zoom) => TweenSize(zoom, 0.5f);

    public void Shake(float strength)
    {
        Tweening.Kill(Object, complete: true);
        Object.Position = default;
        Object.ShakePosition(new(strength, strength, 0), 0.1f, fadeOut: false);
    }

    public void SetLipStickCamera() => MainCamera.TweenLocalPosition(Axis.Y, LipsHeight, 0.2f);

    public void ResetLipStickCamera() => MainCamera.TweenLocalPosition(Axis.Y, FaceHeight, 0.2f);

    public void SetTool(AbstractTool tool) => m_CurrentTool = tool;

    public void OnToolSwitched(object procedure)
    {
        m_CurrentTool = ((AbstractProcedure)procedure).CurrentTool;
        var kind = m_CurrentTool.GetType();
        enableToolZooming = kind == typeof(HairColor) || kind == typeof(PiercingGun);
        enableCameraDynamics = !enableToolZooming && kind != typeof(FaceFixCharacterController)
            && kind != typeof(BlackheadsTweezer) && kind != typeof(LipBotox);
    }

    public void ApplyPerformanceSettings(PerformaceSettings settings)
    {
        KeepIf(settings.PostProccesing, postProcessLayer);
        KeepIf(settings.PostProccesing, postProcessVolume);
        KeepIf(settings.FXAAEffect, m_FXAAEffect);

        static void KeepIf(bool wanted, Component effect)
        {
            if (wanted) effect.Enabled = true;
            else effect.Destroy();
        }
    }

    protected override void OnEnable()
    {
        InputManager.OnDrag.Add(OnDrag);
        EventsManager.OnToolSwitched.Add(OnToolSwitched);
        PerformanceOptimizationEvents.OnApplySettings.Add(ApplyPerformanceSettings);
    }

    protected override void OnDisable()
    {
        InputManager.OnDrag.Remove(OnDrag);
        EventsManager.OnToolSwitched.Remove(OnToolSwitched);
        PerformanceOptimizationEvents.OnApplySettings.Remove(ApplyPerformanceSettings);
    }

    protected override void OnStart() => (m_SalonCameraPanView, m_StartPaning) = (SalonCamera.LocalEuler, isSaloonView);

    protected override void OnUpdate()
    {
        if (m_ToolCabinetView) return;

        if (m_StartPaning) PanAndTilt();
        else if (m_CurrentTool is not null && !animatingStartCamera) FollowZoom(m_CurrentTool);
    }

    void FollowZoom(AbstractTool tool)
    {
        var isWorking = tool.toolHasControl || (Pointer.IsHeld && !Utils.IsPointerOverUIObject(Pointer.Position));
        var target = isWorking && (enableCameraDynamics || enableToolZooming) ? toolZoom : normalZoom;
        m_MainCamera.Size = Maths.Lerp(m_MainCamera.Size, target, Time.Delta * zoomSpeed);
    }

    void TweenSize(float size, float duration) => Tweening
        .To(() => m_MainCamera.Size, value => m_MainCamera.Size = value, size, duration)
        .WithEase(Ease.Linear).For(m_MainCamera);
}
