/*
 * Configures DoorLeaf to carve the walk surface from opening until fully shut.
 */
namespace Mordra.Game;

/// <summary>The fridge door.</summary>
public sealed class OpenCloseKyl : CupboardDoor
{
    /// <summary>
    /// Turned back at 0.4 open, it shuts in 0.4 × 0.5 = 0.2 seconds.
    /// </summary>
    public static readonly DoorKind Table = new("KylOpen", "KylClose", "kylOpen", "kylClosed", 0.5f) { Carves = true, SwitchesCollider = true };

    public override DoorKind Kind => Table;
}
