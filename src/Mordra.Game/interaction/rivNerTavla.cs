using Mordra.Engine;

namespace Mordra.Game;

/// <summary>A painting hung loose: the player brushing past it, or a dart striking near it, brings it down.</summary>
public sealed class rivNerTavla : Component
{
    public const string PlayerTag = "Player", DartTag = "arrow";

    public override void OnTriggerEnter(Collider other)
    {
        var o = other.gameObject;
        if (!o.CompareTag(PlayerTag) && !o.CompareTag(DartTag)) return;
        // The volume hangs on the painting, so the painting's body is its own or its parent's.
        if (GetComponentInParent<Rigidbody>() is { } body) body.isKinematic = false;
    }
}
