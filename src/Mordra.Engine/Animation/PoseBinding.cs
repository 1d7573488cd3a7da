using System.Numerics;

namespace Mordra.Engine;

/// <summary>One animated property of one object (all clips of an animation that drive it share it),
/// with the blend's running sums and the pose it falls back to during a fade.</summary>
internal struct PoseBinding
{
    public Transform Target;
    /// <summary>Position, Rotation (both rotation channels), Scale or Active.</summary>
    public TrackChannel Kind;
    public Vector4 Base;
    public Vector4 Sum;
    public float Weight;
    public float Best;
}
