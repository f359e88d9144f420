using System.Reflection;

namespace Glint.Workbench.Play;

/// <summary>
/// Puts the game's static state back as a new process would have it. That lets one process launch the game many
/// times, without making the models and sounds again for each.
/// </summary>
public static class FreshStatics
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static List<Action>? restorers;

    /// <summary>The first call, made before the game has run, notes the state that later calls restore.</summary>
    public static void Restore()
    {
        restorers ??= [.. typeof(GameManager).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<') && !type.IsEnum)
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(field => !field.IsLiteral)
            .SelectMany(Remember)];
        restorers.ForEach(restore => restore());
    }

    static IEnumerable<Action> Remember(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, value);
        if (value is null or string or ValueType or Delegate or Array or Lock or Shader) yield break;

        // Signals, lists and stand-ins change from within, so their own fields go back too.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var inner in type.GetFields(Declared | BindingFlags.Instance))
            {
                var content = Duplicate(inner.GetValue(value));
                yield return () =>
                {
                    inner.SetValue(value, Duplicate(content));
                    (content as Signal)?.Clear();
                };
            }
        }
    }

    static object? Duplicate(object? value) => value is Array array ? array.Clone() : value;
}
