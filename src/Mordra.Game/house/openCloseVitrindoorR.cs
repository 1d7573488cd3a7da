/*
 * Gives CupboardDoor this door's names, repeated in openDoors.Clips; unlike the tags, the clips
 * carry no R.
 */
namespace Mordra.Game;

/// <summary>The hall glass cabinet's right door.</summary>
public sealed class openCloseVitrindoorR : CupboardDoor
{
    public static readonly DoorKind Table = new("VitrindoorHallOpen", "VitrindoorHallClose", "vitrindoorRopen", "vitrindoorRclosed", 1f) { Carves = true, SwitchesCollider = true };

    public override DoorKind Kind => Table;
}
