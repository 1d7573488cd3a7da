using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Closes every door, drawer and cabinet of the house for the new morning by playing its closing clip.
/// The state the door components keep for themselves is theirs to keep.
/// </summary>
public sealed class resetDay : Component
{
    public SceneObject? door1, door2, door3, door4, door5, door6, door7, door8, door9, door10;
    public SceneObject? loda1, loda2, loda3, loda4, loda5, loda6, loda7, loda8, loda9, loda10, loda11, loda12;
    public SceneObject? kylDoor;
    public SceneObject? kitchenDoor1, kitchenDoor2, kitchenDoor3, kitchenDoor4, kitchenDoor5, kitchenDoor6;
    public SceneObject? vitrinDoor1, vitrinDoor2, vitrinDoor3, vitrinDoor4;

    /// <summary>Each door or drawer with the clip that shuts it.</summary>
    public (SceneObject? Door, string Clip)[] Closings => new[]
    {
        (door1, "InnerdoorClose"), (door2, "InnerdoorClose"), (door3, "InnerdoorClose"), (door4, "InnerdoorClose"),
        (door5, "SmallDoorClose"), (door6, "SmallDoorClose"), (door10, "SmallDoorClose"),
        (door7, "Garde1Close"), (door8, "Garde1Close"), (door9, "Garde1Close"),
        (loda1, "Loda1Close"), (loda2, "Loda1Close"), (loda11, "Loda1Close"), (loda12, "Loda1Close"),
        (loda3, "Loda2Close"), (loda4, "Loda2Close"), (loda5, "Loda2Close"), (loda6, "Loda2Close"),
        (loda7, "Loda2Close"), (loda8, "Loda2Close"), (loda9, "Loda2Close"), (loda10, "Loda2Close"),
        (kylDoor, "KylClose"),
        (kitchenDoor1, "KitchenDoor1Close"), (kitchenDoor2, "KitchenDoor1Close"),
        (kitchenDoor3, "KitchenDoor1Close"), (kitchenDoor4, "KitchenDoor1Close"),
        (kitchenDoor5, "KitchenDoor2Close"), (kitchenDoor6, "KitchenDoor2Close"),
        (vitrinDoor1, "VitrindoorVRLClose"), (vitrinDoor2, "VitrindoorVRRClose"),
        (vitrinDoor3, "VitrindoorHallLClose"), (vitrinDoor4, "VitrindoorHallClose"),
    };

    public void resetDays()
    {
        foreach (var (door, clip) in Closings)
        {
            if (door == null) continue;
            if (door.GetComponent<Animation>() is { } anim) anim.Play(clip);
            else Host.Log.Once("resetDay-no-animation:" + door.name, $"{this}: \"{door.name}\" has no animation to close it");
        }
    }
}
