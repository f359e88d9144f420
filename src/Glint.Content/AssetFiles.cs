namespace Glint.Content;

/// <summary>The files under Assets, which are embedded in this assembly. Paths look like "Sprites/coin.svg".</summary>
public static class AssetFiles
{
    public static Stream Open(string path) =>
        typeof(AssetFiles).Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"There is no asset called {path}.");

    public static string Text(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public static IEnumerable<string> In(string folder) =>
        typeof(AssetFiles).Assembly.GetManifestResourceNames().Where(path => path.StartsWith(folder + "/")).Order();
}
