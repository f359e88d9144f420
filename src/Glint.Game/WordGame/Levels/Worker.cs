namespace Glint.Game.WordGame.Lexiweave;

/// <summary>Work on another thread, in rounds, until it is told to stop.</summary>
public abstract class Worker
{
    readonly Lock stopLock = new(), progressLock = new();
    bool stopping, stopped;
    float progress;

    /// <summary>Runs on the worker's thread.</summary>
    public Action? OnStopped { get; set; }

    public bool Stopping
    {
        get { lock (stopLock) return stopping; }
    }

    /// <summary>Once this is seen to be true, the results are safe to read.</summary>
    public bool Stopped
    {
        get { lock (stopLock) return stopped; }
    }

    public float Progress
    {
        get { lock (progressLock) return progress; }
        set { lock (progressLock) progress = value; }
    }

    public void Stop()
    {
        lock (stopLock) stopping = true;
    }

    public void Run()
    {
        try
        {
            Begin();
            while (!Stopping) DoWork();
        }
        finally
        {
            SetStopped();
        }
    }

    protected abstract void DoWork();

    protected abstract void Begin();

    protected virtual void SetStopped()
    {
        lock (stopLock) stopped = true;
        OnStopped?.Invoke();
    }
}

/// <summary>Turns a text of one word a line into a set of lower-case words.</summary>
public sealed class LoadExtraWordsWorker(string wordFileContents) : Worker
{
    public HashSet<string> allWords = [];

    protected override void Begin() => allWords = [];

    protected override void DoWork()
    {
        const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        allWords.UnionWith(wordFileContents.ToLowerInvariant().Split('\n', Tidy));
        Stop();
    }
}
