namespace Mordra.Engine;

/// <summary>Whether a planned path reaches its destination.</summary>
public enum NavPathStatus
{
    /// <summary>The path ends at the destination (or at its nearest point on the surface).</summary>
    Complete,

    /// <summary>The destination cannot be reached; the path ends at the reachable point closest to it.</summary>
    Partial,

    /// <summary>No path: the start is not on the surface.</summary>
    Invalid,
}
