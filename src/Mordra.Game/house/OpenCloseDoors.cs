namespace Mordra.Game;

/// <summary>An inner door: opens, shuts, rattles when locked and opens with the key.</summary>
public sealed class OpenCloseDoors : HingedDoor
{
    public static readonly DoorKind Table = new("InnerdoorOpen", "InnerdoorClose", "innerdoorOpen", "innerdoorClosed", 1f) { LockedClip = "InnerdoorLocked", LockedTag = "innerdoorLocked", Carves = true };

    public override DoorKind Kind => Table;
}
