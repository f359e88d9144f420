using Glint.Content.Customers;
using Glint.Content.Modelling;
using Glint.Workbench.Play;

namespace Glint.Tests;

/// <summary>
/// Base of tests that run the engine in this process. Its state is static, so they take turns; each starts on an
/// empty stage, and fails if a callback threw.
/// </summary>
[Collection(nameof(EngineTest))]
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        FreshStatics.Restore();
        Arrivals.LetsGoOfLeavers = false;

        // What a test models outside a visit is its own, so that a later test's leavers can take it with them.
        Users.Present(this);
        Job.Lockstep = true;
        Rng.Seed(1);
        Log.Written += NoteException;
    }

    /// <summary>A test that expects an exception checks this list and clears it.</summary>
    protected List<string> Exceptions { get; } = [];

    public virtual void Dispose()
    {
        GameLoop.Shutdown();
        Log.Written -= NoteException;
        GC.SuppressFinalize(this);
        Assert.True(Exceptions.Count == 0, string.Join('\n', Exceptions));
    }

    protected static void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++) GameLoop.RunFrame();
    }

    protected static void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds * Time.FrameRate));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");

    void NoteException(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception) Exceptions.Add(entry.Message);
    }
}
