using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Mordra.Engine;

/// <summary>
/// A collider shaped like a model: the convex hull of <see cref="vertices"/> (object local space). Only convex
/// hulls are built, which is what loose, falling pieces need; the house's fixed walls and floors use boxes.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Vector3[] vertices = Array.Empty<Vector3>();

    /// <summary>Kept for the game code that asks for a convex collider; the hull is always convex.</summary>
    public bool convex = true;

    internal override Vector3 LocalCenter => Vector3.Zero;

    internal override ShapeKey Key => new(Vector3.Zero, new Vector3(vertices.Length, 0, 0), vertices);

    internal override RigidBodyShape? BuildShape(Vector3 scale)
    {
        if (vertices.Length < 4) return null;
        var pts = new JVector[vertices.Length];
        for (int i = 0; i < pts.Length; i++) pts[i] = (vertices[i] * scale).ToJ();
        try
        {
            var shape = new ColliderHullShape(this, pts);
            // Jitter recentres a point cloud on its centre of mass; we want the points where the model has them.
            shape.Shift = JVector.Zero;
            shape.UpdateShape();
            return shape;
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            return null; // flat or degenerate point set: nothing to collide with
        }
    }
}
