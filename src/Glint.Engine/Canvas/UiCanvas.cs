namespace Glint.Engine.Canvas;

/// <summary>
/// The root of some flat interface, drawn in tree order. It keeps itself in front of its camera, scaled to fill the
/// view, so that the world positions of its objects are where that camera sees them. Without a camera its world
/// positions are screen pixels and it is drawn last. A canvas inside another only gives its part a separate order.
/// </summary>
public sealed class UiCanvas : Component
{
    static readonly List<UiCanvas> running = [];

    /// <summary>Every canvas that is showing, back to front.</summary>
    public static IEnumerable<UiCanvas> InDrawingOrder => running
        .Where(canvas => canvas.Root.IsRunning && canvas.Root.Camera is null or { IsRunning: true })
        .OrderBy(canvas => canvas.Root.Camera?.Order ?? int.MaxValue)
        .ThenBy(canvas => canvas.Order);

    public Camera? Camera { get; set; }

    /// <summary>The canvas units that fill the screen.</summary>
    public Vector2 ReferenceSize { get; set; } = new(450, 800);

    /// <summary>How far in front of the camera the canvas lies.</summary>
    public float Distance { get; set; } = 100;

    /// <summary>Among the canvases of one camera, higher orders are drawn later and hit first.</summary>
    public int Order { get; set; }

    /// <summary>The outermost canvas around this one, or this one.</summary>
    public UiCanvas Root => Object.Parent?.FindAbove<UiCanvas>()?.Root ?? this;

    /// <summary>From an object's own space to <see cref="GameScreen"/> pixels. Depth plays no part.</summary>
    public static Matrix3x2 LocalToScreen(SceneObject node)
    {
        var root = node.FindAbove<UiCanvas>()?.Root;
        var m = Matrix4x4.Identity;
        for (var step = node; step is not null && step != root?.Object; step = step.Parent) m *= step.LocalMatrix;
        return Flatten(m) * (root?.CanvasToScreen ?? Matrix3x2.Identity);
    }

    public static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>Lays out a tree now, for code that cannot wait for the end of the frame to read sizes.</summary>
    public static void LayOut(SceneObject node)
    {
        node.Find<UiRect>()?.FollowAnchors();
        node.Find<UiLabel>()?.Fit();
        LayOutChildren(node);

        // Arranging may resize the children, whose own content then has to follow.
        if (node.Find<UiLayout>() is { Enabled: true } layout && layout.ArrangeIfChanged()) LayOutChildren(node);
    }

    /// <summary>The world point on the canvas that shows at a screen pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) =>
        Root.Object.ToWorld(new((pixel / GameScreen.Size - Anchor.Centre) * Root.ReferenceSize, 0));

    Matrix3x2 CanvasToScreen =>
        Matrix3x2.CreateScale(GameScreen.Size / ReferenceSize) * Matrix3x2.CreateTranslation(GameScreen.Centre);

    protected override void OnCreate()
    {
        if (Object.Find<UiRect>() is null) Object.Add<UiRect>().Stretch();
        FillView();
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    internal static void LayOutAll()
    {
        foreach (var canvas in running.FindAll(canvas => canvas.Root == canvas))
        {
            canvas.FillView();
            LayOut(canvas.Object);
        }
    }

    static void LayOutChildren(SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) LayOut(node.Children[i]);
        }
    }

    void FillView()
    {
        if (Root != this) return;

        var rect = Object.Get<UiRect>();
        rect.AnchorTo(Anchor.Centre);
        rect.Size = ReferenceSize;
        var (position, rotation, height) = Camera is { Object: { } eye }
            ? (eye.Position + eye.Forward * Distance, eye.Rotation, 2 * Camera.HalfViewAt(Distance).Y)
            : (new Vector3(GameScreen.Centre, 0), Quaternion.Identity, GameScreen.Height);
        var scale = new Vector3(height / ReferenceSize.Y) / (Object.Parent?.WorldScale ?? Vector3.One);
        if (Object.Position != position) Object.Position = position;
        if (Object.Rotation != rotation) Object.Rotation = rotation;
        if (Object.LocalScale != scale) Object.LocalScale = scale;
    }
}
