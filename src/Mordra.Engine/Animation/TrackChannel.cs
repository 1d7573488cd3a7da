namespace Mordra.Engine;

/// <summary>The property of a transform (or object) that a track drives.</summary>
public enum TrackChannel
{
    Position,

    /// <summary>Rotation keyed as quaternions, taken the short way between keys.</summary>
    Rotation,

    /// <summary>Rotation keyed as Euler angles in degrees and interpolated as angles, so a key of 360
    /// after 0 is a full turn (a spinning fan).</summary>
    EulerRotation,

    Scale,

    /// <summary>The object's own active flag; always held from key to key.</summary>
    Active,
}
