using Mordra.Engine;
using Mordra.Game;

namespace Mordra.Content.Wiring;

/// <summary>
/// The locks and mechanisms the player works with the pick-up button: the hand's fields for the house's lamps,
/// cables, locks, the cell, the guillotine, the big gear, the well and the screwed plates (by the house's
/// names where they differ from the fields'), then the exit door with its locks and the escape
/// (<see cref="ExitDoorWiring"/>).
/// </summary>
public static class UseWiring
{
    /// <summary>The hand's fields and the house's names of what they hold, where the two differ.</summary>
    public static readonly (string Field, string House)[] Renamed =
    {
        ("KabelVind", "bluekabelvind"), ("kamera", "camera"), ("gallerColliders", "prisonGallerColliders"),
        ("giljoCutArea", "giljocutarea"), ("giljotin", "giljotinTrigger"),
    };

    /// <summary>The hand's fields that hold a house object of the same name.</summary>
    public static readonly string[] SameName =
    {
        "LampaDoor1", "LampaDoor2", "avklipptKabel", "avklipptKabelCellar", "avklipptKabelVind", "fan", "fanCollider",
        "Bom", "DdoorLock", "playhouseDoor", "batteryOnPlace", "batterySpak", "kameraBroken", "kameraSeeTrigger",
        "galler", "prisonDoor", "melonInPlace", "kugg1inPlace", "kugg2inPlace", "playHouseLucka", "brunnsvevInPlace",
        "extremeLockOn", "extremeLockOff", "skruvPlatta", "skruvPlattaOutside",
    };

    public static CheckExitDoor? Wire(GameHost host, Scene scene, Rigs rigs, HouseView house, MordraRigParts mordra)
    {
        var player = rigs.Player.Player;
        if (player.GetComponent<pickUp>() is not { } hand)
        {
            host.Log.Once("uses-no-hand", "UseWiring: the player has no pick-up to work the locks with");
            return null;
        }
        FieldsByName.Fill(hand, SameName.Select(n => (n, (object?)house[n])));
        FieldsByName.Fill(hand, Renamed.Select(r => (r.Field, (object?)house[r.House])));
        // The well's crank is the player's own.
        hand.brunnsvevsHolder = player;
        foreach (var (field, name) in SameName.Select(n => (n, n)).Concat(Renamed))
            if (house[name] == null) host.Log.Once("uses-missing:" + name, $"UseWiring: the house has no \"{name}\" for the hand's {field}");
        return ExitDoorWiring.Wire(host, scene, rigs, house, mordra, hand);
    }
}
