namespace Glint.Tests.Engine.Routines;

public sealed class JobTests : EngineTest
{
    /// <summary>
    /// A lockstep run waits for its jobs, but their work must still run on a worker, as in the game: a wait that ran
    /// it on the frame thread hid faults of work that must keep off the stage, and only when no worker was free.
    /// </summary>
    [Fact]
    public void In_lockstep_a_job_still_runs_on_a_worker_when_every_worker_is_busy()
    {
        ThreadPool.GetMinThreads(out var workers, out _);
        using var free = new ManualResetEventSlim();
        using var left = new CountdownEvent(workers + 2);
        for (var i = 0; i < workers + 2; i++) ThreadPool.QueueUserWorkItem(_ => { free.Wait(); left.Signal(); });
        var ranOn = 0;
        try
        {
            var job = Job.Run(() => ranOn = Environment.CurrentManagedThreadId);
            RunFrames();
            new Thread(() => { Thread.Sleep(200); free.Set(); }).Start();
            Assert.True(job.IsDone);
        }
        finally
        {
            free.Set();
            left.Wait(TestContext.Current.CancellationToken);
        }

        Assert.NotEqual(0, ranOn);
        Assert.NotEqual(Environment.CurrentManagedThreadId, ranOn);
    }
}
