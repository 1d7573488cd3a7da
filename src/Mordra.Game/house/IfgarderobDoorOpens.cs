namespace Mordra.Game;

/// <summary>The wardrobe's left door.</summary>
public sealed class IfgarderobDoorOpens : GarderobDoor
{
    protected override string OpenClip => "VgarderobDoorOpen";

    protected override string OtherOpenClip => "HgarderobDoorOpen";
}
