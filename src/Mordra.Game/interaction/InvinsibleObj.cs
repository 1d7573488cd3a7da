using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// Draws its object and everything under it just after the house's solid things (draw-order queue 2002), as
/// the things held in the hand are drawn. Each renderer gets its own copy of its material for this, so the
/// same material elsewhere keeps its order.
/// </summary>
public sealed class InvinsibleObj : Component
{
    public const int Queue = 2002;

    public override void Awake()
    {
        foreach (var r in gameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            if (r.material is { } m) m.renderQueue = Queue;
    }
}
