namespace Mordra.Game;

/// <summary>A door of the kitchen counter: too low to matter to anyone's way.</summary>
public sealed class OpenCloseKitchenDoor2 : CupboardDoor
{
    public static readonly DoorKind Table = new("KitchenDoor2Open", "KitchenDoor2Close", "kitchenDoor2Open", "kitchenDoor2Closed", 0.5f) { SwitchesCollider = true };

    public override DoorKind Kind => Table;
}
