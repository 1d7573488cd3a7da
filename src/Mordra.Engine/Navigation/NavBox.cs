using System.Numerics;

namespace Mordra.Engine;

/// <summary>An oriented box of static geometry in world space, as the bake reads it.</summary>
public readonly record struct NavBox(Vector3 Center, Vector3 HalfExtents, Quaternion Rotation)
{
    public NavBox(Vector3 center, Vector3 halfExtents) : this(center, halfExtents, Quaternion.Identity) { }

    /// <summary>A box from its world minimum and maximum corners (not rotated).</summary>
    public static NavBox FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, (max - min) * 0.5f);

    /// <summary>The world box of a collider: its centre and size in the object's space, posed by its transform.</summary>
    public static NavBox FromCollider(BoxCollider c)
    {
        var t = c.transform;
        var scale = t.lossyScale;
        var half = Vector3.Abs(c.size * scale) * 0.5f;
        return new NavBox(t.TransformPoint(c.center), half, t.rotation);
    }
}
