using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A dropped item: it clatters at every landing and never trips the player who dropped it.</summary>
public sealed class HandObjectFalls : CarriedFall
{
    protected override void Touched(Collider other)
    {
        if (other.gameObject.CompareTag(PlayerTag)) LetThrough(other);
        base.Touched(other);
    }
}
