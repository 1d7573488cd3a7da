using System.Numerics;
using Mordra.Engine;

namespace Mordra.Desktop.Rendering;

/// <summary>The six planes of a view in the game's space, for throwing away boxes that cannot be seen.</summary>
internal readonly struct Frustum
{
    // Held inline, so making a frustum every frame allocates nothing.
    [System.Runtime.CompilerServices.InlineArray(6)]
    private struct Planes { private Vector4 _first; }

    private readonly Planes _planes;

    private Frustum(Planes planes) { _planes = planes; }

    /// <summary>From a view-projection matrix (row vectors, clip z 0..1) that takes game-space points.</summary>
    public static Frustum FromViewProjection(Matrix4x4 m)
    {
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        var planes = new Planes();
        planes[0] = c4 + c1; planes[1] = c4 - c1; planes[2] = c4 + c2; planes[3] = c4 - c2; planes[4] = c3; planes[5] = c4 - c3;
        return new Frustum(planes);
    }

    /// <summary>The view of a game camera: position, rotation, vertical field of view, aspect and clip distances.</summary>
    public static Frustum FromCamera(Vector3 pos, Quaternion rot, float fovDeg, float aspect, float near, float far)
    {
        // The game's space is left-handed; mirroring Z makes it the right-handed space the
        // System.Numerics helpers expect, and the mirror goes in front of the view matrix.
        var p = Space.ToRay(pos);
        var f = Space.ToRay(Vector3.Transform(Vector3.UnitZ, rot));
        var u = Space.ToRay(Vector3.Transform(Vector3.UnitY, rot));
        var view = Matrix4x4.CreateLookAt(p, p + f, u);
        var proj = Matrix4x4.CreatePerspectiveFieldOfView(Math.Clamp(fovDeg, 1f, 179f) * MathF.PI / 180f, aspect, near, far);
        return FromViewProjection(Space.MirrorZ * view * proj);
    }

    public bool Intersects(Bounds b)
    {
        for (int i = 0; i < 6; i++)
        {
            var pl = _planes[i];
            // The box corner furthest along the plane's normal decides.
            var v = new Vector3(pl.X >= 0 ? b.max.X : b.min.X, pl.Y >= 0 ? b.max.Y : b.min.Y, pl.Z >= 0 ? b.max.Z : b.min.Z);
            if (pl.X * v.X + pl.Y * v.Y + pl.Z * v.Z + pl.W < 0) return false;
        }
        return true;
    }
}
