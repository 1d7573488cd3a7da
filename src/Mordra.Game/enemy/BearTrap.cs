using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A bear trap on the floor. The shotgun marks a trap it hits with <see cref="beartrapShot"/>; the trap
/// itself decides what a shot does.
/// </summary>
public sealed partial class BearTrap : Component
{
    /// <summary>The trap has snapped.</summary>
    public bool beartrapOn;

    /// <summary>Set by a shotgun shot that hit the trap.</summary>
    public bool beartrapShot;
}
