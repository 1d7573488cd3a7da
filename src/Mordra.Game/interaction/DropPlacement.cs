using System.Numerics;
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Keeps a dropped item out of walls and floors. The drop point hangs a fixed way in front of the player,
/// so standing against a wall, at a door frame or at the foot of a stair would put part of the copy inside
/// something solid, where the physics would shoot it out or lose it under the floor. The copy is pulled back
/// along the line from the eye to it, pushed off anything beside it, and lifted onto whatever is under it.
/// </summary>
public static class DropPlacement
{
    /// <summary>Room left between the copy and what it was moved off.</summary>
    public const float Margin = 0.03f;

    public static void Clear(PhysicsWorld physics, SceneObject copy, Vector3 eye, int layerMask)
    {
        var colliders = copy.GetComponentsInChildren<Collider>().Where(c => !c.isTrigger).ToList();
        if (colliders.Count == 0) return;
        var t = copy.transform;
        // Reaches are measured from where the copy was made; it moves as one piece.
        var origin = t.position;
        var p = origin;

        // Back along the eye's line until the whole copy is on the player's side of what the line meets.
        var toCopy = p - eye;
        float length = toCopy.Length();
        if (length > 1e-3f)
        {
            var dir = toCopy / length;
            float reach = Extent(colliders, origin, dir);
            if (physics.Linecast(eye, p + dir * reach, out var hit, layerMask, ignore: copy))
                p = eye + dir * MathF.Max(0f, hit.distance - reach - Margin);
        }

        // Off walls at its sides: along its own level axes, each way, a blocked side pushes it the other way.
        foreach (var axis in new[] { t.right, t.forward })
        {
            var level = new Vector3(axis.X, 0, axis.Z);
            if (level.LengthSquared() < 1e-6f) continue;
            level = Vector3.Normalize(level);
            p += PushOff(physics, colliders, copy, origin, p, level, layerMask);
        }

        // Onto the floor or table under it: nothing solid may cut through its lower part.
        float below = Extent(colliders, origin, -Vector3.UnitY);
        float topY = MathF.Max(eye.Y, p.Y);
        var top = new Vector3(p.X, topY, p.Z);
        float reachDown = topY - (p.Y - below) + Margin;
        if (physics.Raycast(top, -Vector3.UnitY, out var floor, reachDown, layerMask, ignore: copy) &&
            floor.point.Y > p.Y - below - Margin)
            p.Y = floor.point.Y + below + Margin;

        t.position = p;
    }

    // How far to move along the axis so that neither side of the copy pokes into something; nothing when both do.
    private static Vector3 PushOff(PhysicsWorld physics, List<Collider> colliders, SceneObject copy, Vector3 origin, Vector3 p, Vector3 axis, int mask)
    {
        float Gap(Vector3 d)
        {
            float reach = Extent(colliders, origin, d);
            return physics.Raycast(p, d, out var hit, reach + Margin, mask, ignore: copy) ? reach + Margin - hit.distance : 0f;
        }
        float plus = Gap(axis), minus = Gap(-axis);
        if (plus > 0 && minus > 0) return Vector3.Zero;
        return axis * (minus - plus);
    }

    /// <summary>How far the copy's colliders reach from its own <paramref name="origin"/> in the direction <paramref name="d"/>.</summary>
    public static float Extent(IEnumerable<Collider> colliders, Vector3 origin, Vector3 d)
    {
        float most = 0f;
        foreach (var c in colliders)
        {
            var t = c.transform;
            var scale = t.lossyScale;
            float reach;
            Vector3 centre;
            switch (c)
            {
                case BoxCollider box:
                    centre = t.TransformPoint(box.center);
                    var half = box.size * scale * 0.5f;
                    reach = MathF.Abs(Vector3.Dot(t.right, d)) * MathF.Abs(half.X)
                          + MathF.Abs(Vector3.Dot(t.up, d)) * MathF.Abs(half.Y)
                          + MathF.Abs(Vector3.Dot(t.forward, d)) * MathF.Abs(half.Z);
                    break;
                case SphereCollider sphere:
                    centre = t.TransformPoint(sphere.center);
                    reach = sphere.radius * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
                    break;
                default:
                    continue;
            }
            most = MathF.Max(most, Vector3.Dot(centre - origin, d) + reach);
        }
        return most;
    }
}
