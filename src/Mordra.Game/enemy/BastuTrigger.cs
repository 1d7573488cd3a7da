/*
 * Tells the brain who is inside the sauna as colliders enter and leave its volume. SaunaStep
 * counts its timers only while mordraInBastu is set; without a brain, events do nothing.
 */
using Mordra.Engine;

namespace Mordra.Game;

/// <summary>The sauna's volume: hides the player inside it and tells the brain when Mordra is in it.</summary>
public sealed class BastuTrigger : Component
{
    public SceneObject? mordra;

    private EnemyAIMordra? Brain => mordra?.GetComponent<EnemyAIMordra>();

    public override void OnTriggerEnter(Collider other)
    {
        var brain = Brain;
        if (brain == null) return;
        if (other.gameObject.CompareTag("Player")) brain.playerHiding = true;
        else if (other.gameObject.CompareTag("mordra")) brain.mordraInBastu = true;
    }

    public override void OnTriggerExit(Collider other)
    {
        var brain = Brain;
        if (brain == null) return;
        if (other.gameObject.CompareTag("Player")) brain.playerHiding = false;
        else if (other.gameObject.CompareTag("mordra"))
        {
            // With the bar down the flag stays set, so SaunaStep goes on counting; both timers
            // return to 15 s and 20 s either way.
            if (!brain.bastuBomNere) brain.mordraInBastu = false;
            brain.bastuTimer = EnemyAIMordra.SaunaSeconds;
            brain.bastuDoorTimer = EnemyAIMordra.SaunaDoorSeconds;
        }
    }
}
