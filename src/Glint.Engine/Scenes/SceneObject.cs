namespace Glint.Engine.Scenes;

/// <summary>
/// A node of the scene: a name, a place in space, children and components. A new object is off the stage, where it
/// does nothing and may be built on any thread. It comes to life through <see cref="Stage.Add"/>, or by being put
/// under an object that is already there.
/// </summary>
public sealed partial class SceneObject(string name = "") : IDestroyable
{
    readonly List<SceneObject> children = [];
    bool active = true, destroying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. See <see cref="IsShowing"/> for the result.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshShowing();
        }
    }

    /// <summary>On the stage, and active along with all its ancestors.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>The place among its parent's children; later siblings are drawn on top on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Set on root objects that are on the stage.</summary>
    internal Scene? Scene { get; set; }

    /// <summary>Moves the object under another, or with null makes it a root of the scene that it is in.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{this} cannot go under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var scene = Root.Scene;
        Unlink();
        Parent = parent;
        if (parent is null) scene?.Adopt(this);
        else parent.children.Add(this);

        MarkMoved();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        foreach (var component in components) component.OnReparented(keepWorldPose);
        foreach (var component in components.ToArray()) component.OnParentChanged();
        RefreshShowing();
    }

    /// <summary>Adopts a child, which keeps its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>True for the object itself and for anything under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name; "Head/Nose" looks further down.</summary>
    public SceneObject? Child(string path) => path.Split('/')
        .Aggregate((SceneObject?)this, (parent, name) => parent?.children.Find(child => child.Name == name));

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Tree(bool includeHidden = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeHidden || child.active) Collect(child);
            }
        }
    }

    /// <summary>A deep copy with the same local pose, under the parent or else as a root on the stage.</summary>
    public SceneObject Copy(SceneObject? parent = null) => Stage.Place(CopyOffStage(), parent);

    /// <summary>A deep copy that can be adjusted before it comes to life. See <see cref="CopiedAttribute"/>.</summary>
    public SceneObject CopyOffStage() => new DeepCopy().Of(this);

    /// <summary>Destroys the object and all below it at the end of this frame, or of the one after the delay.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(DestroyNow, delay);

    public void DestroyNow()
    {
        if (destroying) return;

        destroying = true;
        RefreshShowing();
        foreach (var component in components.ToArray()) component.DestroyNow();
        foreach (var child in children.ToArray()) child.DestroyNow();
        Unlink();
        Parent = null;
        IsDestroyed = true;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>
    /// Applies a change of visibility to the whole subtree. Every component is created before any is enabled, so
    /// that each may rely on the others' set-up.
    /// </summary>
    internal void RefreshShowing()
    {
        if (IsShowing == ShouldShow) return;

        List<Component> affected = [];
        Propagate(affected);
        Wake(affected);
    }

    internal static void Wake(List<Component> affected)
    {
        foreach (var component in affected) component.Create();
        foreach (var component in affected) component.Refresh();
    }

    internal void Propagate(List<Component> affected)
    {
        if (IsShowing == ShouldShow) return;

        IsShowing = ShouldShow;
        affected.AddRange(components);
        if (!IsShowing) components.ForEach(component => component.StopRoutines());
        foreach (var child in children) child.Propagate(affected);
    }

    bool ShouldShow => active && !destroying && (Parent?.IsShowing ?? Scene is not null);

    void Unlink()
    {
        Parent?.children.Remove(this);
        Scene?.Release(this);
    }
}
