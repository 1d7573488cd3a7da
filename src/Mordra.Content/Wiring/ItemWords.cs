namespace Mordra.Content.Wiring;

/// <summary>
/// The words on screen for the things the player can take (by the hand's label field) and the hints that
/// say what is missing (by hint field). Short, quiet, a little wrong, like the house.
/// </summary>
public static class ItemWords
{
    /// <summary>Every label field of the hand, in the item table's order, then the dart's and the shells'.</summary>
    public static readonly (string Field, string Words)[] Labels =
    {
        ("AvbitarTongText", "Wire cutter"),
        ("hammerText", "Hammer"),
        ("safeKeyText", "A key. Heavy, for a safe"),
        ("HusnyckelText", "The front door key"),
        ("hangLockKeyText", "A small padlock key"),
        ("padlockCodeText", "A note. Numbers in a shaky hand"),
        ("CrossbowText", "Crossbow"),
        ("weaponKeyText", "The gun cabinet's key"),
        ("screwdriverText", "Screwdriver"),
        ("plankText", "A loose plank"),
        ("batteryText", "Battery"),
        ("tavelbitText", "A piece of the painting"),
        ("playhouseKeyText", "A child's key"),
        ("melonText", "Melon"),
        ("teddyText", "Her teddy bear"),
        ("cogwheelText", "Cogwheel"),
        ("winchhandleText", "Winch handle"),
        ("ShotgunText", "Shotgun"),
        ("PartOfShotgunText", "Part of a shotgun"),
        ("carKeyText", "Car key"),
        ("TranquilizerDartText", "Tranquilizer dart"),
        ("AmmoText", "Shotgun shells"),
    };

    /// <summary>The 21 hints, by field.</summary>
    public static readonly (string Field, string Words)[] Hints =
    {
        ("NeedhangLockKeyText", "A padlock. Its key is somewhere in this house."),
        ("NeedpadlockCodeText", "A code lock. Someone wrote the numbers down."),
        ("NeedhammerText", "Nailed fast. A hammer would do it."),
        ("NeedsafeKeyText", "The safe is locked."),
        ("NeedAvbitarTongText", "Too tough for bare hands. Something to cut it."),
        ("NeedHusnyckelText", "Locked. The key is not in the door."),
        ("NeedCrossbowText", "A dart. Useless without the crossbow."),
        ("NeedweaponKeyText", "The gun cabinet is locked."),
        ("NeedscrewdriverText", "The screws will not turn for fingers."),
        ("NeedbatteryText", "The lock is dead. It wants a battery."),
        ("NeedplayhouseKeyText", "A child's padlock. A child's key."),
        ("cutThingsHereText", "Something could be cut here."),
        ("NeedWinchhandleText", "The winch has no handle."),
        ("NeedFindSwitchText", "The motor is dead. Somewhere there is a switch."),
        ("missinTavelbitarText", "The painting is not whole. Pieces are missing."),
        ("NeedcarKeyText", "The car is locked."),
        ("CantopenDoorYetText", "Not yet. Something still holds the door."),
        ("SomethingMissingHereText", "Something is missing here."),
        ("somethingInsideMelonText", "It is heavy. Something is inside."),
        ("NeedShotgunText", "Shells. They need a gun."),
        ("ShotgunLoadedText", "It is already loaded."),
    };
}
