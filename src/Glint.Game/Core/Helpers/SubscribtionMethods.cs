/*
 * Adds and removes handlers for collisions and triggers on the object of a component. Each
 * extension method picks a relay type for the kind of contact and passes it to
 * AddSubscriptionListener or RemoveSubscriptionListener. These get the relay from
 * FindOrAddSubscriptionTrigger and change its triggerEvent, which the relay raises when the
 * contact happens.
 */
namespace Glint.Game.Core;

/// <summary>Lets a tool hear the contacts of one of its parts, through a relay on that part's object.</summary>
public static class SubscribtionMethods
{
    extension(Component part)
    {
        // The first type argument chooses the kind of contact, the second the data that the
        // handler receives. The two must agree, as the constraint on R demands.
        public void AddOnCollisionEnterListener(Action<Collision> handler) =>
            AddSubscriptionListener<PhysicsCollisionStarted, Collision>(part.Object, handler);

        public void RemoveOnCollisionEnterListener(Action<Collision> handler) =>
            RemoveSubscriptionListener<PhysicsCollisionStarted, Collision>(part.Object, handler);

        // A stay handler has its own relay, so adding it doesn't also bring the enter or exit
        // contacts.
        public void AddOnCollisionStayListener(Action<Collision> handler) =>
            AddSubscriptionListener<PhysicsCollisionStay, Collision>(part.Object, handler);

        public void RemoveOnCollisionStayListener(Action<Collision> handler) =>
            RemoveSubscriptionListener<PhysicsCollisionStay, Collision>(part.Object, handler);

        public void AddOnCollisionExitListener(Action<Collision> handler) =>
            AddSubscriptionListener<PhysicsCollisionExit, Collision>(part.Object, handler);

        public void RemoveOnCollisionExitListener(Action<Collision> handler) =>
            RemoveSubscriptionListener<PhysicsCollisionExit, Collision>(part.Object, handler);

        // Trigger handlers receive the other Collider, where collision handlers receive a
        // Collision.
        public void AddOnTriggerEnterListener(Action<Collider> handler) =>
            AddSubscriptionListener<PhysicsTriggerStarted, Collider>(part.Object, handler);

        public void RemoveOnTriggerEnterListener(Action<Collider> handler) =>
            RemoveSubscriptionListener<PhysicsTriggerStarted, Collider>(part.Object, handler);

        public void AddOnTriggerStayListener(Action<Collider> handler) =>
            AddSubscriptionListener<PhysicsTriggerStay, Collider>(part.Object, handler);

        public void RemoveOnTriggerStayListener(Action<Collider> handler) =>
            RemoveSubscriptionListener<PhysicsTriggerStay, Collider>(part.Object, handler);

        public void AddOnTriggerExitListener(Action<Collider> handler) =>
            AddSubscriptionListener<PhysicsTriggerExit, Collider>(part.Object, handler);

        public void RemoveOnTriggerExitListener(Action<Collider> handler) =>
            RemoveSubscriptionListener<PhysicsTriggerExit, Collider>(part.Object, handler);
    }

    /// <summary>
    /// Looks for a relay of exactly this kind before adding one, so listeners to the same contact
    /// on the same object share it. Without the lookup each listener would add a relay of its own,
    /// and removal could not find the right one.
    /// </summary>
    public static R FindOrAddSubscriptionTrigger<R, T>(SceneObject host) where R : SubscribtionTrigger<T>, new() =>
        host.Find<R>() ?? host.Add<R>();

    public static void AddSubscriptionListener<R, T>(SceneObject host, Action<T> handler)
        where R : SubscribtionTrigger<T>, new() =>
        FindOrAddSubscriptionTrigger<R, T>(host).triggerEvent.Add(handler);

    /// <summary>
    /// Goes through the same lookup as adding, so a host that has no relay gets one here. The relay
    /// stays on the object after its last handler is gone.
    /// </summary>
    public static void RemoveSubscriptionListener<R, T>(SceneObject host, Action<T> handler)
        where R : SubscribtionTrigger<T>, new() =>
        FindOrAddSubscriptionTrigger<R, T>(host).triggerEvent.Remove(handler);
}
