namespace Glint.Game.Tools.Care;

/// <summary>
/// Work on textures that runs on a worker and is collected, with one callback, in a later late update. The job reads
/// the textures' own pixels, so they must be left alone while <see cref="jobExists"/>.
/// </summary>
public abstract class PixelJob
{
    Job? jobHandle;
    bool invokeCallback;

    public bool jobExists => jobHandle is not null;

    /// <summary>Reports a finished job. One that is still running is left for a later frame.</summary>
    public virtual void Collect()
    {
        if (jobHandle is { IsDone: true }) jobHandle = null;
        if (jobExists || !invokeCallback) return;

        invokeCallback = false;
        Report();
    }

    /// <summary>Waits for a pending job and drops its result, so that nothing reads the textures any more.</summary>
    public void FreeUpMemory()
    {
        Finish();
        invokeCallback = false;
    }

    protected void Schedule(Action work)
    {
        Finish();
        (jobHandle, invokeCallback) = (Job.Run(work), true);
    }

    protected void Finish()
    {
        jobHandle?.Finish();
        jobHandle = null;
    }

    protected abstract void Report();
}
