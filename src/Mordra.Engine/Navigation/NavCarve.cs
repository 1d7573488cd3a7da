using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// The footprint an obstacle cuts out of the surface: an upright box (turned about Y only), already widened
/// by the agent's radius, and the height band it blocks.
/// </summary>
internal readonly record struct NavCarve(Vector2 Center, Vector2 HalfExtents, float Cos, float Sin, float MinY, float MaxY)
{
    public bool Contains(float x, float z)
    {
        float dx = x - Center.X, dz = z - Center.Y;
        float lx = dx * Cos - dz * Sin, lz = dx * Sin + dz * Cos;
        return MathF.Abs(lx) <= HalfExtents.X && MathF.Abs(lz) <= HalfExtents.Y;
    }

    /// <summary>The world bounds in the ground plane (min x, min z, max x, max z).</summary>
    public Vector4 Bounds
    {
        get
        {
            float ex = MathF.Abs(Cos) * HalfExtents.X + MathF.Abs(Sin) * HalfExtents.Y;
            float ez = MathF.Abs(Sin) * HalfExtents.X + MathF.Abs(Cos) * HalfExtents.Y;
            return new Vector4(Center.X - ex, Center.Y - ez, Center.X + ex, Center.Y + ez);
        }
    }

    /// <summary>Builds the carve of a world box for an agent of the given radius and height.</summary>
    public static NavCarve Of(NavBox box, float radius, float agentHeight)
    {
        var ax = Vector3.Transform(Vector3.UnitX, box.Rotation);
        var ay = Vector3.Transform(Vector3.UnitY, box.Rotation);
        var az = Vector3.Transform(Vector3.UnitZ, box.Rotation);
        var h = box.HalfExtents;
        float ey = MathF.Abs(ax.Y) * h.X + MathF.Abs(ay.Y) * h.Y + MathF.Abs(az.Y) * h.Z;
        // Yaw of the box's forward (or its right, when forward points up): the upright footprint we carve.
        var f = new Vector2(az.X, az.Z);
        if (f.LengthSquared() < 1e-6f) f = new Vector2(-ax.Z, ax.X);
        f = Vector2.Normalize(f);
        // Local x = world·right, local z = world·forward, with right = (f.Y, -f.X) in the left-handed plane.
        float cos = f.Y, sin = f.X;
        float hx = h.X, hz = h.Z;
        if (MathF.Abs(az.Y) > 0.7f) hz = h.Y; // lying box: its height stands in for depth
        return new NavCarve(new Vector2(box.Center.X, box.Center.Z), new Vector2(hx + radius, hz + radius), cos, sin,
            box.Center.Y - ey - agentHeight, box.Center.Y + ey);
    }
}
