namespace Mordra.Game;

/// <summary>The items that do something of their own when taken or dropped; the rest are plain.</summary>
public enum ItemKind
{
    Plain,
    /// <summary>Always taken unloaded; a loaded one drops its dart with it.</summary>
    Crossbow,
    /// <summary>Taking one while holding one swaps them; dropped with the button it goes to its own place.</summary>
    Plank,
    /// <summary>The first time it is taken, a hint says there is something inside.</summary>
    Melon,
    /// <summary>Mordra knows while it is in the hand.</summary>
    Teddy,
    /// <summary>Remembers being loaded, in the hand and in the world.</summary>
    Shotgun,
}
