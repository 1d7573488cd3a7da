using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// What the player holds, looks at, picks up, drops and places. Others read its held flags (the door
/// opener reads <see cref="havecarKey"/>); its behaviour is filled in beside the item table.
/// </summary>
public sealed partial class pickUp : Component
{
    /// <summary>The car key is in the hand.</summary>
    public bool havecarKey;
}
