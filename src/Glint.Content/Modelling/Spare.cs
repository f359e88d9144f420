namespace Glint.Content.Modelling;

/// <summary>Lets models be made ahead of need, while the game is played, without taking its processors.</summary>
public static class Spare
{
    static readonly ParallelOptions All = new(), One = new() { MaxDegreeOfParallelism = 1 };

    [ThreadStatic] static bool isInSpareTime;

    /// <summary>For parallel loops: every core when someone is waiting, and only this thread in spare time.</summary>
    public static ParallelOptions Cores => isInSpareTime ? One : All;

    /// <summary>Works through the chores on one background thread, which ends with the game.</summary>
    public static void Time(IEnumerable<Action> chores) => new Thread(() =>
    {
        isInSpareTime = true;
        foreach (var chore in chores) chore();
    })
    {
        Name = "Spare time",
        IsBackground = true,
        Priority = ThreadPriority.Lowest,
    }.Start();

    /// <summary>
    /// Frees, beside the game, the large arrays that making a model left behind. Only a full collection frees them,
    /// and the collector would let several models' worth pile up before it ran one by itself.
    /// </summary>
    public static void CollectLeftovers() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);

    /// <summary>
    /// Starts work that the same making needs later: on a worker beside it when someone is waiting for the model, and
    /// here, at once, in spare time, which has one thread.
    /// </summary>
    public static Task Alongside(Action work)
    {
        if (!isInSpareTime) return Task.Run(work);

        work();
        return Task.CompletedTask;
    }

    /// <summary>Makes one thing on a background thread of its own. The task carries what the making threw.</summary>
    public static Task<T> Make<T>(Func<T> make)
    {
        var made = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Time([() =>
        {
            try
            {
                made.SetResult(make());
            }
            catch (Exception failure)
            {
                made.SetException(failure);
            }
        }]);
        return made.Task;
    }
}
