using Jitter2.Collision;

namespace Mordra.Engine;

/// <summary>
/// Decides which overlapping shapes become contacts. Triggers never do (their calls come from our own
/// overlap tests), nor do pairs (or layers) that game code told to ignore each other. Jitter asks this for every
/// overlapping pair every step, before it drops pairs with nothing awake, so it must stay cheap.
/// </summary>
internal sealed class ContactFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    public readonly HashSet<long> Ignored = new();

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape sa || proxyB is not IColliderShape sb) return true;
        var a = sa.Owner; var b = sb.Owner;
        if (a.isTrigger || b.isTrigger) return false;
        return !world.IsIgnored(a, b);
    }
}
