using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Mordra.Engine;

/// <summary>An upright capsule (along the object's Y axis); <see cref="height"/> is the total height, end caps
/// included.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 center = Vector3.Zero;
    public float radius = 0.5f;
    public float height = 2f;

    internal override Vector3 LocalCenter => center;

    internal override ShapeKey Key => new(center, new Vector3(radius, height, 0), null);

    internal override RigidBodyShape BuildShape(Vector3 scale)
    {
        float r = Abs(radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)));
        float h = MathF.Abs(height * scale.Y);
        return new ColliderCapsuleShape(this, r, MathF.Max(h - 2 * r, 1e-4f));
    }
}
