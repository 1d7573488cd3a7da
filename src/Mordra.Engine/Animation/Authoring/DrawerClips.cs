using System.Numerics;

namespace Mordra.Engine;

/// <summary>Clips for things that slide: drawers, sliding plates and doors, a garage door's run.</summary>
public static class DrawerClips
{
    /// <summary>Out along <paramref name="direction"/> (parent space) by <paramref name="distance"/>, eased.</summary>
    public static AnimationClip Open(string name, Vector3 shutPosition, Vector3 direction,
        float distance = 0.35f, float duration = 0.6f, string path = "") =>
        Slide(name, shutPosition, shutPosition + Vector3.Normalize(direction) * distance, duration, path);

    /// <summary>Back in from the open position; ends exactly on the shut position.</summary>
    public static AnimationClip Close(string name, Vector3 shutPosition, Vector3 direction,
        float distance = 0.35f, float duration = 0.6f, string path = "") =>
        Slide(name, shutPosition + Vector3.Normalize(direction) * distance, shutPosition, duration, path);

    /// <summary>A straight eased move between two local positions.</summary>
    public static AnimationClip Slide(string name, Vector3 from, Vector3 to, float duration = 0.6f, string path = "")
    {
        if (!(duration > 0f)) throw new ArgumentException("a slide needs a duration");
        return new AnimationClip(name, duration).MovePosition(path, from, to, Interpolation.Smooth);
    }
}
