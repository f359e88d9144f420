namespace Glint.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component. If the object is showing, the component is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"{component} is already attached.");

        component.Object = this;
        components.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The component that the object is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The first such component on this object or below it.</summary>
    public T? FindInTree<T>(bool includeHidden = false) where T : class
    {
        if (Find<T>() is { } own) return own;

        foreach (var child in children)
        {
            if ((includeHidden || child.active) && child.FindInTree<T>(includeHidden) is { } match) return match;
        }

        return null;
    }

    public List<T> FindAllInTree<T>(bool includeHidden = false) where T : class =>
        [.. Tree(includeHidden).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Calls the method of that name on each of the object's components that has one.</summary>
    public void Tell(string methodName, params object?[] arguments)
    {
        foreach (var component in components.ToArray()) component.Receive(methodName, arguments);
    }

    internal void Detach(Component component) => components.Remove(component);
}
