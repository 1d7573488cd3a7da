using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A wardrobe door: a long creak opening, the hangers rattling as it shuts.</summary>
public sealed class OpenCloseGarde1 : CupboardDoor
{
    public static readonly DoorKind Table = new("Garde1Open", "Garde1Close", "garde1Open", "garde1Closed", 0.5f) { Carves = true, SwitchesCollider = true };

    public AudioClip? doorLjud2;

    public override DoorKind Kind => Table;

    protected override AudioClip? ClosingSound => doorLjud2 ?? doorLjud;
}
