using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Mordra.Engine;

/// <summary>A sphere of <see cref="radius"/> (times the object's largest scale) at <see cref="center"/>.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center = Vector3.Zero;
    public float radius = 0.5f;

    internal override Vector3 LocalCenter => center;

    internal override ShapeKey Key => new(center, new Vector3(radius, 0, 0), null);

    internal override RigidBodyShape BuildShape(Vector3 scale)
    {
        float s = MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
        return new ColliderSphereShape(this, Abs(radius * s));
    }
}
