/*
 * Plays VgarderobDoorOpen on otherDoor, through GarderobDoor, when this leaf opens while
 * doorsClosed is set.
 */
namespace Mordra.Game;

/// <summary>The wardrobe's right door.</summary>
public sealed class IfHgarderobDoorOpens : GarderobDoor
{
    /// <summary>
    /// Open and swinging leaves are both "Untagged", so a leaf untagged at Awake counts as open.
    /// </summary>
    public static readonly DoorKind Table = new("HgarderobDoorOpen", "HgarderobDoorClose", "Untagged", triggerCloseGarderobdoor.TagH, SwingSeconds);

    public override DoorKind Kind => Table;

    protected override string OpenClip => Table.OpenClip;

    protected override string OtherOpenClip => IfgarderobDoorOpens.Table.OpenClip;
}
