using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// The bars across the tunnel up to the yard: the first time the player comes to them they slide up, and
/// from then on he passes under them (they do not rise quite high enough for a standing man to clear).
/// </summary>
public sealed class moveTunnellock : PlayerTrigger
{
    public const string LiftClip = "TunnelLock";

    /// <summary>The bars have moved (once a game).</summary>
    public bool LockMoved;
    public AudioClip? ObjectLjud;

    protected override void PlayerEntered(Collider player)
    {
        if (LockMoved) return;
        LockMoved = true;
        // The volume hangs on the bars: the clip and the solid bars are its own object's or its parent's.
        var anim = GetComponentInParent<Animation>();
        anim?.Play(LiftClip);
        SoundPlay.OneShot(this, GetComponent<AudioSource>(), ObjectLjud);
        var bars = anim?.gameObject ?? gameObject;
        foreach (var c in bars.Components)
            if (c is Collider { isTrigger: false } solid) Host.Physics.IgnoreCollision(solid, player);
    }
}
