namespace Glint.Engine;

/// <summary>The order of a frame, written down once. The host calls <see cref="RunFrame"/> at the frame rate.</summary>
public static class GameLoop
{
    static double physicsBacklog;

    /// <param name="draw">Shows the finished frame; left out when there is no window, or when catching up.</param>
    public static void RunFrame(Action? draw = null)
    {
        Time.BeginFrame();
        Stage.AdvanceLoads();

        // Input
        Pointer.BeginFrame();
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        UiPointer.Dispatch();

        Lifecycle.RunStarts();
        RunPhysicsSteps();

        Lifecycle.Updates.Run();
        Scheduler.RunFrame();
        Tweening.Advance(Time.Delta);

        Animator.AdvanceAll();

        Lifecycle.RunStarts();
        Lifecycle.LateUpdates.Run();
        Lifecycle.RunDestructions();

        // Presentation
        Log.Guard(UiCanvas.LayOutAll);
        draw?.Invoke();

        Scheduler.RunEndOfFrame();

        Preferences.EndFrame();
    }

    /// <summary>Tells every component that the window has lost or regained the player's attention.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (var component in Stage.FindAll<Component>()) Log.Guard(() => component.OnPause(paused));
    }

    /// <summary>Ends the run as closing the window does, leaving the engine ready for another.</summary>
    public static void Shutdown()
    {
        foreach (var component in Stage.FindAll<Component>()) Log.Guard(component.OnQuit);
        Stage.Clear();
        Tweening.Reset();
        Scheduler.Reset();
        Lifecycle.Reset();
        Pointer.Reset();
        UiPointer.Reset();
        Mixer.Reset();
        Preferences.Close();
        SafeFile.Reset();
        Time.Reset();
        physicsBacklog = 0;
        (App.IsQuitRequested, App.Failure) = (false, null);
    }

    static void RunPhysicsSteps()
    {
        var frameDelta = Time.Delta;
        Time.Delta = Time.PhysicsStep;
        for (physicsBacklog += frameDelta; physicsBacklog >= Time.PhysicsStep; physicsBacklog -= Time.PhysicsStep)
        {
            Lifecycle.PhysicsSteps.Run();
            PhysicsWorld.Step();
        }

        Time.Delta = frameDelta;
    }
}
