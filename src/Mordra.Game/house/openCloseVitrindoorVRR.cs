namespace Mordra.Game;

/// <summary>The living room glass cabinet's right door.</summary>
public sealed class openCloseVitrindoorVRR : CupboardDoor
{
    public static readonly DoorKind Table = new("VitrindoorVRROpen", "VitrindoorVRRClose", "vitrindoorVRRopen", "vitrindoorVRRclosed", 1f) { Carves = true, SwitchesCollider = true };

    public override DoorKind Kind => Table;
}
