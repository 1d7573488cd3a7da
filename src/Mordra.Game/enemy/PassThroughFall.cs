using Mordra.Engine;

namespace Mordra.Game;

/// <summary>
/// A box or a plank: a couple of seconds after it has sounded on the floor, the player walks through it
/// instead of stumbling over it.
/// </summary>
public abstract class PassThroughFall : SoundingFall
{
    public const float SettleSeconds = 2f;

    /// <summary>The fall has sounded (and settled).</summary>
    public bool haveMakedSound;

    protected override void Landed() => Invoke(() => haveMakedSound = true, SettleSeconds);

    protected override void Touched(Collider other)
    {
        if (haveMakedSound && other.gameObject.CompareTag(PlayerTag)) LetThrough(other);
    }
}
