using System.Collections.Concurrent;

namespace Glint.Engine;

/// <summary>Resources that content registers and the game asks for by name. Each is made once, on first use.</summary>
public static class BuiltIn
{
    static readonly ConcurrentDictionary<string, Lazy<object>> resources = new();

    public static void Register(string name, Func<object> make) => resources[name] = new(make);

    /// <summary>The resource, or null if there is none of that name and type.</summary>
    public static T? Load<T>(string name) where T : class => resources.GetValueOrDefault(name)?.Value as T;

    public static Job<T?> LoadLater<T>(string name) where T : class => Job.Run(() => Load<T>(name));
}
