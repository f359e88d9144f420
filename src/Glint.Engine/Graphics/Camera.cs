namespace Glint.Engine.Graphics;

public enum Clearing { ColourAndDepth, DepthOnly, Nothing }

/// <summary>Looks along its object's +z. Cameras draw over one another in rising <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly List<Camera> running = [];

    /// <summary>Every camera that is enabled and showing.</summary>
    public static IReadOnlyList<Camera> Running => running;

    /// <summary>The running camera whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main => running.Find(camera => camera.Object.Tag == MainTag);

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;
    public int LayerMask { get; set; } = Layers.Everything;
    public int Order { get; set; }
    public Clearing Clearing { get; set; }
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Where the camera draws instead of the screen. Once that is destroyed, it draws nowhere.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? GameScreen.Size : new(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>From the world to the camera's own left-handed space. The object's scale plays no part.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Object.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation));

    /// <summary>From the camera's space to the picture. Once set, it no longer follows the lens's properties.</summary>
    public Matrix4x4 Projection
    {
        get => field != default ? field : Project(HalfViewAt(1), Near, Far, IsOrthographic);
        set;
    }

    /// <param name="halfView">Half the width and height that are seen, one unit away.</param>
    public static Matrix4x4 Project(Vector2 halfView, float near, float far, bool isOrthographic)
    {
        var (middle, depth) = (far + near, far - near);
        var projection = Matrix4x4.CreateScale(1 / halfView.X, 1 / halfView.Y, 1);
        (projection.M33, projection.M43, projection.M34, projection.M44) = isOrthographic
            ? (2 / depth, -middle / depth, 0, 1)
            : (middle / depth, -2 * far * near / depth, 1, 0);
        return projection;
    }

    /// <summary>Half the width and height that the camera sees at a distance.</summary>
    public Vector2 HalfViewAt(float distance) => new Vector2(Aspect, 1)
        * (IsOrthographic ? Size : distance * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    /// <summary>Pixels in x and y, and the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        return new((seen.XY() / HalfViewAt(seen.Z) + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0)
    {
        var seen = new Vector3((pixel / PixelSize * 2 - Vector2.One) * HalfViewAt(distance), distance);
        return Object.Position + Object.Rotation.Rotate(seen);
    }

    public Ray ScreenRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(pixel, Near);
        return new(origin, IsOrthographic ? Object.Forward : (ScreenToWorld(pixel, Near + 10) - origin).Unit());
    }

    /// <summary>Draws into <see cref="Target"/> now, whether or not the camera is running.</summary>
    public void Render()
    {
        if (Target.Exists()) GraphicsDevice.Backend?.Render(this);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
