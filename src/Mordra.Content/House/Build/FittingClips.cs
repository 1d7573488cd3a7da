/*
 * Builds animation clips for house fittings, choosing the motion by clip name. Make reads the
 * object's current local pose and bakes it into the keys, so it must be called while the object is
 * in its rest pose and already under its final parent; HouseBuilder does so after hanging its
 * objects. Hinged and sliding motions are delegated to DoorClips and DrawerClips, and the private
 * helpers key the rest. Blade and LiftChild move a named direct child instead of the object
 * itself.
 */
using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.House.Build;

/// <summary>
/// The named clips of the house's fittings, built for the object that plays them from its own rest pose:
/// levers that are pulled, pins and screws that come out, the fan that spins, the bell that swings, the
/// guillotine's blade, the bar over the sauna door, hatches, the window and the garage door's run.
/// </summary>
public static class FittingClips
{
    /// <summary>
    /// An unknown name yields a clip with no keys but the requested duration, not an error.
    /// "BastuBomUpp" starts 0.55 below the current position and ends on it, so it undoes
    /// "BastuBomNer" only if both are made from the same raised pose.
    /// </summary>
    public static AnimationClip Make(string name, float duration, bool loop, SceneObject o)
    {
        var t = o.transform;
        var p = t.localPosition;
        var q = t.localRotation;
        // Turns a direction in the object's own axes into its parent's space. The helpers multiply
        // their turn in front of the rest rotation, so they expect the axis in that space.
        Vector3 Local(Vector3 v) => Vector3.Transform(v, q);
        var clip = name switch
        {
            "FanSpinn" => Spin(name, duration, q, Local(Vector3.UnitZ)),
            "Klocka" => Sway(name, duration, p, q, Local(Vector3.UnitX), 28f, 4),
            "Spak" or "BattSpakOK" or "BastuSpakOn" => DoorClips.Open(name, p, q, Vector3.Zero, -55f, duration, Local(Vector3.UnitX)),
            "BastuSpakOff" => DoorClips.Close(name, p, q, Vector3.Zero, -55f, duration, Local(Vector3.UnitX)),
            "BattSpakNotOK" => DoorClips.Rattle(name, p, q, Vector3.Zero, -12f, duration, 2, Local(Vector3.UnitX)),
            "DlockAnim" => DrawerClips.Slide(name, p, p - Vector3.UnitY * 0.35f, duration),
            "sprintAnim" => DrawerClips.Slide(name, p, p + Vector3.UnitY * 0.45f, duration),
            "Screw1Open" or "Screw2Open" or "ELscrew" => Unscrew(name, duration, p, q, Local(-Vector3.UnitZ)),
            "BatteryLockOpen" or "openToyLock" => DoorClips.Open(name, p, q, Local(new Vector3(-0.5f * SizeX(o), 0, 0)), -100f, duration),
            "WindowOpenClose" => Sway(name, duration, p, q, Vector3.UnitY, -70f, 1),
            "TunnelLock" => DrawerClips.Slide(name, p, p + Vector3.UnitY * 2.6f, duration),
            "BastuBomNer" => DrawerClips.Slide(name, p, p - Vector3.UnitY * 0.55f, duration),
            "BastuBomUpp" => DrawerClips.Slide(name, p - Vector3.UnitY * 0.55f, p, duration),
            "giljotinOn" => Blade(name, duration, o),
            "garageportOpen" => LiftChild(name, duration, o, "garageportPanel", 3.0f),
            _ => new AnimationClip(name, duration),
        };
        // The flag can only switch looping on: "FanSpinn" loops even when it is false, because
        // Spin sets the mode itself.
        if (loop) clip.wrapMode = WrapMode.Loop;
        return clip;
    }

    /// <summary>
    /// Reads the width from the collider, which must therefore be attached before the clip is made;
    /// otherwise the lock's hinge is placed as if the object were 1 wide.
    /// </summary>
    private static float SizeX(SceneObject o) => o.GetComponent<BoxCollider>()?.size.X ?? 1f;

    private static AnimationClip Spin(string name, float duration, Quaternion rest, Vector3 axis)
    {
        var clip = new AnimationClip(name, duration, WrapMode.Loop);
        var rot = clip.Rotation();
        // A full turn needs keys in between, because its first and last orientations are the same.
        // Quarter turns leave no doubt about the direction, and the matching ends let the loop run
        // on without a jump.
        for (int i = 0; i <= 4; i++)
            rot.Key(duration * i / 4, Quaternion.CreateFromAxisAngle(axis, MathF.PI / 2 * i) * rest, Interpolation.Linear);
        return clip;
    }

    /// <summary>Out to an angle and back, <paramref name="swings"/> times, dying away.</summary>
    private static AnimationClip Sway(string name, float duration, Vector3 p, Quaternion q, Vector3 axis, float angle, int swings)
    {
        var clip = new AnimationClip(name, duration);
        var rot = clip.Rotation();
        int keys = swings * 2;
        for (int i = 0; i <= keys; i++)
        {
            // Odd keys swing to the angle, even ones to 60% of it on the other side, each scaled
            // by the fade. For 28 degrees and 4 swings the first keys are 0, 24.9 and -13.1. With
            // a single swing the fade still applies: the window's -70 peaks at about -46.7 halfway
            // through.
            float fade = 1f - i / (float)(keys + 1);
            // The last key is forced to zero so that the object ends exactly in its rest rotation.
            float a = i == keys ? 0f : (i % 2 == 1 ? angle : -angle * 0.6f) * fade;
            if (i == 0) a = 0f;
            rot.Key(duration * i / keys, DoorClips.PoseAt(p, q, Vector3.Zero, axis, a).Rotation);
        }
        return clip;
    }

    private static AnimationClip Unscrew(string name, float duration, Vector3 p, Quaternion q, Vector3 outward)
    {
        var clip = new AnimationClip(name, duration);
        var rot = clip.Rotation();
        var pos = clip.Position();
        var axis = Vector3.Normalize(outward);
        // Two full turns are split into eight quarter turns, each moving the screw a further
        // 0.0125 along the outward axis, 0.1 in total. Turn and travel share the same key times
        // and linear steps, so they stay in proportion.
        for (int i = 0; i <= 8; i++)
        {
            float u = i / 8f;
            rot.Key(u * duration, Quaternion.CreateFromAxisAngle(axis, u * 4 * MathF.PI) * q, Interpolation.Linear);
            pos.Key(u * duration, p + axis * 0.1f * u, Interpolation.Linear);
        }
        return clip;
    }

    private static AnimationClip Blade(string name, float duration, SceneObject giljotin)
    {
        var clip = new AnimationClip(name, duration);
        // Only direct children are searched, and the blade must already be attached; without it
        // the clip stays empty but keeps its duration.
        var blade = giljotin.transform.children.FirstOrDefault(c => c.gameObject.name == "giljotinklinga");
        if (blade == null) return clip;
        var rest = blade.localPosition;
        var down = rest - Vector3.UnitY * 1.7f;
        var pos = clip.Position("giljotinklinga");
        // For a 2-second clip the blade reaches the bottom, 1.7 below rest, at 0.4 s, is keyed
        // there again at 0.9 s and is back up at 2 s.
        pos.Key(0, rest, Interpolation.Linear);
        pos.Key(duration * 0.2f, down, Interpolation.Linear);
        pos.Key(duration * 0.45f, down);
        pos.Key(duration, rest);
        return clip;
    }

    private static AnimationClip LiftChild(string name, float duration, SceneObject holder, string child, float height)
    {
        var part = holder.transform.children.FirstOrDefault(c => c.gameObject.name == child);
        if (part == null) return new AnimationClip(name, duration);
        // The travel starts from the child's own local position, and the child's name goes along
        // as the last argument because the clip plays on the holder.
        return DrawerClips.Slide(name, part.localPosition, part.localPosition + Vector3.UnitY * height, duration, child);
    }
}
