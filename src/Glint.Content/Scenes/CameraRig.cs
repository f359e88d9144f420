namespace Glint.Content.Scenes;

/// <summary>The three cameras, drawn over one another: the room, the customer and tools, and the screens.</summary>
public static class CameraRig
{
    /// <summary>The middle of the view during play.</summary>
    public const float CentreX = 0.14f;

    const float Distance = -41.3f;

    /// <summary>The gameplay camera's place and size, in the order of <see cref="CameraStates"/>.</summary>
    static readonly (Vector3 Position, float Size)[] States =
    [
        (new(0, 2.1f, Distance), 9.4f),
        (new(CentreX, -1.7f, Distance), 2.2f),
        (new(0, 2.1f, Distance), 9.4f),
        (new(0, 20, -14), 3),
        (new(CentreX, -1.85f, Distance), 2.2f),
    ];

    public static void AddTo(Wiring wiring)
    {
        var rig = wiring.Cameras;
        rig.camPositions = [.. States.Select(state => state.Position)];
        rig.viewSize = [.. States.Select(state => state.Size)];
        wiring.Scenery.Holding(
            new SceneObject("Cameras").With(rig).Holding(
                new SceneObject("Pivot").At(CameraController.OverviewPivot).Turned(0, CameraController.OverviewYaw, 0)
                    .Holding(StudioCamera(rig), GameplayCamera(rig)).Keep(out rig.m_Pivot),
                new SceneObject("Cabinet view").Keep(out rig.m_ToolsCabinetPivotPoint)),
            ScreensCamera(wiring.UiCamera));
    }

    /// <summary>The game overwrites this camera's own rotation, so its place and pitch belong to a mount.</summary>
    static SceneObject StudioCamera(CameraController rig)
    {
        var camera = rig.m_SalonCamera;
        (camera.FieldOfView, camera.LayerMask) = (CameraController.WideView, Layers.Mask(GameLayers.Salon));
        rig.m_FXAAEffect = new() { Enabled = false };
        rig.postProcessLayer = new ColourGrade { Enabled = false, Vignette = 0 };
        rig.postProcessVolume = new ColourGrade { Enabled = false, Saturation = 1 };
        return new SceneObject("Mount").Holding(new SceneObject("Studio camera")
            .With(camera, rig.postProcessLayer, rig.postProcessVolume, rig.m_FXAAEffect));
    }

    static SceneObject GameplayCamera(CameraController rig)
    {
        var camera = rig.m_MainCamera;
        var (position, size) = States[CameraStates.FullFigure];
        (camera.IsOrthographic, camera.Size, camera.Far) = (true, size, 100);
        (camera.Order, camera.Clearing, camera.LayerMask) = (1, Clearing.DepthOnly, GameLayers.Foreground);
        return new SceneObject("Gameplay camera").Tagged(Camera.MainTag).With(camera)
            .At(position).Turned(CameraController.FullFigurePitch, 0, 0);
    }

    /// <summary>Its canvas lies at z -100, and frames about the same world coordinates as play does.</summary>
    static SceneObject ScreensCamera(Camera camera)
    {
        (camera.IsOrthographic, camera.Size) = (true, 5);
        (camera.Order, camera.Clearing, camera.LayerMask) = (2, Clearing.DepthOnly, Layers.Mask(Layers.UI));
        return new SceneObject("Screens camera").With(camera).At(0, 0, -200);
    }
}
