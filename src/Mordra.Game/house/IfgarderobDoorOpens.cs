/*
 * Mirrors the right door: its opening clip starts the right one's while doorsClosed is set.
 */
namespace Mordra.Game;

/// <summary>The wardrobe's left door.</summary>
public sealed class IfgarderobDoorOpens : GarderobDoor
{
    public static readonly DoorKind Table = new("VgarderobDoorOpen", "VgarderobDoorClose", "Untagged", triggerCloseGarderobdoor.TagV, SwingSeconds);

    public override DoorKind Kind => Table;

    protected override string OpenClip => Table.OpenClip;

    /// <summary>
    /// GarderobDoor plays this on otherDoor, so that object's Animation must hold the clip.
    /// </summary>
    protected override string OtherOpenClip => IfHgarderobDoorOpens.Table.OpenClip;
}
