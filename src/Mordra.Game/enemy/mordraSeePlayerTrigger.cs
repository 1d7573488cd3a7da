using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A volume around Mordra: a player this close, and already felt near her, is seen whatever her eyes say.</summary>
public sealed class mordraSeePlayerTrigger : Component
{
    public SceneObject? mordra;

    public override void OnTriggerStay(Collider other) => Feel(other);

    public override void OnTriggerExit(Collider other) => Feel(other);

    private void Feel(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        if (mordra?.GetComponent<EnemyAIMordra>() is { playerNearMordra: true } brain) brain.seePlayer = true;
    }
}
