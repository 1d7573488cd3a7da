using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Where the player can reach the window to climb through it, one way or the other.</summary>
public abstract class WindowReach : HidingTrigger
{
    /// <summary>The object that carries <c>openDoors</c>.</summary>
    public SceneObject? player;

    protected abstract void Set(openDoors opener, bool inside);

    protected override void Inside(bool inside)
    {
        if (player?.GetComponent<openDoors>() is { } opener) Set(opener, inside);
    }
}
