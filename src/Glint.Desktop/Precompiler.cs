using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Glint.Desktop;

/// <summary>
/// Compiles code on other threads ahead of its first call. Left to the frame thread, that is half of the start-up, and
/// a stumble whenever a screen or a tool is met for the first time.
/// </summary>
public static class Precompiler
{
    const string ProfileName = "start-up.profile";

    /// <summary>Enough to keep ahead of the threads that start the game, and few enough to leave it cores.</summary>
    const int Threads = 5;

    /// <summary>Of those, how many begin with the code that workers run at start-up.</summary>
    const int AsideThreads = 2;

    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Goes ahead of this launch with what the last one needed, and notes what this one needs.</summary>
    public static void FollowLastLaunch(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(ProfileName);
    }

    /// <summary>
    /// Compiles all of these assemblies, of the engine and of this layer, apart from generic code, side by side on a
    /// few threads of their own. The frame thread meets this layer and the engine first, so they go first, while some
    /// threads begin with the namespaces that workers start on at once, such as the making of the first customer.
    /// One thread alone falls so far behind that the frame thread and those workers compile most of it themselves.
    /// </summary>
    /// <param name="aside">Namespaces, each with those inside it.</param>
    public static void CompileInBackground(Assembly[] game, params string[] aside)
    {
        Assembly[] all = [typeof(Precompiler).Assembly, typeof(GameLoop).Assembly, .. game.Reverse()];
        var types = all.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters);
        var everything = MethodsOf(types);
        var early = MethodsOf(types.Where(type => aside.Any(space => IsIn(type, space))));
        for (var i = 0; i < Threads; i++)
        {
            var first = i < AsideThreads ? early : everything;
            new Thread(() =>
            {
                CompileAll(first);
                CompileAll(everything);
            })
            {
                Name = "Precompiler",
                IsBackground = true,
            }.Start();
        }
    }

    static IEnumerator<MethodBase> MethodsOf(IEnumerable<Type> types) => types
        .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        .Where(IsWorthCompiling)
        .GetEnumerator();

    /// <summary>Takes the methods one at a time, beside other threads that take from the same.</summary>
    static void CompileAll(IEnumerator<MethodBase> methods)
    {
        while (true)
        {
            MethodBase method;
            lock (methods)
            {
                if (!methods.MoveNext()) return;
                method = methods.Current;
            }

            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    static bool IsIn(Type type, string space) => type.Namespace is { } name
        && name.StartsWith(space, StringComparison.Ordinal)
        && (name.Length == space.Length || name[space.Length] == '.');

    // Accessors are inlined, and most of what the compiler writes for a record is never called.
    static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: 0 }
        && (method.Name.StartsWith('<') || !method.IsDefined(typeof(CompilerGeneratedAttribute)));
}
