namespace Glint.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The game's diary. Errors are routine traces; only an exception means that something broke.</summary>
public static class Log
{
    const int RecentCount = 200;
    static readonly Queue<LogEntry> recent = new();

    /// <summary>Raised on whichever thread wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static LogEntry[] Recent
    {
        get { lock (recent) return [.. recent]; }
    }

    public static void Info(object? message) => Write(LogLevel.Info, message);
    public static void Warning(object? message) => Write(LogLevel.Warning, message);
    public static void Error(object? message) => Write(LogLevel.Error, message);
    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception);

    /// <summary>Runs a callback; if it throws, the exception is logged and play goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null) Guard(callback, static action => action());
    }

    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, object? message)
    {
        var entry = new LogEntry(level, message?.ToString() ?? "");
        lock (recent)
        {
            if (recent.Count == RecentCount) recent.Dequeue();
            recent.Enqueue(entry);
        }

        Written?.Invoke(entry);
    }
}
