namespace Glint.Engine.Scenes;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Returns the root objects, off the stage. Runs on the frame thread.</param>
public sealed record SceneRecipe(string Name, Func<IEnumerable<SceneObject>> Build)
{
    /// <summary>Heavy work that runs in parallel on workers before the scene is built.</summary>
    public Func<IEnumerable<Action>> Preparations { get; init; } = () => [];
}

/// <summary>A group of root objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The recipe's place in <see cref="Stage.Recipes"/>, or -1.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal void Adopt(SceneObject root)
    {
        root.Scene?.Release(root);
        root.Scene = this;
        roots.Add(root);
    }

    internal void Release(SceneObject root)
    {
        roots.Remove(root);
        root.Scene = null;
    }

    internal void DestroyAll()
    {
        foreach (var root in roots.ToArray()) root.DestroyNow();
    }
}
