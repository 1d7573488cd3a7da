using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A crawl space: in it the player is hidden, Mordra loses sight of him and he cannot stand up. Coming out
/// gives her no sight back; her own eyes must find him again.
/// </summary>
public abstract class CrawlSpace : HidingTrigger
{
    public SceneObject? mordra, crouchButton;

    protected override void Inside(bool inside)
    {
        if (mordra?.GetComponent<EnemyAIMordra>() is { } brain)
        {
            brain.playerInHole = inside;
            brain.playerHiding = inside;
            if (inside) brain.seePlayer = false;
        }
        crouchButton?.SetActive(!inside);
    }
}
