using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Inside the big wardrobe the player is hidden from Mordra.</summary>
public sealed class gardeTrigger : HidingTrigger
{
    public SceneObject? mordra;

    protected override void Inside(bool inside)
    {
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.playerHiding = inside;
    }
}
