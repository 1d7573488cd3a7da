/*
 * Feeds the bonnet's clips and tags to HingedDoor; the same strings key openDoors.Clips.
 */
namespace Mordra.Game;

/// <summary>The car's bonnet.</summary>
public sealed class openCloseMotorhuv : HingedDoor
{
    public static readonly DoorKind Table = new("motorhuvOpen", "motorhuvClose", "motorhuvOpen", "motorhuvClosed", 1f);

    public override DoorKind Kind => Table;
}
