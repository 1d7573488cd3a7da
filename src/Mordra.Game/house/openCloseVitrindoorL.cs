/*
 * Gives CupboardDoor this door's clips and tags; openDoors.Clips repeats the strings, so both must
 * change together.
 */
namespace Mordra.Game;

/// <summary>The hall glass cabinet's left door.</summary>
public sealed class openCloseVitrindoorL : CupboardDoor
{
    public static readonly DoorKind Table = new("VitrindoorHallLOpen", "VitrindoorHallLClose", "vitrindoorLopen", "vitrindoorLclosed", 1f) { Carves = true, SwitchesCollider = true };

    public override DoorKind Kind => Table;
}
