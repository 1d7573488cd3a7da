using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A volume that changes something while the player is inside it and changes it back when he leaves.</summary>
public abstract class HidingTrigger : Component
{
    public override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag(PlayerTrigger.PlayerTag)) Inside(true);
    }

    public override void OnTriggerExit(Collider other)
    {
        if (other.gameObject.CompareTag(PlayerTrigger.PlayerTag)) Inside(false);
    }

    protected abstract void Inside(bool inside);
}
