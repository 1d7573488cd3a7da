using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A nook where Mordra cannot see the player.</summary>
public sealed class hideTrigger : HidingTrigger
{
    public SceneObject? mordra;

    protected override void Inside(bool inside)
    {
        if (mordra?.GetComponent<EnemyAIMordra>() is not { } brain) return;
        brain.playerHiding = inside;
        brain.playerInHole = inside;
    }
}
