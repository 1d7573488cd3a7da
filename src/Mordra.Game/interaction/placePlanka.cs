using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The plank hole over the broken floor. The broken floor opens it; what the player does with a plank there
/// comes with the puzzle mechanisms.
/// </summary>
public sealed partial class placePlanka : Component
{
    /// <summary>The floor has given way: the hole can be covered with a plank.</summary>
    public bool holeOpen;
}
