/*
 * Holds an object's local pose and derives its world pose from it on demand. Local setters call
 * MarkMoved, which marks the subtree as stale; world getters go through Settle, which recomputes
 * from the parent downwards. World setters convert into the parent's space and store only local
 * values.
 */
namespace Glint.Engine.Scenes;

public sealed partial class SceneObject
{
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    /// <summary>
    /// While true, the two cached values above are stale. If it is true for an object, it is true
    /// for everything below it.
    /// </summary>
    bool moved = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            // A zero quaternion, such as the default value, has no direction to normalise and
            // would give NaN.
            field = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return worldRotation;
        }
        // World rotation is parent * local, so the parent's inverse goes in front; for unit
        // quaternions the conjugate is the inverse.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along the object's own axes; approximate under a parent that shears it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            // The matrix is scale, then rotation, so undoing the rotation leaves the scale on the
            // diagonal.
            var unrotated = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
            return new(unrotated.M11, unrotated.M22, unrotated.M33);
        }
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            // Vectors are rows here, so the left factor applies first: scale, then rotation.
            // Setting the translation last keeps it unaffected by both.
            var matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return localToWorld;
        }
    }

    /// <summary>Maps everything to the origin for an object scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) => Vector3.Transform(worldPoint, WorldToLocal);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Rotations.Euler(degrees);

    /// <summary>Turns by Euler angles about the world's axes.</summary>
    public void RotateInWorld(Vector3 degrees) => Rotation = Rotations.Euler(degrees) * Rotation;

    public void LookAt(Vector3 point, Vector3? up = null)
    {
        // A point at the object's own position gives no direction, so the rotation stays.
        if (point != Position) Rotation = Rotations.Look(point - Position, up);
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation, LocalScale) = (position, rotation, Vector3.One);
        // With the local scale at one, this is what the ancestors contribute along the new axes,
        // so the rotation must be set first. A wanted scale of 6 under a parent scaled by 2
        // becomes 3 locally.
        var inherited = WorldScale;
        LocalScale = new(Ratio(scale.X, inherited.X), Ratio(scale.Y, inherited.Y), Ratio(scale.Z, inherited.Z));

        static float Ratio(float wanted, float given) => given == 0 ? wanted : wanted / given;
    }

    void MarkMoved()
    {
        // Settling a child settles its parent first, so everything below a moved object is already marked.
        if (moved) return;

        moved = true;
        foreach (var child in children) child.MarkMoved();
    }

    void Settle()
    {
        if (!moved) return;

        localToWorld = Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;
        // Reads the parent's field directly, which is fresh only because LocalToWorld on the line
        // before has settled the parent.
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        moved = false;
    }
}
