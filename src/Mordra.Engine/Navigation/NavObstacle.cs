using System.Numerics;

namespace Mordra.Engine;

/// <summary>
/// A box (in the object's space) that cuts its area out of the walk surface while <see cref="carving"/> is on:
/// an open door's leaf, a barred door. Switching it, or moving it further than
/// <see cref="carvingMoveThreshold"/>, rebuilds only the tiles it touches, and agents whose route crossed
/// them plan again. The cut is the box's upright footprint, widened by the agent's radius.
/// </summary>
public sealed class NavObstacle : Component
{
    public Vector3 center = Vector3.Zero;
    public Vector3 size = Vector3.One;

    /// <summary>How far the box must move (units) before the cut follows it; a turn counts from ten degrees
    /// per unit (0.1 → 1°), so a swinging door leaf re-cuts as it swings.</summary>
    public float carvingMoveThreshold = 0.1f;

    /// <summary>Whether the box cuts the surface now; the change takes effect at the next navigation step.</summary>
    public bool carving = true;

    /// <summary>The cut currently in the surface, and the box it was made from.</summary>
    internal NavCarve? Applied;
    internal NavBox AppliedBox;
    internal NavSurface? AppliedOn;
    internal bool Registered;

    public override void OnEnable() => Host.Navigation.Register(this);

    /// <summary>The obstacle's box in world space now.</summary>
    public NavBox WorldBox
    {
        get
        {
            var t = transform;
            return new NavBox(t.TransformPoint(center), Vector3.Abs(size * t.lossyScale) * 0.5f, t.rotation);
        }
    }
}
