using System.Reflection;

namespace Glint.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Nothing is called on it before its object is on the stage and
/// showing, so whoever builds the object can set its fields at leisure.
/// </summary>
public abstract class Component : IDestroyable
{
    bool enabled = true, created;

    public SceneObject Object { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is showing: between <see cref="OnEnable"/> and its undoing.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }
    internal bool HasRunRoutines { get; set; }

    /// <summary>Runs the routine up to its first wait. On a hidden object it does not run at all.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Object.IsShowing && !IsDestroyed) return Scheduler.Start(routine);

        Log.Warning($"{this} is hidden and cannot start a routine.");
        routine.Stop();
        return routine;
    }

    public void StopRoutines() => Stop(routine => routine.CallName is null);

    /// <summary>Calls a method after a delay, even if the object is hidden by then.</summary>
    public void CallLater(Action method, float seconds)
    {
        if (!IsDestroyed) Scheduler.Start(new(this, Steps()) { CallName = method.Method.Name });

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            method();
        }
    }

    /// <summary>Cancels the pending calls of one method, or of all.</summary>
    public void CancelCalls(string? methodName = null) =>
        Stop(routine => routine.CallName is { } name && name == (methodName ?? name));

    /// <summary>Removes the component at the end of this frame, or of the one after the delay.</summary>
    public void Destroy(float delay = 0) => Lifecycle.DestroyLater(DestroyNow, delay);

    public void DestroyNow()
    {
        if (IsDestroyed) return;

        Enabled = false;
        if (created) Log.Guard(OnDestroy);
        IsDestroyed = true;
        Stop(_ => true);
        Object.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when the object first shows, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnUpdate() { }

    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>After the object has been given another parent, on or off the stage.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>On a fresh copy, once all its references are in place and before it reaches the stage.</summary>
    protected internal virtual void OnCopied(Component original) { }

    /// <summary>Comes before <see cref="OnParentChanged"/>, for components that have a say in the pose.</summary>
    internal virtual void OnReparented(bool keptWorldPose) { }

    internal void Create()
    {
        if (created || IsDestroyed || Object is not { IsShowing: true }) return;

        created = true;
        Log.Guard(OnCreate);
    }

    /// <summary>Brings the callbacks in line with whether the component should be running now.</summary>
    internal void Refresh()
    {
        var shouldRun = created && enabled && !IsDestroyed && Object.IsShowing;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) Lifecycle.Join(this);
        Log.Guard(shouldRun ? OnEnable : OnDisable);
    }

    internal void Receive(string methodName, object?[] arguments)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        GetType().GetMethods(Any)
            .FirstOrDefault(method => method.Name == methodName && method.GetParameters().Length == arguments.Length)
            ?.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    void Stop(Func<Routine, bool> which)
    {
        foreach (var routine in Scheduler.Of(this).Where(which)) routine.Stop();
    }
}
