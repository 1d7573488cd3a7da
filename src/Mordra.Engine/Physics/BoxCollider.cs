using System.Numerics;

namespace Mordra.Engine;

/// <summary>A box collider: <see cref="size"/> in the object's local space, centred at <see cref="center"/>.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center = Vector3.Zero;
    public Vector3 size = Vector3.One;
}
