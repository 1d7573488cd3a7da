namespace Mordra.Game;

/// <summary>
/// What one kind of door, drawer or hatch is: the clips it watches, the tags it takes, how long a swing
/// lasts and what else it does while it moves. The kinds differ only in this; <see cref="DoorLeaf"/> does
/// the work for all of them.
/// </summary>
public sealed record DoorKind(string OpenClip, string CloseClip, string OpenTag, string ClosedTag, float Delay)
{
    /// <summary>The rattle clip of a door that can be locked (null for doors that never lock).</summary>
    public string? LockedClip { get; init; }
    /// <summary>The tag a locked door carries; opening from it is unlocking.</summary>
    public string? LockedTag { get; init; }
    /// <summary>How long a rattle blocks the next one.</summary>
    public float RattleBlock { get; init; } = 1f;
    /// <summary>The open leaf cuts the walk surface (carving on when it starts opening, off once shut).</summary>
    public bool Carves { get; init; }
    /// <summary>The leaf's own collider is off while it moves.</summary>
    public bool SwitchesCollider { get; init; }
    /// <summary>Seconds after reaching open that the door shuts itself (0: it stays open).</summary>
    public float ClosesItselfAfter { get; init; }
}
