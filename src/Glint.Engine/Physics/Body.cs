namespace Glint.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object look for contacts, and hears of them. A body goes where its object is
/// put, and nothing stops it: a falling one drops through whatever is below.
/// </summary>
public sealed class Body : Component
{
    static readonly List<Body> running = [];

    /// <summary>Whether gravity pulls on it.</summary>
    public bool Falls { get; set; }

    public float Mass { get; set; } = 1;
    public Vector3 Velocity { get; set; }

    /// <summary>Euler degrees a second, about the world's axes.</summary>
    public Vector3 Spin { get; set; }

    public Vector3 Position => Object.Position;

    internal static IReadOnlyList<Body> Running => running;

    public void MoveTo(Vector3 position) => Object.Position = position;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    internal void Advance(float seconds)
    {
        if (Falls) Velocity += PhysicsWorld.Gravity * seconds;
        if (Velocity != default) Object.Position += Velocity * seconds;
        if (Spin != default) Object.RotateInWorld(Spin * seconds);
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
