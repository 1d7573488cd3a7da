using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mordra.Engine;

/// <summary>A collider placed away from its body's origin (a centre offset, or a collider on a child object of
/// the rigid body).</summary>
internal sealed class ColliderOffsetShape(Collider owner, RigidBodyShape inner, JVector translation, JMatrix rotation)
    : TransformedShape(inner, translation, rotation), IColliderShape
{
    public Collider Owner { get; } = owner;
}
