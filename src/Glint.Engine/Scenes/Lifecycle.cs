/*
 * Queues and lists the components that are owed callbacks, and the destructions that are due
 * later. Join enters a component for its start and for the callbacks its class overrides.
 * RunStarts sets HasStarted, which CallbackList.Run demands, so no listed callback comes before
 * OnStart.
 */
using System.Reflection;

namespace Glint.Engine.Scenes;

/// <summary>Keeps track of which components are owed which callbacks.</summary>
static class Lifecycle
{
    public static readonly CallbackList PhysicsSteps = new(nameof(Component.OnPhysicsStep), c => c.OnPhysicsStep());
    public static readonly CallbackList Updates = new(nameof(Component.OnUpdate), c => c.OnUpdate());
    public static readonly CallbackList LateUpdates = new(nameof(Component.OnLateUpdate), c => c.OnLateUpdate());

    static readonly Queue<Component> starts = new();
    static readonly List<(Action Destroy, Wait Wait)> destructions = [];

    public static void Join(Component component)
    {
        if (!component.HasStarted) starts.Enqueue(component);
        PhysicsSteps.Join(component);
        Updates.Join(component);
        LateUpdates.Join(component);
    }

    public static void RunStarts()
    {
        while (starts.TryDequeue(out var component))
        {
            // Join may have queued a component twice before its start, hence the first test. One
            // that has stopped running is dropped here, and queued again by its next Join.
            if (component.HasStarted || !component.IsRunning) continue;

            component.HasStarted = true;
            Log.Guard(component.OnStart);
        }
    }

    public static void DestroyLater(Action destroy, float delay) => destructions.Add((destroy, Wait.Seconds(delay)));

    public static void RunDestructions()
    {
        // Destroying one thing may doom another, so the list can grow while it is walked.
        for (var i = 0; i < destructions.Count; i++)
        {
            if (destructions[i].Wait.IsOver) destructions[i].Destroy();
        }

        destructions.RemoveAll(destruction => destruction.Wait.IsOver);
    }

    public static void Reset()
    {
        starts.Clear();
        destructions.Clear();
    }

    /// <summary>The running components whose class overrides one callback, in the order they were enabled.</summary>
    public sealed class CallbackList(string methodName, Action<Component> call)
    {
        readonly Dictionary<Type, bool> overriders = [];
        readonly List<Component> order = [];
        readonly HashSet<Component> members = [];

        public void Join(Component component)
        {
            var type = component.GetType();
            if (!overriders.TryGetValue(type, out var overrides))
            {
                // Finds the most derived override; if Component itself declares it, the class has
                // none and is left out.
                var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, []);
                overriders[type] = overrides = method!.DeclaringType != typeof(Component);
            }

            // The set keeps a component that rejoins before the next clean-up from being called
            // twice; it retains its old place.
            if (overrides && members.Add(component)) order.Add(component);
        }

        public void Run()
        {
            // The count is taken beforehand, so components that join during the pass wait for the
            // next one.
            for (int i = 0, count = order.Count; i < count; i++)
            {
                if (order[i] is { IsRunning: true, HasStarted: true } component) Log.Guard(component, call);
            }

            // Removal waits until after the loop to keep the indices steady, and clears list and
            // set together so that a later Join works.
            order.RemoveAll(component => !component.IsRunning && members.Remove(component));
        }
    }
}
