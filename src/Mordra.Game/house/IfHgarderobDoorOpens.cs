namespace Mordra.Game;

/// <summary>The wardrobe's right door.</summary>
public sealed class IfHgarderobDoorOpens : GarderobDoor
{
    protected override string OpenClip => "HgarderobDoorOpen";

    protected override string OtherOpenClip => "VgarderobDoorOpen";
}
