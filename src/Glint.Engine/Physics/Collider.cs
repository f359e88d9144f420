namespace Glint.Engine.Physics;

/// <summary>
/// A shape that rays can hit and that can touch other shapes. It follows its object's pose and scale, and belongs to
/// the nearest <see cref="Physics.Body"/> on or above its object. Two colliders can touch only if one has a body.
/// </summary>
public abstract class Collider : Component
{
    static readonly List<Collider> running = [];

    /// <summary>Every collider that is enabled and showing.</summary>
    public static IReadOnlyList<Collider> Running => running;

    /// <summary>A contact is a trigger contact when either side is a trigger, and a collision otherwise.</summary>
    public bool IsTrigger { get; set; }

    public Body? Body => Object.FindAbove<Body>();

    /// <summary>The box around the shape, in world space.</summary>
    public virtual Bounds Bounds => Hull.Bounds;

    /// <summary>The smallest convex shape around the collider, in world space.</summary>
    internal abstract Hull Hull { get; }

    public Vector3 ClosestPointOnBounds(Vector3 point) => Vector3.Clamp(point, Bounds.Min, Bounds.Max);

    /// <summary>Where a ray first enters this collider. A ray that starts inside it does not.</summary>
    public virtual RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity) =>
        Hull.Raycast(ray) is var (distance, normal) && distance <= maxDistance
            ? new(this, ray.At(distance), normal, distance)
            : null;

    /// <summary>The convex pieces of the collider that may reach into a region of the world.</summary>
    internal virtual IEnumerable<Hull> PiecesNear(Bounds region) => [Hull];

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        Contacts.Forget(this);
    }
}
