using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Mordra.Engine;

/// <summary>
/// Base of every collider component. A live collider (enabled, on an object active in the scene) is part of
/// its host's <see cref="PhysicsWorld"/>: it belongs to the nearest <see cref="Rigidbody"/> at or above its
/// object, or, without one, it is a static collider that follows its object when the object is moved.
/// The object's layer filters queries; a trigger collider sends enter, stay and leave calls instead of
/// blocking. Size fields may change at any time; the shape follows at the next physics step.
/// </summary>
public abstract class Collider : Component
{
    public bool isTrigger;

    /// <summary>Sliding friction of the body this collider gives its surface to (0 = ice).</summary>
    public float friction = 0.6f;

    internal RigidBodyShape? Shape;
    internal PhysicsBody? Owner;
    internal int PhysicsId = -1;
    internal bool Live;
    internal int StaticIndex = -1;
    internal Vector3 BuiltScale;
    internal ShapeKey BuiltKey;
    internal readonly TransformWatch Watch = new();

    /// <summary>The rigid body this collider moves with: the first at or above its object.</summary>
    public Rigidbody? attachedRigidbody => gameObject.GetComponentInParent<Rigidbody>();

    /// <summary>The collider's centre in its object's local space.</summary>
    internal abstract Vector3 LocalCenter { get; }

    /// <summary>The fields the shape is built from; when they change, the shape is built again.</summary>
    internal abstract ShapeKey Key { get; }

    /// <summary>The Jitter shape for this collider at the given world scale, centred on <see cref="LocalCenter"/>
    /// (null when the collider has nothing to collide with, such as a hull without points).</summary>
    internal abstract RigidBodyShape? BuildShape(Vector3 scale);

    public override void OnEnable() => Host.Physics.Register(this);

    public override void OnDisable() => Host.Physics.Unregister(this);

    public override void OnDestroy() => Host.Physics.Unregister(this);

    internal static float Abs(float v) => MathF.Max(MathF.Abs(v), 1e-4f);
}
