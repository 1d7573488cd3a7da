using System.Numerics;
using Mordra.Engine;

namespace Mordra.Content.Wiring;

/// <summary>
/// Getting out of bed in the morning, seen through the lying-in-bed camera: it lies looking at the ceiling,
/// sits up, turns to the side of the bed and stands where the walking player will take over. The three
/// mornings differ: the first gets up plainly, the second slowly and shaken, the third looks round first.
/// Poses are local to the bed's animation holder (at the pillow, facing the foot of the bed).
/// </summary>
public static class BedClips
{
    public const string Path = "playerInBed";

    /// <summary>The camera's pose lying in bed.</summary>
    public static readonly Vector3 LyingPosition = new(0, 0.22f, 0.15f);
    public static readonly Vector3 LyingEuler = new(-82f, 0, 0);

    public static AnimationClip First(string name, Vector3 endPos, float endYaw) =>
        Build(name, endPos, endYaw, new (float, Vector3, Vector3)[]
        {
            (0f, LyingPosition, LyingEuler),
            (1.4f, LyingPosition, LyingEuler),
            (3.0f, new Vector3(0, 0.85f, 0.55f), new Vector3(28f, 0, 0)),
            (3.8f, new Vector3(0.25f, 0.85f, 0.6f), new Vector3(10f, endYaw * 0.6f, 0)),
        }, 5.8f);

    public static AnimationClip Slow(string name, Vector3 endPos, float endYaw) =>
        Build(name, endPos, endYaw, new (float, Vector3, Vector3)[]
        {
            (0f, LyingPosition, LyingEuler),
            (2.0f, LyingPosition, LyingEuler + new Vector3(0, 0, 6f)),
            (3.6f, new Vector3(0, 0.8f, 0.5f), new Vector3(25f, -8f, 3f)),
            (4.2f, new Vector3(0, 0.82f, 0.52f), new Vector3(20f, 8f, -3f)),
            (4.8f, new Vector3(0.25f, 0.84f, 0.6f), new Vector3(12f, endYaw * 0.6f, 0)),
        }, 6.2f);

    public static AnimationClip LookRound(string name, Vector3 endPos, float endYaw) =>
        Build(name, endPos, endYaw, new (float, Vector3, Vector3)[]
        {
            (0f, LyingPosition, LyingEuler),
            (1.0f, LyingPosition, LyingEuler),
            (2.4f, new Vector3(0, 0.85f, 0.55f), new Vector3(8f, 0, 0)),
            (3.2f, new Vector3(0, 0.85f, 0.55f), new Vector3(5f, -55f, 0)),
            (4.2f, new Vector3(0, 0.85f, 0.55f), new Vector3(5f, 40f, 0)),
            (4.8f, new Vector3(0.25f, 0.85f, 0.6f), new Vector3(8f, endYaw * 0.6f, 0)),
        }, 6.2f);

    private static AnimationClip Build(string name, Vector3 endPos, float endYaw, (float T, Vector3 P, Vector3 E)[] keys, float end)
    {
        var clip = new AnimationClip(name, end, WrapMode.Once);
        var pos = clip.Position(Path);
        var rot = clip.EulerRotation(Path);
        foreach (var (t, p, e) in keys)
        {
            pos.Key(t, p, Interpolation.Smooth);
            rot.Key(t, e, Interpolation.Smooth);
        }
        // Standing up ends exactly where the walking player's eyes will be, looking level.
        pos.Key(end, endPos);
        rot.Key(end, new Vector3(0, endYaw, 0));
        return clip;
    }
}
