namespace Glint.Content.Tools.Care;

/// <summary>
/// Something that grows out of the skin. The rules move its object only a little as it is pulled; this keeps the root
/// where it was and draws the rest out, so that the strain can be seen.
/// </summary>
public sealed class Rooted : Component
{
    /// <summary>At the root, with its y pointing along the growth.</summary>
    public SceneObject Growth = null!;

    /// <summary>One unit long, and stretched to the present length.</summary>
    public SceneObject Shaft = null!;

    /// <summary>Rides on the end of the shaft.</summary>
    public SceneObject? Cap;

    public float RestLength, PulledLength;

    /// <summary>How far along the shaft the jaws hold it, from 0 to 1.</summary>
    public float Hold = 1;

    /// <summary>The shaft's width at full strain, against its width at rest.</summary>
    public float Thinning = 1;

    /// <summary>The way it comes out in the world, when that is not the way it grows.</summary>
    public Vector3? PullDirection;

    (Vector3 Position, Quaternion Rotation) rest, anchor;
    bool isPulled;

    /// <summary>Shows the strain, from 0 to 1, and returns the world point that the jaws hold.</summary>
    public Vector3 Pull(float strain)
    {
        var ground = Object.Parent!;
        if (!isPulled)
        {
            rest = (Growth.LocalPosition, Growth.LocalRotation);
            anchor = (ground.ToLocal(Growth.Position), Quaternion.Conjugate(ground.Rotation) * Growth.Rotation);
            isPulled = true;
        }

        (Growth.Position, Growth.Rotation) = (ground.ToWorld(anchor.Position), ground.Rotation * anchor.Rotation);
        if (PullDirection is { } direction)
        {
            var lean = Rotations.FromTo(Growth.Up, direction);
            Growth.Rotation = Quaternion.Slerp(Quaternion.Identity, lean, Maths.Clamp01(strain * 4)) * Growth.Rotation;
        }

        Stretch(strain);
        return Growth.ToWorld(Vector3.UnitY * Shaft.LocalScale.Y * Hold);
    }

    public void LetGo()
    {
        if (isPulled) (Growth.LocalPosition, Growth.LocalRotation) = rest;
        isPulled = false;
        Stretch(0);
    }

    protected override void OnEnable() => LetGo();

    void Stretch(float strain)
    {
        var (length, width) = (float.Lerp(RestLength, PulledLength, strain), float.Lerp(1, Thinning, strain));
        Shaft.LocalScale = new(width, length, width);
        Cap?.LocalPosition = Vector3.UnitY * length;
    }
}
