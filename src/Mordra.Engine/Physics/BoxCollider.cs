using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Mordra.Engine;

/// <summary>A box collider: <see cref="size"/> in the object's local space, centred at <see cref="center"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center = Vector3.Zero;
    public Vector3 size = Vector3.One;

    internal override Vector3 LocalCenter => center;

    internal override ShapeKey Key => new(center, size, null);

    internal override RigidBodyShape BuildShape(Vector3 scale) =>
        new ColliderBoxShape(this, new Vector3(Abs(size.X * scale.X), Abs(size.Y * scale.Y), Abs(size.Z * scale.Z)).ToJ());
}
