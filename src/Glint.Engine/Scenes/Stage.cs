namespace Glint.Engine.Scenes;

/// <summary>Everything that is alive: the loaded scenes, and the objects that outlast them.</summary>
public static class Stage
{
    static readonly Scene survivors = new("Survivors", -1);
    static readonly List<Scene> scenes = [];
    static readonly List<SceneLoad> loads = [];

    /// <summary>The scenes that can be loaded. The host loads the first.</summary>
    public static IReadOnlyList<SceneRecipe> Recipes { get; set; } = [];

    public static Signal<Scene> SceneLoaded { get; } = new();

    /// <summary>The scene loaded last, which receives new root objects.</summary>
    public static Scene Current => scenes.Count > 0 ? scenes[^1] : survivors;

    public static IEnumerable<SceneObject> Roots => scenes.Prepend(survivors).SelectMany(scene => scene.Roots);

    /// <summary>Brings an off-stage object to life as a root of the current scene.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        Current.Adopt(root);
        root.RefreshShowing();
        return root;
    }

    /// <summary>Lets the object's whole tree survive when its scene is unloaded.</summary>
    public static void KeepAcrossScenes(SceneObject survivor) => survivors.Adopt(survivor.Root);

    public static T? Find<T>(bool includeHidden = false) where T : class => Roots
        .Where(root => includeHidden || root.Active)
        .Select(root => root.FindInTree<T>(includeHidden))
        .FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Roots.Where(root => includeHidden || root.Active).SelectMany(root => root.FindAllInTree<T>(includeHidden))];

    /// <summary>Every object that is showing.</summary>
    public static IEnumerable<SceneObject> Showing() =>
        Roots.Where(root => root.Active).SelectMany(root => root.Tree(includeHidden: false));

    /// <summary>Starts preparing a scene; it enters at the beginning of a later frame.</summary>
    public static SceneLoad Load(int index, LoadMode mode = LoadMode.Single)
    {
        loads.Add(new(Recipes[index], mode));
        return loads[^1];
    }

    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Load(IndexOf(name), mode);

    /// <summary>Destroys a scene's objects at the end of this frame.</summary>
    public static SceneUnload Unload(int index)
    {
        var unload = new SceneUnload();
        Lifecycle.DestroyLater(() =>
        {
            UnloadAll(scene => scene.Index == index);
            unload.Leave();
        }, 0);
        return unload;
    }

    public static bool IsLoaded(int index) => scenes.Exists(scene => scene.Index == index);

    internal static SceneObject Place(SceneObject instance, SceneObject? parent) =>
        parent is null ? Add(instance) : parent.AddChild(instance);

    internal static void AdvanceLoads()
    {
        if (loads is not [var load, ..]) return;

        try
        {
            if (!load.Poll()) return;

            Enter(load);
        }
        catch (Exception exception)
        {
            // A scene that cannot be made would leave whatever waits for it, such as a loading screen, up for good.
            Log.Exception(exception);
            App.Fail($"The scene \"{load.Recipe.Name}\" cannot be loaded. {exception.Message}");
        }

        loads.Remove(load);
    }

    internal static void Clear()
    {
        UnloadAll(_ => true);
        survivors.DestroyAll();
        loads.Clear();
        SceneLoaded.Clear();
    }

    static int IndexOf(string name) => Recipes.Index().First(recipe => recipe.Item.Name == name).Index;

    static void Enter(SceneLoad load)
    {
        if (load.Mode == LoadMode.Single) UnloadAll(_ => true);

        var scene = new Scene(load.Recipe.Name, IndexOf(load.Recipe.Name));
        List<Component> components = [];
        foreach (var root in load.Recipe.Build().ToList())
        {
            scene.Adopt(root);
            root.Propagate(components);
        }

        scenes.Add(scene);
        SceneObject.Wake(components);
        SceneLoaded.Raise(scene);
        load.Enter();
    }

    static void UnloadAll(Predicate<Scene> which)
    {
        foreach (var scene in scenes.FindAll(which))
        {
            scene.DestroyAll();
            scenes.Remove(scene);
        }
    }
}
