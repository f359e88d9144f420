using System.Collections.Concurrent;

namespace Glint.Engine;

/// <summary>Resources that content registers and the game asks for by name.</summary>
public static class BuiltIn
{
    static readonly ConcurrentDictionary<string, Func<object>> resources = new();

    /// <summary>Made once, on first use, and kept from then on.</summary>
    public static void Register(string name, Func<object> make)
    {
        var kept = new Lazy<object>(make);
        resources[name] = () => kept.Value;
    }

    /// <summary>
    /// Asked of the maker at every use, for one that keeps what it makes only while somebody holds it: kept here, it
    /// would stay for the rest of the day.
    /// </summary>
    public static void RegisterUnkept(string name, Func<object> make) => resources[name] = make;

    /// <summary>The resource, or null if there is none of that name and type.</summary>
    public static T? Load<T>(string name) where T : class => resources.GetValueOrDefault(name)?.Invoke() as T;

    public static Job<T?> LoadLater<T>(string name) where T : class => Job.Run(() => Load<T>(name));
}
