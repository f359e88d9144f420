/*
 * Keeps the projects layered by comparing the references in each built assembly with the names its
 * case allows.
 */
using System.Reflection;

namespace Glint.Tests;

public sealed class LayeringTests
{
    [Theory]
    [InlineData("Glint.Engine")]
    [InlineData("Glint.Game", "Glint.Engine")]
    [InlineData("Glint.Content", "Glint.Engine", "Glint.Game")]
    [InlineData("Glint.Desktop", "Glint.Engine", "SDL3-CS", "Silk.NET.OpenGL", "Silk.NET.Core")]
    public void References_run_one_way(string project, params string[] allowed)
    {
        // Other libraries pass unchecked. An allowed name that is not referenced is no failure,
        // since Except only looks for extras.
        var guarded = Assembly.Load(project).GetReferencedAssemblies().Select(reference => reference.Name!)
            .Where(name => name.StartsWith("Glint") || name.Contains("SDL") || name.StartsWith("Silk"));

        Assert.Empty(guarded.Except(allowed));
    }
}
