using System.Collections.Concurrent;

namespace Glint.Engine.Storage;

/// <summary>
/// Files that survive a crash at any moment. A new version is complete on the disk before it takes the name, the
/// version before it is kept, and a file that cannot be understood is set aside instead of being written over.
/// </summary>
public static class SafeFile
{
    static readonly Lock queueGate = new(), diskGate = new();

    /// <summary>Files that could be neither read nor set aside. They may be all that the player has.</summary>
    static readonly ConcurrentDictionary<string, bool> untouchable = new();

    static Task queue = Task.CompletedTask;
    static bool hasWarned;
    static int troubles;

    public static Disk Disk { get; set; } = new();

    /// <summary>What has gone wrong since the run began, for the player to be told. Any thread may set it.</summary>
    public static SaveTroubles Troubles => (SaveTroubles)Volatile.Read(ref troubles);

    /// <summary>The file's content, or else that of its last good copy, or else null.</summary>
    /// <param name="parse">Returns null, or throws, if the bytes make no sense.</param>
    public static T? Read<T>(string path, Func<byte[], T?> parse) where T : class
    {
        Flush();
        untouchable.TryRemove(path, out _);
        var wasSaved = Disk.Exists(path) || Disk.Exists(BackupOf(path));
        if (ReadOrSetAside(path, path, parse) is { } content) return content;

        var copy = ReadOrSetAside(BackupOf(path), path, parse);
        if (copy is not null) Log.Warning($"Using the last good copy of {path}.");
        else if (wasSaved) Note(SaveTroubles.Unreadable);
        return copy;
    }

    /// <summary>False if the file could not be written, in which case what was there is still there.</summary>
    public static bool Write(string path, byte[] bytes, bool keepBackup = true) => Attempt(path, () =>
    {
        if (untouchable.ContainsKey(path)) throw new IOException("It holds a save that could not be read.");

        var draft = path + ".tmp";
        Disk.Write(draft, bytes);
        if (keepBackup && Disk.Exists(path)) Disk.Move(path, BackupOf(path));
        Disk.Move(draft, path);
    });

    /// <summary>Makes the bytes and writes them on a worker, after the writes that were asked for earlier.</summary>
    public static Task<bool> WriteLater(string path, Func<byte[]> encode, bool keepBackup = true)
    {
        lock (queueGate)
        {
            var write = queue.ContinueWith(_ => Run(), TaskScheduler.Default);
            queue = write;
            return write;
        }

        bool Run()
        {
            var written = false;
            Log.Guard(() => written = Write(path, encode(), keepBackup));
            return written;
        }
    }

    /// <summary>Removes the file along with its last good copy.</summary>
    public static bool Delete(string path)
    {
        Flush();
        return Attempt(path, () =>
        {
            foreach (var file in new[] { BackupOf(path), path }.Where(Disk.Exists)) Disk.Delete(file);
        });
    }

    /// <summary>Blocks until every write asked for so far is over.</summary>
    public static void Flush() => queue.Wait();

    internal static void Reset()
    {
        Flush();
        hasWarned = false;
        troubles = 0;
    }

    static void Note(SaveTroubles trouble) => Interlocked.Or(ref troubles, (int)trouble);

    static string BackupOf(string path) => path + ".bak";

    static bool Attempt(string path, Action change)
    {
        lock (diskGate)
        {
            try
            {
                change();
                return true;
            }
            catch (Exception exception) when (Disk.IsFailure(exception))
            {
                if (!hasWarned) Log.Warning($"Cannot save {path}, so progress may not be kept. {exception.Message}");
                hasWarned = true;
                Note(SaveTroubles.CannotWrite);
                return false;
            }
        }
    }

    static T? ReadOrSetAside<T>(string file, string path, Func<byte[], T?> parse) where T : class
    {
        if (!Disk.Exists(file)) return null;

        var reason = "Its content makes no sense.";
        try
        {
            if (parse(Disk.Read(file)) is { } content) return content;
        }
        catch (Exception exception)
        {
            reason = exception.Message;
        }

        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged{n}").First(f => !Disk.Exists(f));
        if (Attempt(file, () => Disk.Move(file, aside))) Log.Warning($"{file} was set aside as {aside}. {reason}");
        else untouchable[path] = true;
        return null;
    }
}

[Flags]
public enum SaveTroubles
{
    None = 0,

    /// <summary>A file could not be written, so what is not yet saved will be lost.</summary>
    CannotWrite = 1,

    /// <summary>A saved file and its last good copy were both damaged, so what they held is not used.</summary>
    Unreadable = 2,
}
