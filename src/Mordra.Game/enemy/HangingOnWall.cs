using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A painting on its nail. It hangs still until something strikes it hard (a shotgun shot, a dart); then it
/// comes off the wall and falls, and its fall volume makes the noise that calls Mordra. Her clean-up hangs a
/// fresh one in its place.
/// </summary>
public sealed class HangingOnWall : Component
{
    /// <summary>It has been struck off its nail.</summary>
    public bool knockedDown;

    /// <summary>Struck hard: it comes loose and is left to fall (the blow that struck it pushes it as well).</summary>
    public void Struck()
    {
        if (knockedDown) return;
        knockedDown = true;
        if (GetComponent<Rigidbody>() is { } body) body.isKinematic = false;
    }
}
