using Glint.Desktop;

namespace Glint.Workbench.Shots;

/// <summary>
/// Some pictures that belong together. Every subclass is found by the shots verb, which calls StudioRoomShots
/// "studio-room", and runs it on an empty stage in a process of its own.
/// </summary>
public abstract class ShotSet
{
    string folder = "";

    protected OffscreenView View { get; private set; } = null!;

    protected int Seed { get; private set; }

    internal void Run(string outputFolder, int scale, int seed)
    {
        (folder, Seed) = (Directory.CreateDirectory(outputFolder).FullName, seed);
        using (View = new(540 * scale, 960 * scale)) Take();
    }

    protected abstract void Take();

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++) GameLoop.RunFrame();
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Time.FrameRate));

    /// <summary>What the cameras and canvases show now.</summary>
    protected Texture Screen() => View.Capture();

    protected void SaveScreen(string name) => Save(name, Screen());

    protected void Save(string name, Texture picture)
    {
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, Png.Encode(picture));
        Console.WriteLine(path);
    }

    /// <summary>Saves pictures side by side with their captions, shrunk if need be to a cell's width.</summary>
    protected void SaveSheet(
        string name, IEnumerable<(string Caption, Texture Picture)> cells, int columns = 5, int? cellWidth = null) =>
        Save(name, ContactSheet.Of([.. cells], columns, cellWidth));

    /// <summary>Lets the game run, and saves a sheet of pictures taken on the way, by default of the screen.</summary>
    protected void SaveFilmstrip(
        string name, float seconds, int pictures = 12, Func<Texture>? take = null, int columns = 6, int cellWidth = 300)
    {
        var (start, step) = (Time.Now, seconds / Math.Max(pictures - 1, 1));
        List<(string, Texture)> cells = [];
        for (var i = 0; i < pictures; i++)
        {
            RunSeconds(start + i * step - Time.Now);
            cells.Add(($"{Time.Now - start:0.00} s", (take ?? Screen)()));
        }

        SaveSheet(name, cells, columns, cellWidth);
    }
}
