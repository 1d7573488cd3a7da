using System.Numerics;

namespace Mordra.Engine;

public sealed class SphereCollider : Collider
{
    public Vector3 center = Vector3.Zero;
    public float radius = 0.5f;
}
