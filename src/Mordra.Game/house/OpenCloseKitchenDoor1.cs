/*
 * Hands DoorLeaf a leaf whose collider, off during the swing, returns only once no body overlaps
 * it.
 */
namespace Mordra.Game;

/// <summary>A kitchen wall-cupboard door.</summary>
public sealed class OpenCloseKitchenDoor1 : CupboardDoor
{
    public static readonly DoorKind Table = new("KitchenDoor1Open", "KitchenDoor1Close", "kitchenDoor1Open", "kitchenDoor1Closed", 0.5f) { Carves = true, SwitchesCollider = true };

    public override DoorKind Kind => Table;
}
