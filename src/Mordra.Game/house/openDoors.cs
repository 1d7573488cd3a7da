using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The player's door opener: works whatever door, drawer, hatch or switch he looks at. The catch and the day
/// end tell it when the player is taken; its behaviour is filled in beside its table of tags.
/// </summary>
public sealed partial class openDoors : Component
{
    /// <summary>The player is being caught or leaves: nothing is worked and the button stays hidden.</summary>
    public bool playerTaken;
}
