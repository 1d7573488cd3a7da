namespace Mordra.Game;

/// <summary>The living room glass cabinet's left door.</summary>
public sealed class openCloseVitrindoorVRL : CupboardDoor
{
    public static readonly DoorKind Table = new("VitrindoorVRLOpen", "VitrindoorVRLClose", "vitrindoorVRLopen", "vitrindoorVRLclosed", 1f) { Carves = true, SwitchesCollider = true };

    public override DoorKind Kind => Table;
}
