/*
 * Builds a world-space Hull from local settings and the object's current transform each time one
 * is asked for. The box passes on the whole matrix, while sphere and capsule reduce scale to plain
 * lengths and so keep round caps.
 */
namespace Glint.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Hull Hull => Hull.Box(Centre, Size / 2, Object.LocalToWorld);

    public static BoxCollider Around(Bounds box) => new() { Centre = box.Centre, Size = box.Size };
}

/// <summary>Stays round under an uneven scale, of which it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    internal override Hull Hull
    {
        get
        {
            var scale = Vector3.Abs(Object.WorldScale);
            return Hull.Ball(Object.ToWorld(Centre), Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
        }
    }
}

public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip, caps included.</summary>
    public float Height { get; set; } = 2;

    public Axis Axis { get; set; } = Axis.Y;

    internal override Hull Hull
    {
        get
        {
            var (scale, along) = (Vector3.Abs(Object.WorldScale), (int)Axis);
            // The remainder wraps round to the two axes across the capsule: for index 1 they are 2
            // and 0.
            var radius = Radius * Math.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
            // Height includes both caps, so unscaled defaults give 2 / 2 - 0.5 = 0.5. At 0 the
            // capsule is a ball.
            var reach = Vector3.Zero.WithElement(along, Math.Max(Height * scale[along] / 2 - radius, 0));
            return Hull.Capsule(Object.ToWorld(Centre), Object.Rotation.Rotate(reach), radius);
        }
    }
}
