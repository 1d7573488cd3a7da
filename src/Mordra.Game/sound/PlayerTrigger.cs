using Mordra.Engine;

namespace Mordra.Game;

/// <summary>Base of trigger volumes that react when a body tagged "Player" enters them.</summary>
public abstract class PlayerTrigger : Component
{
    public const string PlayerTag = "Player";

    public override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag(PlayerTag)) PlayerEntered(other);
    }

    protected abstract void PlayerEntered(Collider player);
}
