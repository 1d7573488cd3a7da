namespace Mordra.Engine;

/// <summary>
/// Base of every collider component. The object's layer filters queries; a trigger collider sends
/// enter, stay and leave calls instead of blocking.
/// </summary>
public abstract class Collider : Component
{
    public bool isTrigger;

    public Rigidbody? attachedRigidbody => gameObject.GetComponentInParent<Rigidbody>();
}
