namespace Glint.Engine.Animation;

/// <summary>
/// What a clip sets, in local space; whatever it does not set is left alone. Clips of something that may be copied
/// find their objects here by name, so that the copy moves its own.
/// </summary>
public sealed class ClipPose
{
    readonly Dictionary<string, SceneObject> named = [];
    readonly Dictionary<(SceneObject Target, Posable Property), Vector4> values = [];
    readonly Dictionary<(SceneObject Target, Posable Property), Vector4> beneath = [];
    readonly List<(SceneObject Target, Posable Property)> stale = [];

    internal ClipPose(SceneObject root) => Root = root;

    /// <summary>The animator's object.</summary>
    public SceneObject Root { get; }

    /// <summary>How strongly the clip being sampled overrides those sampled before it.</summary>
    internal float Weight { get; set; }

    /// <summary>The first object of that name, at any depth under the root.</summary>
    public SceneObject this[string name] => named.TryGetValue(name, out var known) && known.Exists()
        ? known
        : named[name] = Root.Tree().Find(node => node.Name == name)
            ?? throw new ArgumentException($"{Root} has nothing called {name}.");

    public void Move(SceneObject target, Vector3 position) => Set(target, Posable.Position, new Vector4(position, 0));

    public void Turn(SceneObject target, Quaternion rotation) => Set(target, Posable.Rotation, rotation.AsVector4());

    public void Turn(SceneObject target, float x, float y, float z) => Turn(target, Rotations.Euler(x, y, z));

    public void Scale(SceneObject target, Vector3 scale) => Set(target, Posable.Scale, new Vector4(scale, 0));

    public void Scale(SceneObject target, float scale) => Scale(target, new Vector3(scale));

    public void Show(SceneObject target, bool shown) => Set(target, Posable.Active, shown ? 1 : 0);

    public void Set(SceneObject target, Posable property, float value) => Set(target, property, new Vector4(value));

    public void Set(SceneObject target, Posable property, Vector4 value)
    {
        var key = (target, property);
        if (Weight < 1)
        {
            // With no earlier clip to blend from, it is the value that the property had when the blending began.
            if (!values.TryGetValue(key, out var from) && !beneath.TryGetValue(key, out from))
                beneath[key] = from = property.Read(target);
            value = property.Blend(from, value, Weight);
        }
        else beneath.Remove(key);

        values[key] = value;
    }

    internal void Apply()
    {
        stale.AddRange(beneath.Keys.Where(key => !values.ContainsKey(key)));
        stale.ForEach(key => beneath.Remove(key));
        stale.Clear();

        foreach (var ((target, property), value) in values)
        {
            if (target.Exists()) property.Write(target, value);
        }

        values.Clear();
    }
}
