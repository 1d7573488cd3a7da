namespace Mordra.Game;

/// <summary>The car's boot (unlocked with the car key by the door opener).</summary>
public sealed class openCloseBaklucka : HingedDoor
{
    public static readonly DoorKind Table = new("bakluckaOpen", "bakluckaClose", "bakluckaOpen", "bakluckaClosed", 1f) { LockedTag = "bakluckaLocked" };

    public override DoorKind Kind => Table;
}
