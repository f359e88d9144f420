namespace Glint.Workbench;

static class Subclasses
{
    /// <summary>A new instance of each of the workbench's concrete subclasses of a class, in order of name.</summary>
    public static IEnumerable<T> Of<T>() => typeof(Subclasses).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
