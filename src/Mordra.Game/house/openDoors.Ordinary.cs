using Mordra.Engine;

namespace Mordra.Game;

public sealed partial class openDoors
{
    /// <summary>Tags of things that only need their clip started; each door's own component does the rest.</summary>
    public static readonly IReadOnlyDictionary<string, string> Clips = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["innerdoorClosed"] = "InnerdoorOpen", ["innerdoorOpen"] = "InnerdoorClose",
        ["smalldoorClosed"] = "SmallDoorOpen", ["smalldoorOpen"] = "SmallDoorClose",
        ["vitrindoorRclosed"] = "VitrindoorHallOpen", ["vitrindoorRopen"] = "VitrindoorHallClose",
        ["vitrindoorLclosed"] = "VitrindoorHallLOpen", ["vitrindoorLopen"] = "VitrindoorHallLClose",
        ["vitrindoorVRLclosed"] = "VitrindoorVRLOpen", ["vitrindoorVRLopen"] = "VitrindoorVRLClose",
        ["vitrindoorVRRclosed"] = "VitrindoorVRROpen", ["vitrindoorVRRopen"] = "VitrindoorVRRClose",
        ["kylClosed"] = "KylOpen", ["kylOpen"] = "KylClose",
        ["kitchenDoor1Closed"] = "KitchenDoor1Open", ["kitchenDoor1Open"] = "KitchenDoor1Close",
        ["kitchenDoor2Closed"] = "KitchenDoor2Open", ["kitchenDoor2Open"] = "KitchenDoor2Close",
        ["loda1Closed"] = "Loda1Open", ["loda1Open"] = "Loda1Close",
        ["loda2Closed"] = "Loda2Open", ["loda2Open"] = "Loda2Close",
        ["garde1Closed"] = "Garde1Open", ["garde1Open"] = "Garde1Close",
        ["bakluckaClosed"] = "bakluckaOpen", ["bakluckaOpen"] = "bakluckaClose",
        ["motorhuvClosed"] = "motorhuvOpen", ["motorhuvOpen"] = "motorhuvClose",
        // The big wardrobe shut around the player opens from inside with the same button.
        [triggerCloseGarderobdoor.TagV] = "VgarderobDoorOpen", [triggerCloseGarderobdoor.TagH] = "HgarderobDoorOpen",
    };

    private bool Ordinary(SceneObject hit, string tag)
    {
        if (!Clips.TryGetValue(tag, out var clip)) return false;
        if (!Button()) return true;
        // A drawer pushed in takes the press with it, so a held press never pulls it out again.
        if (tag == "loda2Open") openTheDoor = false;
        PlayOn(hit, clip);
        return true;
    }
}
