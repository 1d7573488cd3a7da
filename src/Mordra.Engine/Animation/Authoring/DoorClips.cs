using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// Clips for things that swing on a hinge: doors, cabinet doors, lids, gates. A leaf is described by its
/// shut pose (local position and rotation) and where its hinge is, relative to that position in the
/// parent's space; a leaf whose own origin sits on the hinge passes <see cref="Vector3.Zero"/> and gets a
/// rotation track only. Angles are degrees about <c>axis</c> (default up): positive swings clockwise seen
/// from above, the way a positive yaw turns.
/// </summary>
public static class DoorClips
{
    /// <summary>Shut to open by <paramref name="angle"/> over <paramref name="duration"/> seconds, eased.</summary>
    public static AnimationClip Open(string name, Vector3 shutPosition, Quaternion shutRotation, Vector3 hingeOffset,
        float angle = 90f, float duration = 1f, Vector3? axis = null, string path = "") =>
        Swing(name, shutPosition, shutRotation, hingeOffset, 0f, angle, duration, axis, path);

    /// <summary>Open by <paramref name="angle"/> back to shut; it ends exactly on the shut pose.</summary>
    public static AnimationClip Close(string name, Vector3 shutPosition, Quaternion shutRotation, Vector3 hingeOffset,
        float angle = 90f, float duration = 1f, Vector3? axis = null, string path = "") =>
        Swing(name, shutPosition, shutRotation, hingeOffset, angle, 0f, duration, axis, path);

    /// <summary>From one hinge angle to another, eased at both ends. The arc is keyed in
    /// <paramref name="segments"/> steps so a leaf hung off-centre follows the circle about its hinge.</summary>
    public static AnimationClip Swing(string name, Vector3 shutPosition, Quaternion shutRotation, Vector3 hingeOffset,
        float fromAngle, float toAngle, float duration = 1f, Vector3? axis = null, string path = "", int segments = 12)
    {
        if (!(duration > 0f)) throw new ArgumentException("a swing needs a duration");
        var clip = new AnimationClip(name, duration);
        var ax = Vector3.Normalize(axis ?? Vector3.UnitY);
        bool offCentre = hingeOffset.LengthSquared() > 1e-12f;
        var rot = clip.Rotation(path);
        var pos = offCentre ? clip.Position(path) : null;
        segments = Math.Max(1, segments);
        for (int i = 0; i <= segments; i++)
        {
            float u = i / (float)segments;
            float eased = u * u * (3f - 2f * u);
            float a = fromAngle + (toAngle - fromAngle) * eased;
            var (p, q) = PoseAt(shutPosition, shutRotation, hingeOffset, ax, a);
            rot.Key(u * duration, q);
            pos?.Key(u * duration, p);
        }
        return clip;
    }

    /// <summary>A locked door tried: a few small jerks against the lock, back to shut.</summary>
    public static AnimationClip Rattle(string name, Vector3 shutPosition, Quaternion shutRotation, Vector3 hingeOffset,
        float angle = 1.5f, float duration = 0.5f, int shakes = 3, Vector3? axis = null, string path = "")
    {
        if (!(duration > 0f)) throw new ArgumentException("a rattle needs a duration");
        var clip = new AnimationClip(name, duration);
        var ax = Vector3.Normalize(axis ?? Vector3.UnitY);
        bool offCentre = hingeOffset.LengthSquared() > 1e-12f;
        var rot = clip.Rotation(path);
        var pos = offCentre ? clip.Position(path) : null;
        shakes = Math.Max(1, shakes);
        int keys = shakes * 2;
        for (int i = 0; i <= keys; i++)
        {
            float a = i % 2 == 1 ? angle : 0f;
            var (p, q) = PoseAt(shutPosition, shutRotation, hingeOffset, ax, a);
            float t = duration * i / keys;
            rot.Key(t, q, Interpolation.Smooth);
            pos?.Key(t, p, Interpolation.Smooth);
        }
        return clip;
    }

    /// <summary>The leaf's local pose turned by <paramref name="angle"/> degrees about the hinge line.</summary>
    public static (Vector3 Position, Quaternion Rotation) PoseAt(Vector3 shutPosition, Quaternion shutRotation,
        Vector3 hingeOffset, Vector3 axis, float angle)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * MathUtil.Deg2Rad);
        var p = shutPosition + hingeOffset - Vector3.Transform(hingeOffset, turn);
        return (p, Quaternion.Normalize(turn * shutRotation));
    }
}
