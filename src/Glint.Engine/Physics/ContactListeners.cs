namespace Glint.Engine.Physics;

// A component hears of the contacts of the colliders on its own object and, if that object has a body, of all the
// body's colliders. "Stay" comes on every physics step of a contact, the first included. "Exit" comes only when the
// shapes part: hiding, disabling or destroying either of them ends the contact in silence.

public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerStay
{
    void OnTriggerStay(Collider other);
}

public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

public interface ICollisionEnter
{
    void OnCollisionEnter(Collision collision);
}

public interface ICollisionStay
{
    void OnCollisionStay(Collision collision);
}

public interface ICollisionExit
{
    void OnCollisionExit(Collision collision);
}

/// <summary>A contact between two colliders of which neither is a trigger.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Point">Where the two meet, or last met.</param>
/// <param name="Normal">Points away from the other side.</param>
public sealed record Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject Object => Collider.Object;
}
