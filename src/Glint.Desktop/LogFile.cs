using System.Text;

namespace Glint.Desktop;

/// <summary>
/// Copies the log to a file. A full file becomes the one older file and a new one is begun, so the latest entries
/// are always there and the two never grow. If the folder cannot be written, the player is told once.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "glint.log", OlderFileName = "glint.old.log";

    readonly string folder;
    readonly long maxBytes;
    readonly Lock gate = new();
    FileStream? file;
    bool isClosed;

    public LogFile(string folder, long maxBytes = 1 << 20)
    {
        (this.folder, this.maxBytes) = (folder, maxBytes);
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}\n");
        lock (gate)
        {
            try
            {
                if (!isClosed) Append(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Dispose();
                Console.Error.WriteLine($"Cannot write to {folder}, so progress may not be saved.");
            }
        }
    }

    void Append(byte[] line)
    {
        var path = Path.Combine(folder, FileName);
        file ??= Open();
        if (file.Position > 0 && file.Position + line.Length > maxBytes)
        {
            file.Dispose();
            File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            file = Open();
        }

        file.Write(line);

        // Unbuffered, so that the last words before a crash are on the disk.
        FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
