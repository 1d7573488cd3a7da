/*
 * Leaves LockedClip and LockedTag null, so DoorLeaf skips the rattle and plays doorOpen.
 */
namespace Mordra.Game;

/// <summary>A small door: no lock.</summary>
public sealed class OpenCloseSmallDoors : HingedDoor
{
    public static readonly DoorKind Table = new("SmallDoorOpen", "SmallDoorClose", "smalldoorOpen", "smalldoorClosed", 1f) { Carves = true };

    public override DoorKind Kind => Table;
}
