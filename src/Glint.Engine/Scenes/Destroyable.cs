using System.Diagnostics.CodeAnalysis;

namespace Glint.Engine.Scenes;

public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Destroyable
{
    /// <summary>The one test for "is it still there": false for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
