namespace Glint.Game.Screens;

/// <summary>Keeps the picture of every customer who left with an accessory, in a ring of numbered files.</summary>
public sealed class ScreenshotHandler : Component
{
    const string SlotKey = "Screenshot";
    const int LeastMemoryMb = 10;

    static ScreenshotHandler instance = null!;
    static Task? lastWrite;

    Texture? myPictureTexture;

    /// <summary>The slot that the next picture goes to.</summary>
    public static int NextSlot => (int)Maths.Repeat(Preferences.GetInt(SlotKey), GameConst.MaxPics);

    /// <summary>Rises with every picture of this run, where <see cref="NextSlot"/> comes round again.</summary>
    public static int PicturesTaken { get; private set; }

    public static bool HasPictures =>
        lastWrite is { IsCompleted: false } || Enumerable.Range(0, GameConst.MaxPics).Select(PathOf).Any(File.Exists);

    bool canTakeScreenshot => myPictureTexture is not null;

    public static string PathOf(int slot) => Path.Combine(App.DataFolder, $"CameraScreenshot{slot}.png");

    public static void TakeScreenshot_Static(Texture texture) => instance.TakeScreenshot(texture);

    /// <summary>Null if the file is missing or unreadable. Slow, but safe on any thread.</summary>
    public static Sprite? LoadSprite(string path)
    {
        lastWrite?.Wait();
        try
        {
            return File.Exists(path) && Png.Decode(File.ReadAllBytes(path)) is { } picture
                ? Sprite.FromTexture(picture)
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cannot read {path}. {exception.Message}");
            return null;
        }
    }

    /// <summary>Holds the picture until this level turns out to want it, or is over. The picture is the handler's.</summary>
    public void TakeScreenshot(Texture texture) => myPictureTexture = texture;

    protected override void OnCreate() => instance = this;

    protected override void OnLateUpdate()
    {
        if (!canTakeScreenshot) return;

        // Once the next level has loaded, the picture is of the wrong customer.
        if (!GameManager.Instance.isLevelEnd) myPictureTexture = null;
        else if (GameConst.IsAccessoryPhoto && DeviceFacts.Current.SystemMemoryMb >= LeastMemoryMb) Store();
    }

    void Store()
    {
        var picture = myPictureTexture!;
        myPictureTexture = null;
        lastWrite = SafeFile.WriteLater(PathOf(NextSlot), () => Png.Encode(picture), keepBackup: false);
        Preferences.SetInt(SlotKey, (NextSlot + 1) % GameConst.MaxPics);
        PicturesTaken++;
        GameConst.IsAccessoryPhoto = GameConst.IsMaleCharacter = false;
    }
}
