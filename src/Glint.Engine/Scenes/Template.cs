namespace Glint.Engine.Scenes;

/// <summary>A recipe for an object. The function returns a new off-stage object each time it is called.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>One instance that never reaches the stage, for reading what the recipe makes.</summary>
    public SceneObject Sample => field ??= build();

    /// <summary>A new instance that can be adjusted before it comes to life.</summary>
    public SceneObject Build() => build();

    /// <summary>A new instance with its own local pose, under the parent or else as a root on the stage.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => Stage.Place(build(), parent);

    /// <summary>A new instance at a world position and rotation.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var instance = build();
        instance.LocalPosition = parent?.ToLocal(position) ?? position;
        instance.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Stage.Place(instance, parent);
    }
}
