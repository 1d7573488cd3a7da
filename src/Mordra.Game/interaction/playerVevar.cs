using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The well's winch, cranked by the player once its handle is fitted. The handle's use on the well sets
/// <see cref="vevInPlace"/>; the cranking is filled in beside the well's other parts.
/// </summary>
public sealed partial class playerVevar : Component
{
    /// <summary>The winch handle has been fitted to the well.</summary>
    public bool vevInPlace;
}
