namespace Glint.Engine.Storage;

/// <summary>Keeps two copies of the game from saving over each other. Freed even if the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    // "Somebody else has it" on Linux, macOS and Windows.
    static readonly int[] InUseCodes = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream? file;

    FolderLock(FileStream? file) => this.file = file;

    /// <summary>Null if another copy holds the folder. One that cannot be written needs no guarding.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            return InUseCodes.Contains(exception.HResult) ? null : new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
