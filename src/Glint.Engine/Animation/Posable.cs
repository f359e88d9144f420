namespace Glint.Engine.Animation;

/// <summary>A property of an object that clips can set and blend. Make one of each kind and share it.</summary>
public sealed class Posable(Func<SceneObject, Vector4> read, Action<SceneObject, Vector4> write)
{
    public static Posable Position { get; } =
        new(target => new(target.LocalPosition, 0), (target, value) => target.LocalPosition = value.AsVector3());

    public static Posable Rotation { get; } =
        new(target => target.LocalRotation.AsVector4(), (target, value) => target.LocalRotation = value.AsQuaternion());

    public static Posable Scale { get; } =
        new(target => new(target.LocalScale, 0), (target, value) => target.LocalScale = value.AsVector3());

    /// <summary>On for any value above 0, so that a thing shows for the whole of a fade.</summary>
    public static Posable Active { get; } =
        Number(target => target.Active ? 1 : 0, (target, value) => target.Active = value > 0);

    public static Posable Number(Func<SceneObject, float> read, Action<SceneObject, float> write) =>
        new(target => new(read(target)), (target, value) => write(target, value.X));

    /// <summary>The weight of the named blend shape of the object's mesh.</summary>
    public static Posable BlendShape(string name) => Number(
        target =>
        {
            var renderer = target.Get<MeshRenderer>();
            return renderer.GetBlendWeight(renderer.Mesh.BlendShapeIndex(name));
        },
        (target, weight) =>
        {
            var renderer = target.Get<MeshRenderer>();
            renderer.SetBlendWeight(renderer.Mesh.BlendShapeIndex(name), weight);
        });

    internal Vector4 Read(SceneObject target) => read(target);

    internal void Write(SceneObject target, Vector4 value) => write(target, value);

    internal Vector4 Blend(Vector4 from, Vector4 to, float amount) => this == Rotation
        ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), amount).AsVector4()
        : Vector4.Lerp(from, to, amount);
}
