namespace Glint.Engine.Storage;

/// <summary>The few file operations that saving is made of, so that tests can make each one fail.</summary>
public class Disk
{
    public virtual bool Exists(string path) => File.Exists(path);

    public virtual byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>Returns only once the bytes are on the disk itself.</summary>
    public virtual void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public virtual void Delete(string path) => File.Delete(path);

    internal static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
