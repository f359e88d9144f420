namespace Glint.Workbench.Shots;

/// <summary>How to photograph one object alone, whatever else is on the stage. Needs an offscreen view.</summary>
public sealed record Photo
{
    const int OwnLayer = 31;

    public int Width { get; init; } = 400;
    public int Height { get; init; } = 400;

    /// <summary>The camera's heading. At 180 it meets models that face +z; at 0 it looks as the game's do.</summary>
    public float Yaw { get; init; } = 180;

    /// <summary>Degrees that the camera looks down.</summary>
    public float Pitch { get; init; }

    /// <summary>The world point in the middle of the picture; by default, the middle of the object.</summary>
    public Vector3? Centre { get; init; }

    /// <summary>Half the height of the view; by default, what fits the object.</summary>
    public float? Size { get; init; }

    /// <summary>Orthographic unless this is given.</summary>
    public float? FieldOfView { get; init; }

    public Colour Background { get; init; } = Colour.Hex(0xF3DDE6);

    /// <summary>An object that is not on the stage is put there for the picture, and hidden afterwards.</summary>
    public Texture Of(SceneObject subject)
    {
        var isVisiting = !subject.IsShowing;
        if (isVisiting) Stage.Add(subject).Active = true;
        var layers = subject.Tree().ToDictionary(node => node, node => node.Layer);
        subject.OnLayer(OwnLayer);

        var camera = CameraFor(subject);
        camera.Render();
        var picture = camera.Target!.ReadBack();
        camera.Target.Destroy();

        foreach (var (node, layer) in layers) node.Layer = layer;
        if (isVisiting) subject.Active = false;
        return picture;
    }

    Camera CameraFor(SceneObject subject)
    {
        var camera = new SceneObject("Photographer").Turned(Pitch, Yaw, 0).Add(new Camera
        {
            Target = new(Width, Height),
            LayerMask = Layers.Mask(OwnLayer),
            Background = Background,
            IsOrthographic = FieldOfView is null,
            FieldOfView = FieldOfView ?? 30,
        });
        var seen = BoundsSeenBy(camera, subject);
        camera.Size = Size ?? 1.1f * Math.Max(seen.Extents.Y, seen.Extents.X / camera.Aspect);

        var distance = camera.IsOrthographic
            ? 2 * (seen.Size.Length() + camera.Size)
            : camera.Size / camera.HalfViewAt(1).Y + (Size is null ? seen.Extents.Z : 0);
        (camera.Near, camera.Far) = (distance / 20, 2 * distance + seen.Size.Length());
        camera.Object.Position = (Centre ?? camera.Object.ToWorld(seen.Centre)) - camera.Object.Forward * distance;
        return camera;
    }

    static Bounds BoundsSeenBy(Camera camera, SceneObject subject) => Bounds.Around(
    [
        .. from renderer in subject.FindAllInTree<Renderer>()
        where renderer.Enabled
        let shape = renderer.ShapeFor(camera)
        let toView = shape.ToWorld * camera.WorldToView
        from position in shape.Mesh?.Positions ?? []
        select Vector3.Transform(position, toView),
    ]);
}
