using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The solid spot where the weak floor's boards lay: things dropped into the hole stop on it, the player goes
/// through. Its trigger volume tells the two apart as they come; the solid box beside it on the same object
/// is the one that stops them.
/// </summary>
public sealed class plankaHitSpot : Component
{
    public const string PlayerTag = "Player";

    public override void OnTriggerEnter(Collider other)
    {
        if (Solid() is not { } solid) return;
        Host.Physics.IgnoreCollision(solid, other, other.gameObject.CompareTag(PlayerTag));
    }

    private Collider? Solid()
    {
        foreach (var c in gameObject.Components)
            if (c is Collider { isTrigger: false } solid) return solid;
        return null;
    }
}
