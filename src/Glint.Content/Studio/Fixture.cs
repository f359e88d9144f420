namespace Glint.Content.Studio;

/// <summary>Something in the room: a model that is made once, and where it stands, measured from the floor.</summary>
public sealed class Fixture(string name, Func<Shape> make)
{
    const double OcclusionReach = 2;

    readonly Lazy<Model> model = new(() => make().ToModel());

    public Vector3 Position { get; private set; }
    public float Yaw { get; private set; }
    public Model Model => model.Value;

    /// <summary>Adds whatever lives on the model, such as a clock's hands.</summary>
    public Action<SceneObject>? Fitting { get; private set; }

    /// <summary>Baked, with a shadow on the floor.</summary>
    public static Fixture Standing(string name, Func<Shape> make) =>
        new(name, () => make().Baked(OcclusionReach).WithFloorShadow());

    /// <summary>Baked, with a shadow on the wall.</summary>
    public static Fixture Hanging(string name, Func<Shape> make) =>
        new(name, () => make().Baked(OcclusionReach / 3).WithWallShadow());

    public Fixture At(float x, float z, float yaw, float y = 0)
    {
        (Position, Yaw) = (new(x, y, z), yaw);
        return this;
    }

    /// <summary>Facing away from the wall behind the chair.</summary>
    public Fixture OnBackWall(float x, float y = 0, float gap = 0) => At(x, Room.BackWallZ - gap, 180, y);

    /// <summary>Facing away from the wall with the window.</summary>
    public Fixture OnSideWall(float z, float y = 0, float gap = 0) => At(Room.SideWallX - gap, z, -90, y);

    public Fixture Fitted(Action<SceneObject> fitting)
    {
        Fitting = fitting;
        return this;
    }

    public SceneObject Build()
    {
        var built = Model.ToObject(name).At(Position).Turned(0, Yaw, 0);
        Fitting?.Invoke(built);
        return built;
    }
}
