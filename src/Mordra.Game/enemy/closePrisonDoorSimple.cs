using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Inside the cell the player counts as hidden: she neither turns to him nor feels him near.</summary>
public sealed class closePrisonDoorSimple : Component
{
    public SceneObject? mordra;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag("Player") && mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.playerHiding = true;
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag("Player") && mordra?.GetComponent<EnemyAIMordra>() is { } brain) brain.playerHiding = false;
    }
}
