namespace Glint.Engine.Routines;

/// <summary>Work on another thread. It must not touch objects that are on the stage.</summary>
public class Job
{
    readonly Task task;
    readonly int startFrame = Time.Frame;

    private protected Job(Task task) => this.task = task;

    /// <summary>
    /// Makes every job finish on the frame after it began, by waiting for it if need be. Set where a run must be
    /// repeatable and nobody is watching the frame rate.
    /// </summary>
    public static bool Lockstep { get; set; }

    /// <summary>Never true on the frame that started the job. Throws what the work threw.</summary>
    public bool IsDone
    {
        get
        {
            if (Time.Frame == startFrame || !(Lockstep || task.IsCompleted)) return false;

            // A plain wait may run work that no worker has taken up yet on this thread; a lockstep run waits on the
            // handle instead, so that its work stays on the same threads as in the game.
            if (!task.IsCompleted) ((IAsyncResult)task).AsyncWaitHandle.WaitOne();
            Finish();
            return true;
        }
    }

    public static Job Run(Action work) => new(Task.Run(work));

    public static Job<T> Run<T>(Func<T> work) => new(Task.Run(work));

    /// <summary>Blocks until the work is over.</summary>
    public void Finish() => task.GetAwaiter().GetResult();
}

public sealed class Job<T> : Job
{
    readonly Task<T> task;

    internal Job(Task<T> task) : base(task) => this.task = task;

    /// <summary>Blocks if the work is not over yet.</summary>
    public T Result => task.GetAwaiter().GetResult();
}
