using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// What the player holds, looks at, picks up, drops and places. The catch and the day end tell it when the
/// player is taken and make him let go; the cell's camera tells it he is locked in; the door opener reads
/// <see cref="havecarKey"/>. Its behaviour is filled in beside the item table.
/// </summary>
public sealed partial class pickUp : Component
{
    /// <summary>Held by Mordra or by a scripted sequence: nothing can be looked at, taken or used.</summary>
    public bool playerTaken;

    /// <summary>Request to let go of what is held (the drop button, or being caught).</summary>
    public bool dropObject;

    /// <summary>The cell's camera has locked the player in.</summary>
    public bool playerInPrison;

    /// <summary>The car key is in the hand.</summary>
    public bool havecarKey;
}
