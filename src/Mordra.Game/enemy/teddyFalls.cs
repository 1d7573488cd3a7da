using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The teddy: it falls silently, never trips the player, and comes back to the reset point if it falls out of
/// the house.
/// </summary>
public sealed class teddyFalls : Component
{
    public SceneObject? ParentObject;
    public SceneObject? objectResetPos;
    public SceneObject? player;

    public override void Awake()
    {
        objectResetPos ??= Find(FallNoise.ResetPointName);
        player ??= Find("Player");
        if (player?.GetComponent<Collider>() is { } p && ParentObject?.GetComponent<Collider>() is { } own)
            Host.Physics.IgnoreCollision(own, p);
    }

    public override void OnTriggerEnter(Collider other)
    {
        var o = other.gameObject;
        if (o.CompareTag(FallNoise.PlayerTag))
        {
            if (ParentObject?.GetComponent<Collider>() is { } own) Host.Physics.IgnoreCollision(own, other);
        }
        else if (o.CompareTag(FallNoise.ResetFloorTag)) LooseThing.BackToResetPoint(ParentObject, objectResetPos);
    }
}
