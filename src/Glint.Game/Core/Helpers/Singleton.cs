namespace Glint.Game.Core;

/// <summary>A component of which the scene has one, found or made when it is first asked for.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    static readonly Lock _lock = new();
    static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock) return _instance.Exists() ? _instance : FindOrCreate();
        }
    }

    /// <summary>Called only on an instance that had to be made.</summary>
    protected virtual void OnSingletonInitialized() { }

    static T FindOrCreate()
    {
        var found = Stage.FindAll<T>();
        if (found.Count > 1) Log.Exception(new InvalidOperationException("More than one Singleton Found!"));
        else if (found.Count == 1) Log.Warning("Singleton already found!");
        if (found.Count > 0) return _instance = found[0];

        _instance = new();
        Stage.Add(new SceneObject($"(singleton) {typeof(T).FullName}").With(_instance));
        _instance.OnSingletonInitialized();
        return _instance;
    }
}
