/*
 * Relays contacts from an object to the handlers in its triggerEvent. Each sealed class implements
 * one contact interface and hands the data to FireSubscribtionTriggerEvent, which raises the
 * event. SubscribtionMethods adds these components when they are first needed.
 */
namespace Glint.Game.Core;

public sealed class SubscribtionTriggerEvent<T> : Signal<T>;

/// <summary>Passes one kind of contact of its object on to whoever listens.</summary>
public abstract class SubscribtionTrigger<T> : Component
{
    /// <summary>
    /// Readonly, so handlers stay registered on the same event for as long as the relay exists.
    /// </summary>
    public readonly SubscribtionTriggerEvent<T> triggerEvent = new();

    /// <summary>
    /// All the relays below raise their event through here, so an override can filter or alter a
    /// contact before listeners hear it.
    /// </summary>
    protected virtual void FireSubscribtionTriggerEvent(T data) => triggerEvent.Raise(data);
}

/// <summary>
/// Each kind of contact needs a class of its own, because relays are looked up by type; a shared
/// class would mix enter, stay and exit.
/// </summary>
public sealed class PhysicsCollisionStarted : SubscribtionTrigger<Collision>, ICollisionEnter
{
    public void OnCollisionEnter(Collision collision) => FireSubscribtionTriggerEvent(collision);
}

public sealed class PhysicsCollisionStay : SubscribtionTrigger<Collision>, ICollisionStay
{
    public void OnCollisionStay(Collision collision) => FireSubscribtionTriggerEvent(collision);
}

public sealed class PhysicsCollisionExit : SubscribtionTrigger<Collision>, ICollisionExit
{
    public void OnCollisionExit(Collision collision) => FireSubscribtionTriggerEvent(collision);
}

public sealed class PhysicsTriggerStarted : SubscribtionTrigger<Collider>, ITriggerEnter
{
    public void OnTriggerEnter(Collider other) => FireSubscribtionTriggerEvent(other);
}

public sealed class PhysicsTriggerStay : SubscribtionTrigger<Collider>, ITriggerStay
{
    public void OnTriggerStay(Collider other) => FireSubscribtionTriggerEvent(other);
}

public sealed class PhysicsTriggerExit : SubscribtionTrigger<Collider>, ITriggerExit
{
    public void OnTriggerExit(Collider other) => FireSubscribtionTriggerEvent(other);
}
