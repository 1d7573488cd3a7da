using System.Numerics;

namespace Mordra.Content.Models;

/// <summary>
/// Where an item sits in the hand: its offset from the palm and its turn (degrees), and a scale for the
/// few things that would fill the view at full size.
/// </summary>
public sealed record HandPose(Vector3 Position, Vector3 Euler, float Scale = 1f)
{
    /// <summary>Lying across the palm, pointing ahead and a little up.</summary>
    public static HandPose Default { get; } = new(new Vector3(0, 0.04f, 0.06f), new Vector3(-20, -80, 0));

    /// <summary>Where the hand hangs below and right of the camera, in the camera's space.</summary>
    public static Vector3 ViewOffset { get; } = new(0.3f, -0.3f, 0.6f);
}
