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

    /// <summary>Enough to keep ahead of the frame thread, and few enough to leave cores to the loading.</summary>
    const int Threads = 4;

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
    /// few threads of their own. The frame thread meets this layer and the engine first, so they go first; one thread
    /// alone falls so far behind it that the frame thread compiles most of what it needs itself.
    /// </summary>
    public static void CompileInBackground(params Assembly[] game)
    {
        Assembly[] all = [typeof(Precompiler).Assembly, typeof(GameLoop).Assembly, .. game.Reverse()];
        var next = all.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(IsWorthCompiling)
            .GetEnumerator();
        for (var i = 0; i < Threads; i++)
        {
            new Thread(() =>
            {
                while (true)
                {
                    MethodBase method;
                    lock (next)
                    {
                        if (!next.MoveNext()) return;
                        method = next.Current;
                    }

                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            })
            {
                Name = "Precompiler",
                IsBackground = true,
            }.Start();
        }
    }

    // Accessors are inlined, and most of what the compiler writes for a record is never called.
    static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: 0 }
        && (method.Name.StartsWith('<') || !method.IsDefined(typeof(CompilerGeneratedAttribute)));
}
