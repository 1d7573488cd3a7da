using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Turning a view or a body towards a point at a limited rate, as Mordra and the caught player's view do.</summary>
public static class Turning
{
    /// <summary>Rotates a direction towards another by at most <paramref name="maxRadians"/>, keeping its length.</summary>
    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxRadians)
    {
        float fromLen = from.Length();
        if (fromLen < 1e-9f || to.LengthSquared() < 1e-12f) return from;
        var f = from / fromLen;
        var t = Vector3.Normalize(to);
        float angle = MathF.Acos(Math.Clamp(Vector3.Dot(f, t), -1f, 1f));
        if (angle <= maxRadians || angle < 1e-6f) return t * fromLen;
        var axis = Vector3.Cross(f, t);
        if (axis.LengthSquared() < 1e-12f) axis = Vector3.UnitY;
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), maxRadians);
        return Vector3.Transform(f, q) * fromLen;
    }

    /// <summary>Turns <paramref name="who"/> to face <paramref name="point"/> by at most <paramref name="maxRadians"/> this call.</summary>
    public static void TurnTowards(Transform who, Vector3 point, float maxRadians)
    {
        var to = point - who.position;
        if (to.LengthSquared() < 1e-10f) return;
        var turned = RotateTowards(who.forward, to, maxRadians);
        who.rotation = MathUtil.LookRotation(turned);
    }
}
