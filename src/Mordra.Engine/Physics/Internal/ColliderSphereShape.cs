/*
 * A Jitter sphere that carries the collider it was built for.
 */
using Jitter2.Collision.Shapes;

namespace Mordra.Engine;

internal sealed class ColliderSphereShape(Collider owner, float radius) : SphereShape(radius), IColliderShape
{
    public Collider Owner { get; } = owner;
}
